using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The pixels of pictures that can be painted again. A sprite hands out a stand-in for each of its pictures, which has the
/// picture's size but holds no pixels of its own. They are painted when something draws the picture itself, and let go once the
/// atlas has its copy, so that a sprite that sits in the atlas is not also kept in memory; if it is drawn alone again, through a
/// material or as it first shows to a later atlas, it is painted once more. A picture drawn alone on the graphics card, as one too
/// large for the atlas is, is kept there as a texture of its own, and its pixels are let go as well: otherwise the card's cache
/// holds a second copy, which falls out and is made again as the cache fills.
/// </summary>
internal static class Pixels
{
    private static readonly ConditionalWeakTable<SKImage, Painted> Known = [];

    /// <summary>A stand-in of <paramref name="size"/> for the pixels that <paramref name="paint"/> makes.</summary>
    public static SKImage StandIn(SKPicture picture, SKSizeI size, SKMatrix scale, Func<SKImage> paint)
    {
        // Drawn itself, the stand-in would still show the picture; everything that draws pixels asks for them here instead.
        var standIn = SKImage.FromPicture(picture, size, scale);
        Known.Add(standIn, new(paint));
        return standIn;
    }

    /// <summary>The picture with its pixels: the picture itself unless it is a stand-in.</summary>
    public static SKImage Of(SKImage picture) =>
        Known.TryGetValue(picture, out var painted) ? painted.Pixels ??= painted.Paint() : picture;

    /// <summary>The picture as a texture of the graphics card behind <paramref name="gpu"/>, for drawing it there alone.</summary>
    public static SKImage OnCard(SKImage picture, GRRecordingContext gpu)
    {
        if (!Known.TryGetValue(picture, out var painted))
            return picture;
        if (painted.Card is { } card && painted.CardFor == gpu)
            return card;
        painted.Card?.Dispose();
        var pixels = painted.Pixels ??= painted.Paint();
        // Uploaded as a texture to sample, not drawn into one that could be drawn on: a picture of a surface cost a busy battle's
        // frame a tenth more to draw, every frame.
        (painted.Card, painted.CardFor) = (pixels.ToTextureImage((GRContext)gpu), gpu);
        LetGo(picture);
        return painted.Card;
    }

    /// <summary>Frees a stand-in's pixels, which are painted again if they are wanted.</summary>
    public static void LetGo(SKImage picture)
    {
        if (!Known.TryGetValue(picture, out var painted))
            return;
        painted.Pixels?.Dispose();
        painted.Pixels = null;
    }

    /// <summary>As <see cref="LetGo"/>, and frees the picture's texture on the graphics card too, for a stand-in that is done with.</summary>
    public static void Free(SKImage picture)
    {
        LetGo(picture);
        if (!Known.TryGetValue(picture, out var painted))
            return;
        painted.Card?.Dispose();
        (painted.Card, painted.CardFor) = (null, null);
    }

    /// <summary>Whether the stand-in holds its pixels now: what shows that a picture is not kept twice.</summary>
    public static bool Holds(SKImage picture) => Known.TryGetValue(picture, out var painted) && painted.Pixels is not null;

    private sealed class Painted(Func<SKImage> paint)
    {
        public Func<SKImage> Paint { get; } = paint;
        public SKImage? Pixels { get; set; }
        public SKImage? Card { get; set; }
        public GRRecordingContext? CardFor { get; set; }
    }
}
