using System.Diagnostics;
using System.Reflection;
using SkiaSharp;

namespace Engine.Tests;

public sealed class QuadBatchTests
{
    private static readonly Type Batch = typeof(Sprite).Assembly.GetType("Engine.QuadBatch")!;

    /// <summary>
    /// A batch keeps its arrays as long as the longest it ever gathered, so that a frame allocates none; what it hands to the
    /// library must cost what it holds, not what it once held, or a crowd leaves every later frame dearer.
    /// </summary>
    [Fact]
    public void A_short_batch_costs_as_little_after_a_long_one()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var picture = new SKBitmap(8, 8);
        using var page = picture.ToShader();
        using var fresh = (IDisposable)Activator.CreateInstance(Batch, nonPublic: true)!;
        using var grown = (IDisposable)Activator.CreateInstance(Batch, nonPublic: true)!;
        Draw(grown, surface.Canvas, page, quads: 16_000);
        var (short1, short2) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < 5; round++)
        {
            short1 = Math.Min(short1, Time(fresh, surface.Canvas, page));
            short2 = Math.Min(short2, Time(grown, surface.Canvas, page));
        }
        Assert.True(short2 < 4 * short1, $"A short batch took {short2:0.000} ms after a long one, {short1:0.000} ms before any.");
    }

    private static double Time(IDisposable batch, SKCanvas canvas, SKShader page)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < 50; i++)
            Draw(batch, canvas, page, quads: 1);
        return watch.Elapsed.TotalMilliseconds / 50;
    }

    private static void Draw(IDisposable batch, SKCanvas canvas, SKShader page, int quads)
    {
        var add = Batch.GetMethod("Add")!;
        for (var quad = 0; quad < quads; quad++)
        {
            add.Invoke(batch, [canvas, page, SKRect.Create(8, 8), SKRect.Create(quad % 60, 0, 4, 4), SKMatrix.Identity, SKColors.White,
                SKBlendMode.Modulate, null]);
        }
        Batch.GetMethod("Flush")!.Invoke(batch, [canvas]);
    }
}
