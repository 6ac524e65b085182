namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The persistent canvas with its layers, and the UI manager.</summary>
    private static IEnumerable<Template> Interface() => [];

    private static IEnumerable<Template> MenuRoots() => [];
}
