namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The battle's own canvas, between the road and the board.</summary>
    private static IEnumerable<Template> HudRoots() => [];
}
