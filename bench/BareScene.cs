/*
 * Draws a fixed load that takes nothing from the game, so that its frame time can serve as the
 * unit for other frame times. Mean times it alone, while FrameCost draws it in turn with battle
 * frames, so a change to Draw shifts the ratios of both.
 */
using SkiaSharp;

namespace Bench;

/// <summary>One full-screen shader and 400 sprites of a cube's size.</summary>
public sealed class BareScene : IDisposable
{
    private readonly SKPaint backdrop = new()
    {
        Shader = SKRuntimeEffect.CreateShader("half4 main(float2 p) { return half4(fract(p / 200), 0.5, 1); }", out _).ToShader(),
    };

    private readonly SKImage sprite = Disc();

    private const int Frames = 600;

    /// <summary>The mean of a run of bare frames in the window, after as many drawn untimed.</summary>
    public static double Mean(Desktop.Window window)
    {
        using var bare = new BareScene();
        for (var i = 0; i < Frames; i++)
            window.Present(bare.Draw);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
            window.Present(bare.Draw);
        return watch.Elapsed.TotalMilliseconds / Frames;
    }

    public void Draw(SKCanvas canvas, SKSizeI size)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.Clear();
        canvas.DrawPaint(backdrop);
        // The remainders scatter the sprites yet keep them whole inside the picture: at a width of
        // 1080, sprite 30 lands at 1119 % 1032 = 87.
        for (var i = 0; i < 400; i++)
            canvas.DrawImage(sprite, i * 37.3f % (size.Width - 48), i * 91.7f % (size.Height - 48), smooth);
    }

    public void Dispose()
    {
        backdrop.Dispose();
        sprite.Dispose();
    }

    private static SKImage Disc()
    {
        using var surface = SKSurface.Create(new SKImageInfo(48, 48));
        using var paint = new SKPaint { Color = SKColors.Tomato, IsAntialias = true };
        surface.Canvas.DrawCircle(24, 24, 23, paint);
        // The snapshot outlives the surface, which is disposed on return.
        return surface.Snapshot();
    }
}
