/*
 * Builds the two tutorial views and the separate battle finger from the pieces in GuideKit. The
 * views are registered as screens, the finger as a prefab asset. In the newer panel, masks, dialog
 * and finger are separate branches with their own components, beneath the NoviceGuidePanel that
 * NoviceGuideMgr drives. The older view keeps its pieces flatter, under NoviceGuideView alone.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.GuideKit;
using static Game.Templates.Kit;

namespace Game.Templates;

/// <summary>The tutorial's panel, the finger that points within the battle, and the older tutorial view.</summary>
public sealed class GuideScreens : ITemplateSet
{
    public void Define()
    {
        MenuKit.DefineScreen(GameConst.PATH_UI_GuideViewNew, GuidePanel);
        MenuKit.DefineScreen(GameConst.PATH_UI_GuideView, OlderView);
        Assets.Define("Prefabs/" + GameConst.PATH_Prefabs_FingerAnim, () =>
            Finger("FingerAnim").Scaled(Layout.Pixel).OnLayer(Layers.Highlight).Grouped(DrawOrder.Pointer));
    }

    /// <summary>
    /// The dialog is lifted to DialogOrder, one below DrawOrder.Pointer, so the finger and its
    /// catcher rank above the speech box when they meet.
    /// </summary>
    private static Template GuidePanel() =>
        Sheet("NoviceGuidePanelNew",
                Sheet("Masks",
                        // The menu's top bar is lifted above the dark, and must not be within reach either.
                        Dusk("GuideMaskAll").Holding(Fill("Shield", Color.Clear).Stretched().Blocking().Lifted(CanvasOrder.GuideShield)),
                        Holed("GuideMaskCircle", "round_hole").With<Mask_Circle>(),
                        Holed("GuideMaskRect", "square_hole").With<Mask_Rect>())
                    .With<NG_MaskCtrl>(),
                Sheet("Dialog", Node("Pos", DialogAnchors()), SpeechBox("DialogText")).Foremost(DialogOrder).With<NG_Dialog>(),
                Finger("Finger").Holding(Catcher()).Foremost(DrawOrder.Pointer).With<NG_Finger>())
            .With<NoviceGuidePanel>();

    /// <summary>Lighter than behind a popup, since the guide talks about what lies beneath.</summary>
    private static Template Dusk(string name) => Veil(name).Tinted(Palette.Shade with { A = 0.55f });

    /// <summary>
    /// Creates a new material whenever the setter runs, so the round and the square hole each keep
    /// their own shader and neither changes the other's.
    /// </summary>
    private static Template Holed(string name, string shader) =>
        Dusk(name).Set<ImageWidget>(dark => dark.Material = new(Assets.Shader(shader)));

    /// <summary>
    /// "Middle" occurs twice, directly under the root and among the anchors in "Go_Tips", so a
    /// lookup needs the path to tell them apart. The skip button, the catcher and the close button
    /// start inactive.
    /// </summary>
    private static Template OlderView() =>
        Sheet("NoviceGuidePanel",
                Dusk("GuideMask"),
                Node("Middle"),
                Sheet("Go_Tips", [.. DialogAnchors(), SpeechBox("Tr_TextTip").Holding(OlderViewClose())]).Foremost(DialogOrder),
                Button("Btn_Skip", Hue.Blue, 260, 110).Says(HudText.Skip).Anchored(1, 0).At(-160, 90).Inactive(),
                Catcher().Foremost(DrawOrder.Pointer).Inactive(),
                Hand("Finger").Foremost(DrawOrder.Pointer),
                Finger("FingerAnim").Foremost(DrawOrder.Pointer))
            .With<NoviceGuideView>();

    private static Template OlderViewClose() => RoundButton("Btn_Close", Hue.Red, "close", 88).At(484, 136).Inactive();
}
