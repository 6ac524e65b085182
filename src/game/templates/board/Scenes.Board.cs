namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The board and the managers that play it.</summary>
    private static IEnumerable<Template> BoardRoots() => [];
}
