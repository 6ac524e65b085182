using Game.Foundation;

namespace Game.Templates;

public static partial class Kit
{
    /// <summary>White letters outlined in plum.</summary>
    public static Template Label(string name, string text, float fontSize, float width, float height = 0) =>
        Text(name, text, fontSize, width, height > 0 ? height : fontSize * 1.4f);

    /// <summary>Plain plum letters, for paper.</summary>
    public static Template Prose(string name, string text, float fontSize, float width, float height = 0) =>
        Label(name, text, fontSize, width, height).Tinted(Palette.Plum).Set<TextWidget>(label => label.OutlineWidth = 0);

    /// <summary>Shows a row of the language table in the first text widget on or below the object, and follows the language.</summary>
    /// <param name="path">The child to look in instead, where another label comes first.</param>
    public static Template Says(this Template template, int textId, string path = "") => template.With<LanguageTxt>(words =>
        words.languageInfos = [new MLanguageInfoTxt { keyID = textId, text = words.Object.Child(path).FindBelow<TextWidget>()! }]);

    /// <summary>Aligns a label: 0 left, 1 right.</summary>
    public static Template Aligned(this Template label, float x, float y = 0.5f) =>
        label.Set<TextWidget>(text => text.Alignment = new(x, y));
}
