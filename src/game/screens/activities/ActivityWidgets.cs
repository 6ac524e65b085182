/*
 * Builds the menu's activity panel and registers the icon of a running buff. Build lays out two
 * long-lasting widgets through Lasting, the timed one through Quest, and two rows for buffs. The
 * widgets start inactive, so something must switch them on before they are seen. Node names are
 * the paths that LongTimeActiveItem, ShortTimeActiveItem and BuffPropShowItem write to, so a
 * rename has to be made on both sides.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;

namespace Game.Templates;

/// <summary>The activities' buttons on either side of the menu's tower, and the icon of a buff.</summary>
public sealed class ActivityWidgets : ITemplateSet
{
    /// <summary>
    /// The stage widget gets a clear fill because LongTimeActiveItem writes only a text there. The
    /// streak needs a real bar, whose FillAmount ShowStreak sets.
    /// </summary>
    public static Template Build() =>
        Sheet("activityPanel",
                Lasting("Stage", "stage", Fill("fill", Color.Clear)).At(-375, 240),
                Lasting("winReward", "streak", Bar("fill", Hue.Yellow, 208, 38)).At(-375, -60),
                Quest().At(375, 210),
                Row("BuffShow", 340, 220, 4).At(364, -100),
                Row("BuffShow2", 340, 220, 4).At(-364, -310))
            .With<ActivityPanel>();

    public void Define() => MenuKit.DefineScreen(GameConst.PATH_UI_BuffPropShowItem, Buff);

    /// <summary>
    /// The label is held by the fill, which gives the path Slider/fill/Text, so the template passed
    /// in must be named fill. The ribbon's (-150, -42) from the top right corner is repeated in
    /// LongTimeActiveItem.updateLanguage; change both together.
    /// </summary>
    private static Template Lasting(string name, string art, Template fill) =>
        Fill(name, Color.Clear,
                Card("card", 252, 250).At(0, -14),
                Picture("icon", $"activity/{art}_icon", 136).At(0, 0),
                Gauge("Slider", 220, 50, fill.Holding(Label("Text", "", 30, 196))).At(0, -88),
                Image("titile", $"activity/{art}_ribbon", Label("Text", "", 34, 232).At(0, 4)).Anchored(1, 1).At(-150, -42),
                Image("dian", "activity/dot").At(110, 34).Pulsing().Inactive())
            .Sized(300, 290).Clickable().Inactive();

    /// <summary>
    /// Unlike in Lasting, the progress text is a sibling of the bar, not its child, and the parts
    /// sit one level deeper, under bg.
    /// </summary>
    private static Template Quest() =>
        Fill("QuestReward", Color.Clear,
                Sheet("bg",
                    Card("card", 252, 310).At(0, -14),
                    Picture("icon", "activity/quest_icon", 110).At(0, 42),
                    Image("ribbon", "activity/quest_ribbon").At(0, 133),
                    Label("title", "", 34, 232).At(0, 137),
                    Node("timebg", Prose("Text", "", 30, 220).Tinted(Palette.Red)).At(0, -30),
                    Gauge("progress", 220, 50,
                            Bar("Img_ProgressForward", Hue.Green, 208, 38),
                            Label("Txt_Progress", "", 30, 196),
                            Prose("Txt_Tips", "", 28, 226, 38).At(0, 48))
                        .At(0, -118)))
            .Sized(300, 350).Clickable().Inactive();

    /// <summary>
    /// The frame drawn here stays for activity ids above 5000, since BuffPropShowItem.Init repaints
    /// it only up to that id.
    /// </summary>
    private static Template Buff() =>
        Picture("BuffPropShowItem", "activity/MiddleBuff", 168,
                Picture("icon", null, 104).At(0, 4),
                Node("bg",
                    Label("title", "", 27, 164, 36).At(0, -56),
                    Gauge("timebg", 164, 40, Bar("timebgForward", Hue.Green, 154, 30), Label("Text", "", 24, 148, 32)).At(0, -96)))
            .Clickable().With<BuffPropShowItem>();

    /// <summary>
    /// Scales the border with the height: a gauge 50 high gets about 0.69, one 40 high about 0.56.
    /// </summary>
    private static Template Gauge(string name, float width, float height, params IEnumerable<Template> children) =>
        Pill(name, width, height, children).Set<ImageWidget>(pill => pill.BorderScale = height / 72);
}
