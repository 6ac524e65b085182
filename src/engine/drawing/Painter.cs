using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>What a drawable draws with. Boxes are in its local units with y up; the canvas has the same units with y down.</summary>
internal sealed partial class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private Drawable drawable = null!;
    private Camera camera = null!;
    private Matrix3x2 matrix;
    private SKColorFilter? filter;

    private readonly QuadBatch batch = new();
    private SKCanvas canvas = null!;
    private SKMatrix canvasMatrix;

    /// <summary>
    /// Whether the canvas has <see cref="canvasMatrix"/>. Batched pictures are placed without it, so it is set only for what draws
    /// on the canvas directly.
    /// </summary>
    private bool hasMatrix;

    /// <summary>What is drawn on it directly lands after all that the painter has drawn.</summary>
    public SKCanvas Canvas
    {
        get
        {
            batch.Flush(canvas);
            if (!hasMatrix)
                canvas.SetMatrix(canvasMatrix);
            hasMatrix = true;
            return canvas;
        }
    }

    /// <summary>Window pixels to a screen pixel.</summary>
    public float Fit { get; private set; }

    /// <summary>Window pixels to a local unit.</summary>
    public float Zoom => MathF.Sqrt(MathF.Max(
        matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));

    /// <summary>Takes world points to window pixels.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>Takes local points to window pixels.</summary>
    public Matrix3x2 Local { get; private set; }

    public float Opacity { get; private set; }

    /// <summary>How often to double the window's resolution for a picture seen at this zoom. A slight stretch is let pass.</summary>
    public static int DetailLevel(float fit, float zoom) => (int)MathF.Ceiling(MathF.Log2(MathF.Max(zoom / fit, 1e-3f)) - 0.3f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRect RectOf(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    public void BeginFrame(SKCanvas target, float fit) =>
        (canvas, Fit, packed, hasMatrix) = (target, fit, target.Context is null ? null : atlas, false);

    /// <summary>After the last drawable of a pass.</summary>
    public void EndFrame() => batch.Flush(canvas);

    /// <summary>Gets ready for a drawable.</summary>
    public void Begin(Drawable next, float opacity, Camera seenBy, Matrix3x2 view)
    {
        (drawable, Opacity, camera, View) = (next, opacity, seenBy, view);
        ref readonly var world = ref next.Object.World;
        Local = (seenBy.IsTurned ? Flat(world * seenBy.Alignment) : Flat(world)) * view;
        Use(Local);
    }

    private static Matrix3x2 Flat(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>A world point, for drawing in the space of <see cref="View"/>.</summary>
    public SKPoint PointOf(Vector3 world)
    {
        var seen = camera.Align(world);
        return new(seen.X, -seen.Y);
    }

    /// <summary>Draws from now on in another space, given by its matrix to window pixels.</summary>
    public void Use(Matrix3x2 m)
    {
        matrix = m;
        canvasMatrix = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        hasMatrix = false;
    }

    /// <summary>The paint for a picture, which the drawable's colour tints.</summary>
    public SKPaint Tinting(Color tint) => Prepare(Color.White with { A = tint.A }, ColorFilters.For(tint, drawable.Flash, drawable.Greyed));

    /// <summary>The paint for a shape of one colour.</summary>
    public SKPaint Flat(Color color) => Prepare(color, null);

    public void Picture(SKImage image, Box box, Color tint)
    {
        if (drawable.Material?.Shader is null)
            Canvas.DrawImage(Alone(image), RectOf(box), Smooth, Tinting(tint));
        else
            Shaded(image, box, tint);
    }

    /// <summary>A picture drawn by itself. On the graphics card, one that the atlas does not take is drawn from a texture of its own.</summary>
    private SKImage Alone(SKImage image) =>
        canvas.Context is { } gpu && !Atlas.Fits(image, Fit) ? Pixels.OnCard(image, gpu) : Pixels.Of(image);

    /// <summary>Fills a box through the drawable's material.</summary>
    public void Shaded(SKImage? image, Box box, Color tint)
    {
        using var shader = drawable.Material!.ToSkia(image is null ? null : Alone(image), box);
        Tinting(tint).Shader = shader;
        Canvas.DrawRect(RectOf(box), paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        atlas?.Dispose();
        batch.Dispose();
        paint.Dispose();
    }

    private SKPaint Prepare(Color color, SKColorFilter? next)
    {
        paint.Color = color.ToSkia(Opacity);
        if (next != filter)
            paint.ColorFilter = filter = next;
        return paint;
    }
}
