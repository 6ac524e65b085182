using Game.Screens;

namespace Game.Templates;

public static partial class Kit
{
    /// <summary>A button's face is above its lip and shadow, so what stands on it goes this part of the height above the middle.</summary>
    public const float FaceRise = 0.075f;

    /// <summary>A button with a label "Text". Give it words with <see cref="Says"/> or from code.</summary>
    public static Template Button(string name, Hue hue, float width = 440, float height = 140) =>
        BareButton(name, hue, width, height, Label("Text", "", height * 0.42f, width - 70, height * 0.62f).At(0, height * FaceRise));

    /// <summary>A button with a picture "Icon" on the left of its label "Text".</summary>
    public static Template Button(string name, Hue hue, string sprite, float width = 440, float height = 140) =>
        BareButton(name, hue, width, height,
            Label("Text", "", height * 0.42f, width - 70 - height * 0.6f, height * 0.62f).At(height * 0.3f, height * FaceRise),
            Picture("Icon", sprite, height * 0.58f).Anchored(0, 0.5f).At(height * 0.53f, height * FaceRise));

    public static Template BareButton(string name, Hue hue, float width, float height, params IEnumerable<Template> children) =>
        Image(name, Hued("button", hue), children).Sized(width, height).Clickable();

    /// <summary>A round button with one of the kit's icons.</summary>
    public static Template RoundButton(string name, Hue hue, string icon, float size = 120) =>
        Image(name, Hued("round", hue), Icon(icon, size * 0.6f).At(0, size * 0.045f)).Sized(size, size).Clickable();

    /// <summary>The red cross on the top right corner of its parent.</summary>
    public static Template CloseButton(string name) => RoundButton(name, Hue.Red, "close", 112).Anchored(1, 1).At(-28, -32);

    /// <summary>
    /// The two faces of a setting, <paramref name="setting"/> + "On" and + "Off", of which the screen shows one. Each holds a
    /// "Button" with the icon of the same name and a label "Text" that says on or off.
    /// </summary>
    public static Template[] Switch(string setting, float x, float y, float width = 300) =>
    [
        Node(setting + "On", Button("Button", Hue.Green, "ui/icon_" + setting, width, 130).Says(MenuText.On)).At(x, y),
        Node(setting + "Off", Button("Button", Hue.Stone, "ui/icon_" + setting, width, 130).Says(MenuText.Off)
            .Holding(Icon("slash", 76, "Slash").Anchored(0, 0.5f).At(69, 10))).At(x, y),
    ];

    /// <summary>One line to type in.</summary>
    public static Template Field(string name, string placeholder, float width, float height = 96) =>
        Well(name, width, height, Prose("Text", "", height * 0.45f, width - 40, height - 20)).Blocking()
            .With<InputWidget>(field => field.Placeholder = placeholder);

    /// <summary>Lines up its children side by side.</summary>
    public static Template Row(string name, float width, float height, float spacing, params IEnumerable<Template> children) =>
        Node(name, children).Sized(width, height).With<RowLayout>(row => row.Spacing = spacing);

    /// <summary>Makes the object breathe, to draw the eye. Not for one whose scale the game tweens.</summary>
    public static Template Pulsing(this Template template) => template.Animated("ui", "pulse", unscaled: true);
}
