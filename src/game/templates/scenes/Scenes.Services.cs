using Game.Online;

namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The ad manager. The login sits below the game manager, and the server link makes itself when first used.</summary>
    private static IEnumerable<Template> Services() => [Node("AdManager").Persistent().With<AdManager>()];
}
