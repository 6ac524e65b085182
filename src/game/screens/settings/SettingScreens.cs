/*
 * Builds the templates of two popups, the settings and the star rating, and registers each under
 * its GameConst path. Define hands over the building methods themselves, and the private helpers
 * supply them with captions, buttons and stars. The trees hold layout, texts and node names, while
 * SettingPopups and EvaluatePopups are attached last, to the finished popup. Names and nesting
 * matter beyond this class, because lookups such as "bg/stars" go by path.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The settings and the rating prompt.</summary>
public sealed class SettingScreens : ITemplateSet
{
    public void Define()
    {
        DefineScreen(GameConst.PATH_UI_SettingPopups, Settings);
        DefineScreen(GameConst.PATH_UI_EvaluatePopups, Rating);
    }

    /// <summary>
    /// The three rows stand 160 apart, at y 310, 150 and -10. "Text (1)" gets no text id, unlike
    /// its neighbour, so it shows nothing until something writes to it.
    /// </summary>
    private static Template Settings() =>
        Popup("settingPopups", 840, 1020,
            [
                Ribbon(Hue.Blue),
                Title("title").Says(MenuText.Settings),
                Caption("music", MenuText.Music, 310),
                .. Switch("music", 170, 310, 360),
                Caption("sound", MenuText.Sound, 150),
                .. Switch("sound", 170, 150, 360),
                Caption("language", MenuText.Language, -10),
                LanguageChoice().At(170, -16),
                Button("quitBtn", Hue.Blue, "ui/icon_back", 330, 130).Says(MenuText.Back).At(185, -230),
                Well("UserId", 700, 84,
                        Prose("Text", "", 36, 220).Says(MenuText.PlayerId).Aligned(0).At(-210, 0),
                        Prose("Text (1)", "", 36, 400).Aligned(1).At(120, 0))
                    .At(0, -376),
                LikeButton().At(-185, -230),
                CloseButton("closeButton"),
            ])
            .With<SettingPopups>();

    /// <summary>
    /// Appends "Label" to the name, so "music" gives "musicLabel", and raises the text by 8 over
    /// its row: 310 becomes 318.
    /// </summary>
    private static Template Caption(string name, int textId, float y) =>
        Prose(name + "Label", "", 56, 300).Says(textId).Aligned(0).At(-190, y + 8);

    /// <summary>It only sends a vote and opens no store page, so a shower of stars is all its answer.</summary>
    private static Template LikeButton() =>
        Node("rateUsBtn",
            Button("Button", Hue.Yellow, "ui/icon_star", 330, 130).Says(MenuText.RateUs)
                .Holding(StarBurst("Thanks").Set<ParticleEmitter>(stars => stars.PlaysOnEnable = false))
                .Set<ButtonWidget>(like => like.Clicked += like.Object.Child<ParticleEmitter>("Thanks").Play));

    /// <summary>Each language is named in itself, so that a player can find the way back from one that they cannot read.</summary>
    private static Template LanguageChoice() =>
        Card("Dropdown", 360, 120, Prose("Label", "", 50, 230).At(-36, 6), Icon("down", 60).At(120, 6)).Blocking()
            .With<DropdownWidget>(choice =>
            {
                choice.Options.AddRange(["中文", "English"]);
                // The cards overlap, or the button behind the list would show between them.
                choice.OptionTemplate = Fill("Option", Color.Clear, Card("Card", 360, 132, Prose("Text", "", 50, 300).At(0, 12)))
                    .Sized(360, 110).Clickable();
            });

    /// <summary>
    /// The callback at the end reads the finished row back by path, so EvaluatePopups receives
    /// whatever children "stars" has. Any other node put into that row would be handed over as a
    /// star too.
    /// </summary>
    private static Template Rating() =>
        Popup("evaluatePopups", 880, 600,
                Ribbon(Hue.Yellow),
                Title("title").Says(MenuText.RatingTitle),
                Prose("Text", "", 50, 720, 150).Says(MenuText.RatingQuestion).At(0, 100),
                Row("stars", 760, 150, 10, [.. Enumerable.Range(1, 5).Select(Star)]).At(0, -100),
                CloseButton("closeButton"))
            .With<EvaluatePopups>(popup => popup.evaluateStarTrList = [.. popup.Object.Child("bg/stars").Children]);

    /// <summary>
    /// Numbers start at 1, giving "star1" to "star5". The transparent fill is what takes the click,
    /// over the same 140 square as both pictures.
    /// </summary>
    private static Template Star(int number) =>
        Fill("star" + number, Color.Clear, Picture("unLightImage", "ui/star_empty", 140), Picture("lightImage", "ui/star", 140))
            .Sized(140, 140).Clickable();
}
