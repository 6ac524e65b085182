namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The persistent online services.</summary>
    private static IEnumerable<Template> Services() => [];
}
