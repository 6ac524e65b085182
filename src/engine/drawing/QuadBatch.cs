using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Gathers pictures cut from one texture, each with its own matrix and opacity, and draws them in a single call: a crowd of
/// sprites and bars would otherwise cost the graphics driver a draw each.
/// </summary>
internal sealed partial class QuadBatch : IDisposable
{
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private const int MostQuads = ushort.MaxValue / 4;

    private SKPoint[] positions = [], texels = [];
    private SKColor[] colors = [];
    private ushort[] indices = [];
    private SKShader? texture;
    private SKBlendMode mode;
    private SKColorFilter? filter;
    private int count;

    /// <summary>Whether every corner gathered so far is white, so that the corners' colour changes nothing.</summary>
    private bool isWhite;

    /// <summary>Whether what is gathered so far mixes each corner's colour over the picture, as a flash does.</summary>
    public bool Washes => count > 0 && mode == SKBlendMode.DstATop;

    /// <summary>
    /// Adds the <paramref name="source"/> part of the picture that <paramref name="page"/> draws, drawn to <paramref name="target"/>
    /// through the matrix. The <paramref name="blend"/> mixes the picture, as its source, with the corners' colour; the filter then
    /// changes what that gives.
    /// </summary>
    public void Add(SKCanvas canvas, SKShader page, SKRect source, SKRect target, in SKMatrix matrix, SKColor color,
        SKBlendMode blend = SKBlendMode.Modulate, SKColorFilter? colorFilter = null)
    {
        if (texture != page || mode != blend || filter != colorFilter || count == MostQuads)
            Flush(canvas);
        (texture, mode, filter) = (page, blend, colorFilter);
        isWhite = (isWhite || count == 0) && color == SKColors.White;
        if (positions.Length < count * 4 + 4)
            Grow();
        var at = count * 4;
        positions[at] = Map(matrix, target.Left, target.Top);
        positions[at + 1] = Map(matrix, target.Right, target.Top);
        positions[at + 2] = Map(matrix, target.Right, target.Bottom);
        positions[at + 3] = Map(matrix, target.Left, target.Bottom);
        texels[at] = new(source.Left, source.Top);
        texels[at + 1] = new(source.Right, source.Top);
        texels[at + 2] = new(source.Right, source.Bottom);
        texels[at + 3] = new(source.Left, source.Bottom);
        colors[at] = colors[at + 1] = colors[at + 2] = colors[at + 3] = color;
        count++;
    }

    /// <summary>Draws what was gathered, in window pixels.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;
        var saved = canvas.TotalMatrix;
        canvas.ResetMatrix();
        paint.Shader = texture;
        paint.ColorFilter = filter;
        // The arrays are longer than what they hold, so that a frame allocates none; the library's own overloads take whole arrays.
        // Handed over as arrays they would be copied whole at each call, as long as the longest batch ever was; pinned, the library
        // reads only what they hold. Without colours the driver has a value less to carry to each pixel, which a crowd's untinted
        // parts make up most of.
        var vertices = Native.sk_vertices_make_copy(SKVertexMode.Triangles, count * 4, Address(positions), Address(texels),
            isWhite && mode == SKBlendMode.Modulate ? 0 : Address(colors), count * 6, Address(indices));
        Native.sk_canvas_draw_vertices(canvas.Handle, vertices, mode, paint.Handle);
        Native.sk_vertices_unref(vertices);
        // Held on to, the shader would keep a page that the atlas has let go.
        (paint.Shader, paint.ColorFilter) = (null, null);
        canvas.SetMatrix(saved);
        count = 0;
        (texture, filter) = (null, null);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>An affine matrix's point, worked out here rather than in a call to the library for each corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static SKPoint Map(in SKMatrix m, float x, float y) =>
        new(m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY);

    private static nint Address<T>(T[] array) => Marshal.UnsafeAddrOfPinnedArrayElement(array, 0);

    /// <summary>The arrays stand where the collector never moves them, so that the library can read them where they are.</summary>
    private void Grow()
    {
        var quads = Math.Clamp(positions.Length / 4 * 2, 64, MostQuads);
        positions = Pinned(positions, quads * 4);
        texels = Pinned(texels, quads * 4);
        colors = Pinned(colors, quads * 4);
        indices = GC.AllocateUninitializedArray<ushort>(quads * 6, pinned: true);
        for (var quad = 0; quad < quads; quad++)
        {
            var (i, v) = (quad * 6, (ushort)(quad * 4));
            (indices[i], indices[i + 1], indices[i + 2]) = (v, (ushort)(v + 1), (ushort)(v + 2));
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (v, (ushort)(v + 2), (ushort)(v + 3));
        }
    }

    private static T[] Pinned<T>(T[] old, int length)
    {
        var grown = GC.AllocateUninitializedArray<T>(length, pinned: true);
        old.CopyTo(grown, 0);
        return grown;
    }

    /// <summary>The drawing library's own entry points, which take a count beside each array.</summary>
    private static class Native
    {
        private const string Library = "libSkiaSharp";

        [DllImport(Library)]
        public static extern nint sk_vertices_make_copy(SKVertexMode mode, int vertexCount, nint positions, nint texels, nint colors,
            int indexCount, nint indices);

        [DllImport(Library)]
        public static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

        [DllImport(Library)]
        public static extern void sk_vertices_unref(nint vertices);
    }
}
