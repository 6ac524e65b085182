/*
 * Defines the main menu, the level-start popup and the short tip as templates, each registered
 * under the path by which it is opened. The menu and the popup carry a component that runs them.
 * The tip has none, because UIMgr.OpenTipsPopus writes its text and times its end from outside.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The menu, the level-start popup and the tip.</summary>
public sealed class MenuScreens : ITemplateSet
{
    public void Define()
    {
        DefineScreen(GameConst.PATH_UI_StartPanel, Menu);
        DefineScreen(GameConst.PATH_UI_StartPopups, LevelStart);
        // OpenTipsPopus looks up "bg" and "bg/Text", so both names must stay. The text is 860 wide
        // in a pill of 940, which leaves 40 on each side.
        DefineScreen(GameConst.PATH_UI_TipsPopups, () =>
            Sheet("tipsPopups", Pill("bg", 940, 140, Label("Text", "", 50, 860, 116)).Set<ImageWidget>(pill => pill.BorderScale = 2))
                .Lifted(CanvasOrder.Tips));
    }

    /// <summary>
    /// "setBtn" and "closeBtn" share one place at the right of the top bar, so only one should be
    /// active at a time; the menu starts with the gear.
    /// </summary>
    private static Template Menu() =>
        Sheet("startPanel",
                ActivityWidgets.Build(),
                Button("StartBtn", Hue.Green, 600, 200).At(0, -760),
                Node("test", Field("InputField", "1–20", 220).At(-90, 0), Button("Button", Hue.Blue, 170, 110).Says(MenuText.Go).At(120, 0))
                    .At(0, -590).Inactive(),
                TopBar(Counters(pressable: true)).Holding(
                    RoundButton("shop", Hue.Yellow, "shop").At(324, 0),
                    RoundButton("setBtn", Hue.Blue, "gear").At(458, 0),
                    RoundButton("closeBtn", Hue.Red, "close").At(458, 0).Inactive()))
            .With<StartPanel>(menu =>
            {
                // FindBelow finds the panel by its type at any depth, whereas "StartBtn" is looked
                // up by name and must keep both name and place.
                menu.activityPanel = menu.Object.FindBelow<ActivityPanel>()!;
                menu.startBtn = menu.Object.Child<ButtonWidget>("StartBtn");
            });

    /// <summary>
    /// "LevelText" and "wavenumTxt" start empty and show nothing until they are written to.
    /// OpenStartPopUps fetches the StartPopups component attached at the end and calls its Init, so
    /// the template cannot do without it.
    /// </summary>
    private static Template LevelStart() =>
        Popup("StartPopups", 840, 960,
                Ribbon(),
                Title("LevelText"),
                Well("centrebg", 680, 190,
                        Node("wave",
                            Picture("icon", GameConst.PATH_Sprite_WaveImageNormal, 130).At(-230, 0),
                            Prose("label", "", 60, 280).Says(MenuText.Waves),
                            Label("wavenumTxt", "", 104, 150).At(230, 0).Tinted(Palette.Gold)))
                    .At(0, 260),
                Prose("hint", "", 48, 660).Says(MenuText.Boosters).At(0, 96),
                PropToggles().At(0, -60),
                BareButton("StartBtn", Hue.Green, 520, 160,
                        Label("Text", "", 72, 250).At(-80, 12),
                        Picture("engry", Energy, 104).At(112, 12),
                        Label("cost", "1", 64, 60).At(182, 12))
                    .At(0, -310),
                CloseButton("CloseBtn"))
            .With<StartPopups>();
}
