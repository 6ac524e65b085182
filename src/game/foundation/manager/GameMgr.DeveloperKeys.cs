namespace Game.Foundation;

public sealed partial class GameMgr
{
    private const float TimeScaleStep = 0.2f;

    /// <summary>The time scale that K and L have set.</summary>
    private float timer = 1;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.J) && isStart)
            Win(0);
        if (Input.KeyPressed(Key.K))
            StepTimeScale(-TimeScaleStep);
        if (Input.KeyPressed(Key.L))
        {
            StepTimeScale(TimeScaleStep);
            Log.Debug(FormattableString.Invariant($">>>>>>>>>>>>>{Clock.Time}"));
        }
        if (Input.KeyPressed(Key.O))
            AddEngry(1);
        if (Input.KeyPressed(Key.B) && isStart)
            ReduceLifeNum(1);
    }

    private void StepTimeScale(float step) => Clock.Scale = timer = MathF.Max(0, MathF.Round(timer + step, 1));
}
