using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

internal sealed partial class Painter
{
    public const int MostSlices = 9;

    private readonly int[] latticeColumns = new int[2], latticeRows = new int[2];
    private Atlas? atlas;

    /// <summary>The atlas, if the present canvas can use it.</summary>
    private Atlas? packed;

    /// <summary>Before anything of a frame is drawn. Only a graphics card's canvas gains from an atlas.</summary>
    public void PrepareAtlas(SKCanvas window, float fit)
    {
        if (atlas is not null && atlas.Serves(window.Context, fit))
        {
            if (atlas.IsFull)
                atlas.StartOver();
            atlas.Pack();
            return;
        }
        atlas?.Dispose();
        atlas = window.Context is { } gpu ? new(gpu, fit) : null;
    }

    /// <summary>
    /// As <see cref="SpritePicture(SKImage, Box, Color)"/>, but a picture that waits for its place in the atlas is not drawn alone:
    /// it is taken into the atlas for the next frame, and the answer is false.
    /// </summary>
    public bool SpritePictureInBatch(SKImage image, Box box, Color tint)
    {
        if (packed is null || drawable.Material?.Shader is not null)
            SpritePicture(image, box, tint);
        else if (packed.PlaceOf(image) is { } place)
            Batched(place, box, box, tint);
        else
            return false;
        return true;
    }

    /// <summary>As <see cref="Picture"/>, for one that lasts as long as the window keeps its size.</summary>
    public void SpritePicture(SKImage image, Box box, Color tint) => SpritePicture(image, box, box, tint);

    /// <summary>Only the part of the picture that lies in <paramref name="shown"/>, a part of the box, cut without a clip.</summary>
    public void SpritePicture(SKImage image, Box box, Box shown, Color tint)
    {
        if (drawable.Material?.Shader is null && packed?.PlaceOf(image) is { } place)
            Batched(place, box, shown, tint);
        else if (shown == box)
            Picture(image, box, tint);
        else
            Canvas.DrawImage(Alone(image), Cut(SKRect.Create(image.Width, image.Height), RectOf(box), RectOf(shown)), RectOf(shown),
                Smooth, Tinting(tint));
    }

    private void Batched(Atlas.Placed place, Box box, Box shown, Color tint)
    {
        var (source, target) = (Cut(place.Whole, RectOf(box), RectOf(shown)), RectOf(shown));
        if (Trim(place.Seen, ref source, ref target))
            Batch(source, target, tint);
    }

    /// <summary>
    /// Stretches the <paramref name="middle"/> of a sprite's picture, and shows only what lies in <paramref name="shown"/>. Both
    /// rectangles are in the picture's pixels.
    /// </summary>
    public void NineSlice(SKImage image, SKRectI middle, SKRect target, SKRect shown, Color tint)
    {
        if (NineSliceWhole(image, middle, target, shown, tint))
            return;
        var place = packed?.PlaceOf(image);
        var batched = place is not null && drawable.Material?.Shader is null;
        var tinting = batched ? null : Tinting(tint);
        if (shown == target && !batched)
        {
            if (place is { } found)
                DrawLattice(SKRectI.Round(found.Whole), middle, target, tinting!);
            else
                Canvas.DrawImageNinePatch(Alone(image), middle, target, SKFilterMode.Linear, tinting);
            return;
        }
        var (page, origin) = place is { } onPage ? (packed!.Page!, onPage.Whole.Location) : (Alone(image), SKPoint.Empty);
        Span<(SKRect From, SKRect To)> slices = stackalloc (SKRect, SKRect)[MostSlices];
        foreach (var (from, patch) in slices[..Slicing(image, middle, target, slices)])
        {
            var part = SKRect.Intersect(patch, shown);
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            var source = Cut(new(origin.X + from.Left, origin.Y + from.Top, origin.X + from.Right, origin.Y + from.Bottom), patch, part);
            if (!batched)
                Canvas.DrawImage(page, source, part, Smooth, tinting);
            else if (Trim(place!.Value.Seen, ref source, ref part))
                Batch(source, part, tint);
        }
    }

    /// <summary>
    /// Where each slice of the picture comes from, in its pixels, and where it lands in the target. Along an axis on which the
    /// picture keeps its own size, nothing is stretched, and the three slices are one: a bar drawn at its picture's height costs
    /// three quads, not nine.
    /// </summary>
    public static int Slicing(SKImage image, SKRectI middle, SKRect target, Span<(SKRect From, SKRect To)> slices)
    {
        var (rows, columns) = (Slices(image.Height, target.Height), Slices(image.Width, target.Width));
        for (var row = 0; row < rows; row++)
        {
            var y = Slice(rows, row, middle.Top, middle.Bottom, image.Height, target.Top, target.Bottom);
            for (var column = 0; column < columns; column++)
            {
                var x = Slice(columns, column, middle.Left, middle.Right, image.Width, target.Left, target.Right);
                slices[row * columns + column] = (new(x.From, y.From, x.To, y.To), new(x.Start, y.Start, x.End, y.End));
            }
        }
        return rows * columns;
    }

    /// <summary>
    /// A stretched nine-slice that has kept its size is drawn from one picture of all its slices. Answers false, having drawn
    /// nothing, while there is none, or while it waits for its place in the atlas.
    /// </summary>
    private bool NineSliceWhole(SKImage image, SKRectI middle, SKRect target, SKRect shown, Color tint)
    {
        if (drawable.Material?.Shader is not null || (Slices(image.Height, target.Height) == 1 && Slices(image.Width, target.Width) == 1)
            || SlicePictures.For(image, middle, target.Size, Atlas.LargestSprite * Fit) is not { } whole)
            return false;
        var place = packed?.PlaceOf(whole);
        if (packed is not null && place is null)
            return false;
        var part = SKRect.Intersect(target, shown);
        if (part.Width <= 0 || part.Height <= 0)
            return true;
        var source = Cut(SKRect.Create(place?.Whole.Location ?? SKPoint.Empty, new(whole.Width, whole.Height)), target, part);
        if (place is null)
            Canvas.DrawImage(whole, source, part, Smooth, Tinting(tint));
        else if (Trim(place.Value.Seen, ref source, ref part))
            Batch(source, part, tint);
        return true;
    }

    /// <summary>
    /// Keeps only the part of <paramref name="source"/> that lies in <paramref name="seen"/>, and of the <paramref name="target"/>
    /// that it is drawn to. Answers whether anything is left.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Trim(SKRect seen, ref SKRect source, ref SKRect target)
    {
        var kept = new SKRect(MathF.Max(source.Left, seen.Left), MathF.Max(source.Top, seen.Top), MathF.Min(source.Right, seen.Right),
            MathF.Min(source.Bottom, seen.Bottom));
        if (kept.Width <= 0 || kept.Height <= 0)
            return false;
        (target, source) = (Cut(target, source, kept), kept);
        return true;
    }

    /// <summary>
    /// A part of the atlas's page, batched. A tint is each corner's colour multiplied in. A flash over an untinted, opaque picture is
    /// the corners' colour mixed over the picture as strongly as its alpha, which keeps the picture's alpha; so is a plain one, with a
    /// clear colour, while such a run lasts. Any other flash, and grey, is the drawable's colour filter, which a run shares.
    /// </summary>
    private void Batch(SKRect source, SKRect target, Color tint)
    {
        var (page, color, flash) = (packed!.PageShader!, tint.ToSkia(Opacity), drawable.Flash);
        var isWhite = color == SKColors.White;
        if (drawable.Greyed || (flash.A > 0 && !isWhite))
            batch.Add(canvas, page, source, target, canvasMatrix, SKColors.White.WithAlpha(color.Alpha), SKBlendMode.Modulate,
                ColorFilters.For(tint, flash, drawable.Greyed));
        else if (flash.A > 0 || (isWhite && batch.Washes))
            batch.Add(canvas, page, source, target, canvasMatrix, flash.A > 0 ? flash.ToSkia() : SKColors.Transparent, SKBlendMode.DstATop);
        else
            batch.Add(canvas, page, source, target, canvasMatrix, color);
    }

    /// <summary>A whole nine-slice from the atlas in one call. The lattice's divisions are read when it is drawn.</summary>
    private void DrawLattice(SKRectI place, SKRectI middle, SKRect target, SKPaint tinting)
    {
        (latticeColumns[0], latticeColumns[1]) = (place.Left + middle.Left, place.Left + middle.Right);
        (latticeRows[0], latticeRows[1]) = (place.Top + middle.Top, place.Top + middle.Bottom);
        var lattice = new SKLattice { XDivs = latticeColumns, YDivs = latticeRows, Bounds = place };
        Canvas.DrawImageLattice(packed!.Page, lattice, target, SKFilterMode.Linear, tinting);
    }

    /// <summary>The part of <paramref name="source"/> that is drawn to <paramref name="part"/> of <paramref name="target"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static SKRect Cut(SKRect source, SKRect target, SKRect part)
    {
        if (part == target)
            return source;
        var scale = new SKPoint(source.Width / target.Width, source.Height / target.Height);
        return new(source.Left + (part.Left - target.Left) * scale.X, source.Top + (part.Top - target.Top) * scale.Y,
            source.Right - (target.Right - part.Right) * scale.X, source.Bottom - (target.Bottom - part.Bottom) * scale.Y);
    }

    private static int Slices(int size, float length) => MathF.Abs(length - size) < 0.01f ? 1 : 3;

    /// <summary>One of the slices along an axis. A stretched one keeps clear of its neighbours' pixels.</summary>
    private static (float From, float To, float Start, float End) Slice(int slices, int index, int near, int far, int size, float start,
        float end) =>
        (slices, index) switch
        {
            (1, _) => (0, size, start, end),
            (_, 0) => (0, near, start, start + near),
            (_, 1) => (near + 0.49f, far - 0.49f, start + near, end - (size - far)),
            _ => (far, size, end - (size - far), end),
        };
}
