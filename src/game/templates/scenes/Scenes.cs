/*
 * Registers four scenes by name, each with the method that lists its roots. The first holds the
 * persistent cameras, managers and canvas that the later scenes rely on.
 */
using Game.Foundation;

namespace Game.Templates;

/// <summary>The scenes of play. Each subsystem supplies its share of the roots in a file of this class.</summary>
public sealed partial class Scenes : ITemplateSet
{
    public const string First = GameConst.LoadingScene;
    public const string Menu = GameConst.StartScene;
    public const string Battle = GameConst.GameScene;

    public void Define()
    {
        Scene.Define(First, LastingRoots);
        Scene.Define(Menu, MenuRoots);
        Scene.Define(Battle, BattleRoots);
        Scene.Define(Editor, EditorRoots);
    }

    private static IEnumerable<Template> LastingRoots() => [.. Cameras(), .. Managers(), .. Services(), .. Interface(), TestLoginCanvas()];

    /// <summary>
    /// The editor scene includes this list too, so a root added here also appears there.
    /// </summary>
    private static IEnumerable<Template> BattleRoots() =>
        [EffectPools(), BarTemplates.Root(), .. FieldRoots(), .. BoardRoots(), .. HudRoots()];

    /// <summary>
    /// The masks don't overlap: the first camera leaves out the Ui and Highlight layers, and each
    /// of these has a camera of its own.
    /// </summary>
    private static IEnumerable<Template> Cameras() =>
    [
        CameraRoot("Camera3D", ~(1 << Layers.Ui | 1 << Layers.Highlight), depth: 0).Tagged("MainCamera"),
        CameraRoot("UICamera", 1 << Layers.Ui, depth: 1),
        CameraRoot("HighlightCamera", 1 << Layers.Highlight, depth: 2),
    ];

    private static Template CameraRoot(string name, int layers, int depth) =>
        Node(name).At(0, 0, -10).Persistent().With<Camera>(camera => (camera.Layers, camera.Depth) = (layers, depth));
}
