/*
 * Walks through the screens of MenuTour in one language and lists labels that are blank,
 * untranslated or too small, and images that lack a needed sprite. The list is compared at the
 * end, so one run reports the faults of the whole tour.
 */
namespace Game.Tests.Screens;

public sealed class MenuLookTests
{
    /// <summary>Eleven pixels in a window of half the canvas's size.</summary>
    private const float SmallestFont = 22;

    /// <summary>Labels that stay blank until the language changes, or for good.</summary>
    private static readonly string[] MayBeBlank = ["adButton/time", "bg/gold/Text"];

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Every_screen_has_all_its_words_and_pictures_at_a_size_that_reads(string language)
    {
        List<string> faults = [];
        MenuTour.Walk(language, (_, screen) =>
        {
            foreach (var label in Scene.All<TextWidget>())
            {
                var isBlank = label.Text == "" && !MayBeBlank.Any(label.Object.Path.EndsWith);
                // Checked for English alone; 中文 is let through, as the name of a language in its
                // own script.
                var isForeign = language == "en" && label.Text != "中文" && label.Text.Any(letter => letter is >= '一' and <= '鿿');
                if (isBlank || isForeign || label.FittedFontSize < SmallestFont)
                    faults.Add($"{screen}: {label.Object.Path} says \"{label.Text}\" at {label.FittedFontSize}");
            }
            faults.AddRange(Scene.All<ImageWidget>()
                .Where(image => image is { NeedsSprite: true, Sprite: null })
                .Select(image => $"{screen}: {image.Object.Path} has no picture"));
        });
        Assert.Equal("", string.Join('\n', faults));
    }
}
