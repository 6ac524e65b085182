using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>An SVG picture. It is rasterised when first drawn, at the window's resolution times a power of two.</summary>
public sealed class Sprite
{
    private const int LowestLevel = -2;
    private const int HighestLevel = 2;
    private const int LargestMagnified = 1024;

    /// <summary>The SVG library makes no promise about threads.</summary>
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKPicture> picture;
    private readonly SKImage?[] levels = new SKImage?[HighestLevel - LowestLevel + 1];
    private float levelsFit;

    internal Sprite(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        picture = new(() => Parse(file));
        using var svg = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Ignore });
        svg.MoveToContent();
        Size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new InvalidDataException($"{file} has neither a size nor a view box."),
        };
        var origin = Numbers("viewBox") is [var minX, var minY, _, _] ? new Vector2(minX, minY) : default;
        var pivot = Numbers("data-pivot") is [var x, var y] ? new(x, y) : origin + Size / 2;
        (Pivot, PivotPoint) = (new((pivot.X - origin.X) / Size.X, 1 - (pivot.Y - origin.Y) / Size.Y), pivot with { Y = -pivot.Y });
        FacesRight = svg.GetAttribute("data-facing") == "right";
        Borders = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default;

        float[] Numbers(string attribute) =>
            [.. (svg.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
    }

    public string Name { get; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; }

    /// <summary>The pivot in the drawing's own coordinates, with y up: where a part of a cut-out rig is jointed.</summary>
    public Vector2 PivotPoint { get; }

    /// <summary>Whether the drawing looks to the right: its root says <c>data-facing="right"</c>. A drawing looks left unless it says so.</summary>
    public bool FacesRight { get; }

    /// <summary>Left, top, right and bottom of a nine-slice; all 0 for a plain picture.</summary>
    public Vector4 Borders { get; }

    /// <summary>A writable copy, one texel to a screen pixel.</summary>
    public Texture ToTexture()
    {
        var texture = new Texture((int)Size.X, (int)Size.Y);
        Paint(texture.Bitmap);
        return texture;
    }

    /// <summary>Reads the drawing now, on any thread, so that no frame has to.</summary>
    internal void Prepare() => _ = picture.Value;

    /// <summary>The picture for drawing at <paramref name="zoom"/> window pixels to each of its own.</summary>
    internal SKImage Image(float fit, float zoom)
    {
        if (fit != levelsFit)
        {
            foreach (var old in levels)
            {
                if (old is null)
                    continue;
                Pixels.Free(old);
                old.Dispose();
            }
            Array.Clear(levels);
            levelsFit = fit;
        }
        var level = Math.Clamp(Painter.DetailLevel(fit, zoom), LowestLevel, HighestLevel);
        while (level > 0 && MathF.Max(Size.X, Size.Y) * (1 << level) > LargestMagnified)
            level--;
        return levels[level - LowestLevel] ??= StandIn(MathF.ScaleB(fit, level));
    }

    private static SKPicture Parse(string file)
    {
        using var alone = Parsing.EnterScope();
        using var svg = new SKSvg();
        var drawn = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return recorder.EndRecording();
    }

    private SKImage StandIn(float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        return Pixels.StandIn(picture.Value, size, SKMatrix.CreateScale(size.Width / Size.X, size.Height / Size.Y), () => Rasterise(size));
    }

    private SKImage Rasterise(SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Paint(bitmap);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void Paint(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / Size.X, bitmap.Height / Size.Y);
        canvas.DrawPicture(picture.Value);
    }
}
