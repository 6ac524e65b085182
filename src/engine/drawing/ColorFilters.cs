/*
 * Folds tint, flash and greying into one colour matrix, looked up by those three and built only on
 * a miss.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Tints as colour filters, kept so that a frame makes none.</summary>
internal static class ColorFilters
{
    private const int Capacity = 512;

    private static readonly Dictionary<(uint Tint, uint Flash, bool Greyed), SKColorFilter> Known = [];

    public static SKColorFilter? For(Color tint, Color flash, bool greyed)
    {
        if (tint is { R: 1, G: 1, B: 1 } && flash.A <= 0 && !greyed)
            return null;
        // The tint's alpha is levelled to 1 because the matrix ignores it, so tints that differ
        // only in alpha share a filter.
        var key = ((uint)(tint with { A = 1 }).ToSkia(), (uint)flash.ToSkia(), greyed);
        if (Known.TryGetValue(key, out var filter))
            return filter;
        if (Known.Count == Capacity)
            Known.Clear();
        return Known[key] = Make(tint, flash, greyed);
    }

    private static SKColorFilter Make(Color tint, Color flash, bool greyed)
    {
        var brightness = new Vector3(0.3f, 0.59f, 0.11f);
        // A flash of alpha 0.25 leaves 0.75 of the tinted picture and adds 0.25 of its own colour;
        // greyed, pure red counts 0.3 in each channel.
        var r = (greyed ? brightness : Vector3.UnitX) * tint.R * (1 - flash.A);
        var g = (greyed ? brightness : Vector3.UnitY) * tint.G * (1 - flash.A);
        var b = (greyed ? brightness : Vector3.UnitZ) * tint.B * (1 - flash.A);
        return SKColorFilter.CreateColorMatrix(
        [
            r.X, r.Y, r.Z, 0, flash.R * flash.A,
            g.X, g.Y, g.Z, 0, flash.G * flash.A,
            b.X, b.Y, b.Z, 0, flash.B * flash.A,
            0, 0, 0, 1, 0,
        ]);
    }
}
