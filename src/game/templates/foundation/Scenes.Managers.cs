namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The persistent managers of the player's state.</summary>
    private static IEnumerable<Template> Managers() => [];
}
