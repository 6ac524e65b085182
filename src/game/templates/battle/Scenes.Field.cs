namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The backdrop, the lanes and the road.</summary>
    private static IEnumerable<Template> FieldRoots() => [];
}
