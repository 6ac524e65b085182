namespace Engine;

/// <summary>The words that templates are written in. Sprite paths here are relative to "Textures/".</summary>
public static class Nodes
{
    public static Template Node(string name, params IEnumerable<Template> children) => new Template(name).Holding(children);

    /// <summary>A sprite in the world. Without a path it shows nothing until the game gives it a sprite.</summary>
    public static Template Art(string name, string? sprite, int order = 0, float pixelsPerUnit = Screen.PixelsPerUnit) =>
        Node(name).With<SpriteView>(v => (v.Sprite, v.Order, v.PixelsPerUnit) = (Texture(sprite), order, pixelsPerUnit));

    public static Template Particles(string name, string sprite, int order, Action<ParticleEmitter> tune) =>
        Node(name).With<ParticleEmitter>(e => (e.Sprite, e.Order) = (Texture(sprite), order)).Set(tune);

    /// <summary>A root canvas: the whole screen, measured in canvas pixels.</summary>
    public static Template CanvasRoot(string name, int order, params IEnumerable<Template> children) =>
        Node(name, children).Sized(Screen.Width, Screen.Height).Scaled(1 / Screen.PixelsPerUnit).With<Canvas>(c => c.Order = order);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static Template Sheet(string name, params IEnumerable<Template> children) => Node(name, children).Stretched();

    /// <summary>An image widget, as large as its sprite unless it is sized afterwards.</summary>
    public static Template Image(string name, string sprite, params IEnumerable<Template> children)
    {
        var picture = Texture(sprite)!;
        return Node(name, children).Sized(picture.Size.X, picture.Size.Y).With<ImageWidget>(i => i.Sprite = picture);
    }

    /// <summary>An image widget of one flat colour. A clear one can still be made to block the pointer.</summary>
    public static Template Fill(string name, Color color, params IEnumerable<Template> children) =>
        Node(name, children).With<ImageWidget>(i => i.Color = color);

    /// <summary>A text widget that wraps and shrinks to its rectangle.</summary>
    public static Template Text(string name, string text, float fontSize, float width, float height) =>
        Node(name).Sized(width, height).With<TextWidget>(t => (t.Text, t.FontSize) = (text, fontSize));

    private static Sprite? Texture(string? path) => path is null ? null : Assets.Sprite("Textures/" + path);
}
