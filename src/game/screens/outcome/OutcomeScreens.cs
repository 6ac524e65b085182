/*
 * Describes the layout of the victory, defeat and pause popups and registers each under its path.
 * The popup classes find their widgets by the names given here, with "bg" as the panel that holds
 * them, so a name must change in both places. With attaches the class that drives the popup, and
 * for the pause popup it also fills two of its fields.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The popups that end or interrupt a level.</summary>
public sealed class OutcomeScreens : ITemplateSet
{
    public void Define()
    {
        DefineScreen(GameConst.PATH_UI_WinPopups, Victory);
        DefineScreen(GameConst.PATH_UI_GameOverPopups, Defeat);
        DefineScreen(GameConst.PATH_UI_PausePopups, Pause);
    }

    /// <summary>
    /// WinPopups looks up "adButton", "nextButton", "CloseBtn", "centrebg/reward/Text" and the
    /// three star names below "bg". The middle star is larger, higher and upright; the outer two
    /// mirror each other at -230 and 230, turned by 14 and -14 degrees.
    /// </summary>
    private static Template Victory() =>
        Veil("winPopups",
                Rays(1700).At(0, 220),
                Panel("bg", 840, 1040,
                    [
                        Confetti().At(0, 1000),
                        Ribbon(Hue.Green),
                        Title("title").Says(HudText.Victory),
                        .. Star("Star", -230, 270, 0.9f, 14),
                        .. Star("Star (1)", 0, 305, 1.15f, 0),
                        .. Star("Star (2)", 230, 270, 0.9f, -14),
                        Well("centrebg", 640, 220,
                                Prose("Caption", "", 42, 560).Says(HudText.Reward).At(0, 66),
                                Node("reward", Picture("Icon", Gold, 130).At(-130, -30), Amount().At(100, -30)))
                            .At(0, 36),
                        Button("adButton", Hue.Yellow, Video, 640).Says(HudText.AdBonus).At(0, -186),
                        Button("nextButton", Hue.Green, 640).Says(HudText.Collect).At(0, -350),
                        CloseButton("CloseBtn"),
                    ]))
            .With<WinPopups>();

    /// <summary>
    /// Empty at first; WinPopups.OpenView writes the reward into it, such as " + 55".
    /// </summary>
    private static Template Amount() => Label("Text", "", 88, 320).Aligned(0);

    /// <summary>
    /// Gives two images on the same spot: the empty slot, which is visible from the start, and the
    /// star over it, which stays inactive until WinPopups.delayPlay shows it. Only the star bears
    /// the plain name, so "Star (1)" finds the star and "Star (1) slot" the place under it.
    /// </summary>
    private static Template[] Star(string name, float x, float y, float scale, float degrees) =>
    [
        Image(name + " slot", "ui/star_empty").At(x, y).Scaled(scale).Turned(degrees),
        Image(name, "ui/star", StarBurst("Sparks")).At(x, y).Scaled(scale).Turned(degrees).Animated("hud", unscaled: true).Inactive(),
    ];

    /// <summary>
    /// The pairs are ranges: a life of 2.5 to 3.5, a speed of 250 to 500 and a direction of 245 to
    /// 295, centred on 270. The emitter lies below "bg", so WinPopups.InitView sets it to unscaled
    /// time.
    /// </summary>
    private static Template Confetti() => Particles("Confetti", "hud/confetti", 0, paper =>
    {
        (paper.PixelsPerUnit, paper.Rate, paper.Duration, paper.Life) = (1, 45, 2.5f, (2.5f, 3.5f));
        (paper.Area, paper.Direction, paper.Speed, paper.Gravity, paper.Spin) = (new(1080, 40), (245, 295), (250, 500), 140, (-300, 300));
        paper.Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Purple];
    });

    /// <summary>
    /// GameOverPopups writes to "LevelText", "reStartBtn/Text" and the counters of the top bar,
    /// which it finds under "up". The picture "engry" inside the button is both the target of the
    /// energy flight and the thing copied for it.
    /// </summary>
    private static Template Defeat() =>
        Popup("GameOverPopups", 860, 1160,
                Ribbon(Hue.Red),
                Title("LevelText"),
                Image("Picture", "hud/broken_heart").At(0, 375),
                Well("centrebg", 740, 190,
                        [Prose("Caption", "", 42, 660).Says(HudText.HowFar).At(0, 52), .. HudScreens.WaveBar(660, 0, -34)])
                    .At(0, 150),
                Prose("Boosters", "", 42, 660).Says(MenuText.Boosters).At(0, -4),
                PropToggles().At(0, -156),
                BareButton("reStartBtn", Hue.Green, 600, 160,
                        Label("Text", "", 66, 380).At(-56, 12),
                        Picture("engry", Energy, 104).At(204, 12))
                    .At(0, -400),
                CloseButton("CloseBtn"))
            .Holding(TopBar([Image("Plank", "hud/plank").Sized(Screen.Width, 176).At(0, -8), .. Counters()]))
            .With<GameOverPopups>();

    /// <summary>
    /// AudioSwitches and PausePopups reach the switches as "musicOn", "musicOff", "soundOn" and
    /// "soundOff", built from the names given here. The "test" node is shown only if
    /// GameConfig.isOpenTestLevel is set.
    /// </summary>
    private static Template Pause() =>
        Popup("pausePopups", 820, 720,
            [
                Ribbon(Hue.Blue),
                Title("title").Says(HudText.Paused),
                .. Switch("music", -168, 160, 304),
                .. Switch("sound", 168, 160, 304),
                Button("goOnBtn", Hue.Green, "ui/icon_play", 640, 150).Says(HudText.Continue).At(0, -16),
                Button("homeBtn", Hue.Blue, "ui/icon_home", 640, 140).Says(HudText.Home).At(0, -190),
                CloseButton("closeButton"),
                Node("test",
                        Field("InputField", "1", 260, 110).At(-190, 6),
                        Button("Button", Hue.Purple, 360, 120).Says(HudText.JumpToLevel).At(140, 0))
                    .At(0, -450),
            ])
            .With<PausePopups>(popup =>
            {
                // PausePopups.InitView binds this button through the field, so it must be filled
                // by then.
                popup.changeLvBtn = popup.Object.Child<ButtonWidget>("bg/test/Button");
                popup.levelInputField = popup.Object.Child<InputWidget>("bg/test/InputField");
            });
}
