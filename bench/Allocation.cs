using Desktop;
using SkiaSharp;

namespace Bench;

/// <summary>Frames, drawing included, in which attackers walk and the cannons hold their fire.</summary>
public static class Allocation
{
    private const int Frames = 600;

    public static string Measure(Window window)
    {
        using var game = Battles.Crowd(20);
        RoadMgr.Instance.LockAllTowerAttack(true);
        game.Run(10);
        Action<SKCanvas, SKSizeI> draw = game.Draw;
        game.Stepped = () => window.Present(draw);
        game.Step(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        return $"{(GC.GetAllocatedBytesForCurrentThread() - before) / Frames} bytes";
    }
}
