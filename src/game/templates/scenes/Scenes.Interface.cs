/*
 * Supplies the lasting UI canvas and the menu's root. Sheets take their names from UILayers
 * members through nameof, so renaming a member renames its sheet.
 */
using Game.Screens;

namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The persistent canvas with its layers, and the UI manager.</summary>
    private static IEnumerable<Template> Interface() =>
    [
        CanvasRoot("Canvas", 0,
                Sheet(nameof(UILayers.UILT_Default)),
                Sheet(nameof(UILayers.UILT_Background)),
                Sheet(nameof(UILayers.UILT_View)),
                Sheet(nameof(UILayers.UILT_Popout)),
                Sheet(nameof(UILayers.UILT_GuideView)),
                Sheet(nameof(UILayers.UILT_Loading)).Lifted(CanvasOrder.Loading))
            .OnLayer(Layers.Ui).Persistent().With<UIMgr>(),
    ];

    /// <summary>
    /// The garden is the only root here, as the canvas and cameras persist from the first scene.
    /// </summary>
    private static IEnumerable<Template> MenuRoots() => [MenuGarden.Build()];
}
