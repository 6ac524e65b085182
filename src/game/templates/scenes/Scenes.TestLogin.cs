/*
 * Lays out a login panel over an opaque backdrop that stops the pointer: three account lines in a
 * well, with three buttons below. The canvas starts inactive, and TestPanel sits on its root.
 */
using Game.Foundation;
using static Game.Templates.Kit;

namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The developers' login panel. The game manager shows it when <c>--test-panel</c> is on.</summary>
    private static Template TestLoginCanvas() =>
        CanvasRoot("TestLoginCanvas", 20,
                Fill("Backdrop", Palette.Plum).Stretched().Blocking(),
                Panel("bg", 940, 1120,
                    Ribbon(),
                    Label("Title", "Login test", 68, 520, 92).Anchored(0.5f, 1).At(0, 8),
                    Well("Account", 820, 330,
                        AccountLine("txt_Passportid", 96),
                        AccountLine("txt_Password", 0),
                        AccountLine("txt_UserId", -96)).At(0, 260),
                    TestButton("btn_Login", "Log in", Hue.Blue, -30),
                    TestButton("btn_Register", "New account", Hue.Red, -200),
                    TestButton("btn_Start", "Start", Hue.Green, -390)))
            .OnLayer(Layers.Ui).Inactive().With<TestPanel>();

    /// <summary>
    /// Lines are 70 high and placed 96 apart, which leaves 26 pixels between them.
    /// </summary>
    private static Template AccountLine(string name, float y) => Prose(name, "", 44, 740, 70).Aligned(0).At(0, y);

    /// <summary>
    /// The label's offset is worked out from the button's height of 140, so the two numbers must
    /// change together.
    /// </summary>
    private static Template TestButton(string name, string text, Hue hue, float y) =>
        BareButton(name, hue, 560, 140, Label("Text", text, 56, 480, 90).At(0, 140 * FaceRise)).At(0, y);
}
