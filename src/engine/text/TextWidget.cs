using SkiaSharp;

namespace Engine;

/// <summary>Bold, outlined text that wraps and shrinks to its object's rectangle. Colour tags are honoured.</summary>
public sealed class TextWidget : Widget
{
    private (string Text, float FontSize, Vector2 Box, bool Wraps, bool Fits) laidOut;
    private TextLayout? layout;
    private TextLook drawn;
    private SKImage? image;
    private bool isShared;

    /// <summary>The look of a number drawn letter by letter, and since when it has stayed so.</summary>
    private (TextLook Look, float Since) steady;

    /// <summary>Setting it reveals all of it.</summary>
    public string Text { get; set => (field, Revealed) = (value ?? "", 1); } = "";

    public float FontSize { get; set; } = 48;
    public Color OutlineColor { get; set; } = Color.Rgb(0x3B2147);

    /// <summary>As a part of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    /// <summary>Where the text lies in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;
    public bool Fits { get; set; } = true;

    /// <summary>The part of the letters that shows, from 0 to 1.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The size of the letters as laid out, without the outline.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Where the letters lie in the object's rectangle, without the outline.</summary>
    public Box TextBounds
    {
        get
        {
            var (box, size) = (Object.Rect.Bounds, Layout.Size);
            var min = box.Min + (box.Size - size) * Alignment;
            return new(min, min + size);
        }
    }

    /// <summary>Where the letters and their outline lie in the object's rectangle.</summary>
    public Box InkBounds
    {
        get
        {
            var (letters, outline) = (TextBounds, new Vector2(OutlineWidth * FittedFontSize / 2));
            return new(letters.Min - outline, letters.Max + outline);
        }
    }

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Object.Rect.Size, Wraps, Fits);
            if (layout is null || wanted != laidOut)
                (layout, laidOut) = (new(Text, FontSize, Object.Rect.Size, Wraps, Fits), wanted);
            return layout;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var letters = (int)(Layout.Letters.Count * Revealed);
        var look = new TextLook(Layout, Color with { A = 1 }, OutlineColor, OutlineWidth, Alignment.X, letters, ScaleFor(painter));
        var byLetter = LetterPictures.Serve(look);
        if (!byLetter && (image is null || look != drawn))
        {
            DropImage();
            isShared = Text.Length <= TextPictures.LongestText;
            (image, drawn) = (isShared ? TextPictures.For(Text, look) : TextRaster.Render(look), look);
        }
        var margin = TextRaster.Margin(look);
        var topLeft = TextBounds.Min + new Vector2(-margin, Layout.Size.Y + margin);
        var space = Matrix3x2.CreateScale(1 / look.Scale) * Matrix3x2.CreateTranslation(topLeft) * painter.Local;
        // Unscaled text lands on whole pixels, where it is sharpest.
        if (MathF.Abs(space.M11 - 1) < 1e-3f)
            space.Translation = Vector2.Round(space.Translation);
        painter.Use(space);
        var tint = Color.White with { A = Color.A };
        if (byLetter)
        {
            DropImage();
            image = null;
            if (look != steady.Look)
                steady = (look, Clock.UnscaledTime);
            if (Clock.UnscaledTime - steady.Since < LetterPictures.Steady || !LetterPictures.DrawWhole(painter, look, Text, tint))
                LetterPictures.Draw(painter, look, tint);
            return;
        }
        var area = new Box(new(0, -image!.Height), new(image.Width, 0));
        if (isShared)
            painter.SpritePicture(image, area, tint);
        else
            painter.Picture(image, area, tint);
    }

    protected override void OnDestroy() => DropImage();

    private void DropImage()
    {
        if (!isShared)
            image?.Dispose();
    }

    /// <summary>Steps in powers of two, so that text which pops in or pulses is not drawn anew in every frame.</summary>
    private static float ScaleFor(Painter painter) =>
        MathF.ScaleB(painter.Fit, Math.Clamp(Painter.DetailLevel(painter.Fit, painter.Zoom), -1, 2));
}
