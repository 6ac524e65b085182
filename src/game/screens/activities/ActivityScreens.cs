/*
 * Registers the activity poster, the buff poster, the claim popup and one award card, each under
 * its own path. Both posters come from Poster, and With attaches the class that drives the popup.
 * That class finds its parts by path, so the names given here are a contract: BuffItemPopups looks
 * up bg/centrebg/Image/Text, bg/nextButton and bg/CloseBtn.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The popups of the activities, their rewards and the buffs.</summary>
public sealed class ActivityScreens : ITemplateSet
{
    /// <summary>
    /// Both sizes also divide the anchor offsets in Poster, so the box keeps its place when they
    /// change.
    /// </summary>
    private const float Width = 860, Height = 1100;

    public void Define()
    {
        DefineScreen(GameConst.PATH_UI_ActivityPopups, () =>
            Poster("activityPopups", Card("StateImg", 136, 144, Picture("Image", null, 112).At(0, 6)).At(-308, -163))
                .With<ActivityPopups>());
        DefineScreen(GameConst.PATH_UI_BuffItemPopups, () => Poster("buffItemPopups").With<BuffItemPopups>());
        DefineScreen(GameConst.PATH_UI_ActivityGetPopups, Claim);
        DefineScreen(GameConst.PATH_UI_ActivityAwardPropItem, () =>
            Card("awardPropItem", 164, 190, Picture("icon", null, 120).At(0, 26), Label("num", "", 44, 144).At(0, -50)));
    }

    /// <summary>
    /// Extra parts go in after the description box and before the buttons. The box's anchor lies
    /// 244 left of and 72 below the centre, and At then moves it by (244, -16), so it ends at (0,
    /// -88).
    /// </summary>
    private static Template Poster(string name, params IEnumerable<Template> more) =>
        Popup(name, Width, Height,
        [
            Image("centrebg", "activity/buff",
                    Pill("Image", 440, 76, Icon("clock", 60).At(-176, 0), Label("Text", "", 40, 330).At(26, 0)).At(0, -184))
                .At(0, 268),
            Ribbon(),
            Title("title"),
            // The anchor is where the two places that the popup gives the box are measured from.
            Well("Image", 600, 200, Prose("desText", "", 40, 566, 176)).Anchored(0.5f - 244 / Width, 0.5f - 72 / Height).At(244, -16),
            .. more,
            Button("nextButton", Hue.Green, 480, 150).Says(MenuText.Play).At(0, -380),
            CloseButton("CloseBtn"),
        ]);

    /// <summary>
    /// GetButton and CloseButton have the same size and place, so they cover each other when both
    /// are shown. CloseButton is held by the popup and not by the close sheet, so hiding that sheet
    /// leaves the button as it is.
    /// </summary>
    private static Template Claim() =>
        Popup("activityGetPopups", Width, 1060,
                Rays(700).At(0, 170),
                Image("close_icon", "activity/chest_closed").At(0, 200).Pulsing(),
                Image("get_icon", "activity/chest_open").At(0, 200),
                Ribbon(Hue.Yellow, name: "tiitle").Holding(Label("Text", "", 68, 520, 92).At(0, 18)),
                Sheet("get",
                    Prose("Text", "", 52, 700, 150).Says(MenuText.RewardWaiting).At(0, -130),
                    Button("GetButton", Hue.Green, 480, 150).Says(MenuText.Claim).At(0, -370)),
                Sheet("close", Row("awardCentre", 740, 200, 14).At(0, -130)))
            .Holding(Button("CloseButton", Hue.Blue, 480, 150).Says(MenuText.Great).At(0, -370))
            .With<ActivityGetPopups>();
}
