using Desktop;
using SkiaSharp;

namespace Bench;

/// <summary>Times whole frames of a battle, logic included. A bare frame follows each, so that both meet the same load.</summary>
public static class FrameCost
{
    private const int FirstWave = 7;
    private const int Frames = 3000;

    public static string Measure(Window window)
    {
        using var game = TestGame.InShippedLevel(Battles.BusiestLevel);
        using var yardstick = new BareScene();
        List<double> battle = [], bare = [];
        var watch = Stopwatch.StartNew();
        game.Stepped = () =>
        {
            if (GameMgr.getInst().curWaveNum >= FirstWave && battle.Count < Frames)
            {
                window.Present(game.Draw);
                battle.Add(watch.Elapsed.TotalMilliseconds);
                watch.Restart();
                window.Present(yardstick.Draw);
                bare.Add(watch.Elapsed.TotalMilliseconds);
            }
            else if (Clock.Frame % 30 == 0)
            {
                // As in play, the early waves have been seen before the late ones.
                window.Present(game.Draw);
            }
            watch.Restart();
        };
        new SkilledPlayer(game).PlayOut();
        var slow = battle.Order().ElementAt(battle.Count * 99 / 100);
        return $"{battle.Average():0.0} ms against {bare.Average():0.0} ms: {battle.Average() / bare.Average():0.00} ×; {slow:0.0} ms";
    }

    /// <summary>One full-screen shader and 400 sprites of a cube's size.</summary>
    private sealed class BareScene : IDisposable
    {
        private readonly SKPaint backdrop = new()
        {
            Shader = SKRuntimeEffect.CreateShader("half4 main(float2 p) { return half4(fract(p / 200), 0.5, 1); }", out _).ToShader(),
        };

        private readonly SKImage sprite = Disc();

        public void Draw(SKCanvas canvas, SKSizeI size)
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            canvas.Clear();
            canvas.DrawPaint(backdrop);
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
            return surface.Snapshot();
        }
    }
}
