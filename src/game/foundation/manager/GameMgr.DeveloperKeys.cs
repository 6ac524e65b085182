namespace Game.Foundation;

public sealed partial class GameMgr
{
    private const float TimeScaleStep = 0.2f;

    /// <summary>The time scale that K and L have set.</summary>
    private float timer = 1;

    /// <summary>Each press counts, also several of one key in one frame.</summary>
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.J) && isStart)
            Win(0);
        if (Input.KeyPresses(Key.K) is > 0 and var slower)
            StepTimeScale(-TimeScaleStep * slower);
        if (Input.KeyPresses(Key.L) is > 0 and var faster)
        {
            StepTimeScale(TimeScaleStep * faster);
            Log.Debug(FormattableString.Invariant($">>>>>>>>>>>>>{Clock.Time}"));
        }
        if (Input.KeyPresses(Key.O) is > 0 and var energy)
            AddEngry(energy);
        if (Input.KeyPresses(Key.B) is > 0 and var lives && isStart)
            ReduceLifeNum(lives);
    }

    private void StepTimeScale(float step) => Clock.Scale = timer = MathF.Max(0, MathF.Round(timer + step, 1));
}
