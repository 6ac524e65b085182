namespace Game.Templates;

/// <summary>The panels, labels and controls that every screen is built from. Sizes are canvas pixels.</summary>
public static partial class Kit
{
    /// <summary>A dimmed screen that stops the pointer, with a panel "bg" in its middle that holds the children.</summary>
    public static Template Popup(string name, float width, float height, params IEnumerable<Template> children) =>
        Veil(name, Panel("bg", width, height, children));

    public static Template Veil(string name, params IEnumerable<Template> children) =>
        Fill(name, Palette.Shade, children).Stretched().Blocking();

    /// <summary>Paper in a wooden frame, which takes 32 pixels of each side and 54 of the bottom.</summary>
    public static Template Panel(string name, float width, float height, params IEnumerable<Template> children) =>
        Image(name, "ui/panel", children).Sized(width, height);

    /// <summary>A hollow in a panel's paper.</summary>
    public static Template Well(string name, float width, float height, params IEnumerable<Template> children) =>
        Image(name, "ui/well", children).Sized(width, height);

    /// <summary>A raised, outlined piece of paper: a tile, a row of a list, a speech box.</summary>
    public static Template Card(string name, float width, float height, params IEnumerable<Template> children) =>
        Image(name, "ui/card", children).Sized(width, height);

    /// <summary>A dark capsule behind a counter or a bar.</summary>
    public static Template Pill(string name, float width, float height, params IEnumerable<Template> children) =>
        Image(name, "ui/pill", children).Sized(width, height);

    /// <summary>A ribbon over the top edge of its parent. Its words are a <see cref="Title"/> beside it or a child at y = 18.</summary>
    public static Template Ribbon(Hue hue = Hue.Purple, float width = 700, string name = "Ribbon") =>
        Image(name, Hued("ribbon", hue)).Sized(width, 150).Anchored(0.5f, 1).At(0, -10);

    /// <summary>The words on a <see cref="Ribbon"/>, as its sibling.</summary>
    public static Template Title(string name, float width = 520) => Label(name, "", 68, width, 92).Anchored(0.5f, 1).At(0, 8);

    /// <summary>The filled part of a bar. Make it 16 pixels smaller than its <see cref="Pill"/>.</summary>
    public static Template Bar(string name, Hue hue, float width, float height) => Image(name, Hued("bar", hue)).Sized(width, height);

    /// <summary>A sprite fitted into a square. Without a path it shows nothing until the game gives it one.</summary>
    public static Template Picture(string name, string? sprite, float size, params IEnumerable<Template> children) =>
        (sprite is null ? Fill(name, Color.White, children) : Image(name, sprite, children))
        .Sized(size, size).Set<ImageWidget>(image => (image.KeepsAspect, image.NeedsSprite) = (true, true));

    /// <summary>One of the white pictures "ui/icon_…".</summary>
    public static Template Icon(string icon, float size = 80, string name = "Icon") => Picture(name, "ui/icon_" + icon, size);

    /// <summary>Slowly turning sunbeams, for behind a reward.</summary>
    public static Template Rays(float size, string name = "Rays") =>
        Image(name, "ui/rays").Sized(size, size).Animated("ui", "spin", unscaled: true);

    /// <summary>A handful of little stars that fly apart.</summary>
    public static Template StarBurst(string name) => Particles(name, "ui/star", 0, stars =>
    {
        (stars.PixelsPerUnit, stars.Burst, stars.Speed, stars.Drag) = (1, 12, (450, 850), 3);
        (stars.Scale, stars.Spin) = ((0.12f, 0.26f), (-200, 200));
    });

    private static string Hued(string picture, Hue hue) => $"ui/{picture}_{hue.ToString().ToLowerInvariant()}";
}
