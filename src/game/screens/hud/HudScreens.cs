/*
 * Builds the templates of the battle panel and of its obstacle tile in code. Define registers both
 * under the paths by which they are opened, and Hud puts the panel together from smaller builders.
 * Node names are a contract: GamePanel, WaveStrip and ObstacleItem look children up by them, so a
 * name changed here must be changed there too.
 */
using Game.Battle;
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The panel that lies over a battle, and its counter tile.</summary>
public sealed class HudScreens : ITemplateSet
{
    public void Define()
    {
        DefineScreen(GameConst.PATH_UI_GamePanel, Hud);
        // ObstacleItem writes to "obstacleNumText" and plays a clip on the tile itself, so it
        // needs both this label and the animation.
        DefineScreen(GameConst.PATH_UI_GamePanel_ObstacleItem, () =>
            Picture("obstacleItem", null, 70, Label("obstacleNumText", "", 36, 80).At(0, -32)).Animated("hud"));
    }

    /// <summary>The bar "WaveShow" in its capsule, for <see cref="WaveStrip"/> to fill.</summary>
    public static Template[] WaveBar(float width, float x, float y) =>
    [
        Pill("WaveTrack", width + 16, 56).At(x, y),
        Bar("WaveShow", Hue.Yellow, width, 40).At(x, y)
            .Holding(Picture("WaveImage", null, 80, Picture("ChaImg", "hud/passed", 54).At(0, -6).Inactive()).At(0, 6).Inactive()),
    ];

    /// <summary>
    /// The energy bar, next-wave button and speed button are absent because GamePanel looks for
    /// them under the scene's "tempCanvas".
    /// </summary>
    private static Template Hud() =>
        Sheet("gamePanel",
                Sheet("bg",
                    SkillCards.Hand("SkillCardPanel").At(0, Layout.StripCentre / Layout.Pixel),
                    Plank(),
                    CardTip(),
                    Icon("down", 90, "Tr_Arrow").At(0, 60).With<CanvasGroup>(),
                    // It never changes, so it stays hidden.
                    Label("cacheText", "", 34, 260).At(-380, 780).Inactive()),
                Banner())
            .With<GamePanel>(hud =>
            {
                // GamePanel declares these fields with null!, so the compiler would not notice one
                // left out here, and it would be null in play.
                hud.skillCardPanel = hud.Object.FindBelow<SkillCardPanel>()!;
                (hud.sp_Multipar1, hud.sp_Multipar2) = (Texture("hud/speed_1"), Texture("hud/speed_2"));
                hud.sp_Normal = Texture(GameConst.PATH_Sprite_WaveImageNormal);
                hud.sp_Boss = Texture(GameConst.PATH_Sprite_WaveImageBoss);
            });

    /// <summary>
    /// This is the "bg/up" node that GamePanel keeps as upTr. WaveBar's pieces are spread straight
    /// into it because setWave looks for "WaveShow" as its child, and "obstacle" is the column that
    /// receives the counter tiles.
    /// </summary>
    private static Template Plank() =>
        Image("up", "hud/plank",
            [
                Pill("lifeIcon", 150, 72, Picture("Icon", "hud/heart", 96).At(-58, 0), Label("lifeNumText", "", 52, 76).At(26, 0))
                    .At(-428, 16),
                .. WaveBar(680, 32, 16),
                RoundButton("PauseButton", Hue.Blue, "pause", 108).At(470, 14),
                Row("obstacle", 80, 680, 22).Set<RowLayout>(column => (column.Vertical, column.Alignment) = (true, 0)).At(496, -430),
            ])
            .Anchored(0.5f, 1).At(0, -78);

    /// <summary>
    /// "bossbg" is a node of its own so that it can be switched on for boss waves alone. The
    /// picture and label start empty, and the banner routine fills them.
    /// </summary>
    private static Template Banner() =>
        Node("startBattle",
                Image("bg", "hud/banner",
                    Image("bossbg", "hud/banner_boss"),
                    Node("bg (1)", Node("content", Picture("Image", null, 200).At(-240, 14), Label("Text", "", 116, 520).At(120, 8)))))
            .At(0, 430).Animated("hud");

    private static Template CardTip() =>
        Node("Tr_Tips", Card("Img_tips", 620, 130, Prose("Text", "", 42, 560, 100).Says(HudText.CardTip).At(0, 6)))
            .At(0, 170).Animated("hud");

    /// <summary>
    /// Callers leave the folder out: "hud/speed_1" becomes "Textures/hud/speed_1".
    /// </summary>
    private static Sprite Texture(string path) => Assets.Sprite("Textures/" + path);
}
