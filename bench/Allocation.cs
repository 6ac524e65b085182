using Desktop;
using SkiaSharp;

namespace Bench;

/// <summary>Bytes allocated a frame, drawing included, while attackers walk.</summary>
public static class Allocation
{
    private const int Frames = 600;

    /// <summary>The cannons hold their fire.</summary>
    public static double Quiet(Window window) => Measure(window, firing: false);

    /// <summary>The cannons shoot, and every hit throws a number.</summary>
    public static double Firing(Window window) => Measure(window, firing: true);

    private static double Measure(Window window, bool firing)
    {
        using var game = Battles.Crowd(20);
        RoadMgr.Instance.LockAllTowerAttack(!firing);
        game.Run(10);
        Action<SKCanvas, SKSizeI> draw = game.Draw;
        game.Stepped = () => window.Present(draw);
        game.Step(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
