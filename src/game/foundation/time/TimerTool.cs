namespace Game.Foundation;

/// <summary>A countdown, in scaled time unless told otherwise. It is an object of the current scene and dies unfired with it.</summary>
public sealed class TimerTool : Component
{
    public const int Endless = -1;

    private static SceneObject? TimerRoot;

    private Action? CallBack;
    private Action? LoopFinishCallBack;

    public float MaxTime { get; private set; }
    public float CurrentTime { get; private set; }
    public bool IsLoop { get; private set; }

    /// <summary>The periods still to run, or <see cref="Endless"/>.</summary>
    public int LoopCount { get; private set; }
    public bool IsOpen { get; private set; }
    public bool IsPause { get; private set; }

    /// <summary>Counts real seconds, which neither a pause of the game nor its double speed changes.</summary>
    public bool IsUnscaled { get; private set; }
    public float TimeRemainder => MaxTime - CurrentTime;

    public static TimerTool Open(float time, bool isLoop, int loopCount, Action? func, Action? loopFinishFun = null)
    {
        if (TimerRoot is not { IsDoomed: false })
            TimerRoot = new("TimerRoot");
        var timer = new SceneObject("timer", TimerRoot).Add<TimerTool>();
        timer.TimerInit(time, isLoop, loopCount, func, loopFinishFun);
        return timer;
    }

    public static TimerTool OpenOnce(float time, Action? func) => Open(time, false, 0, func);

    public static TimerTool OpenLoop(float time, int loopCount, Action? func, Action? loopFinishFun = null) =>
        Open(time, true, loopCount, func, loopFinishFun);

    /// <summary>Opens another timer; this one is not changed.</summary>
    public static void StatusOpenOnce(float time, Action? fun) => OpenOnce(time, fun);

    /// <summary>Opens another timer; this one is not changed.</summary>
    public static void StatusOpenLoop(float time, int loopCount, Action? fun, Action? loopFinishFun = null) =>
        OpenLoop(time, loopCount, fun, loopFinishFun);

    /// <summary>Arms the timer anew, keeping the time counted so far.</summary>
    public void TimerInit(float time, bool isLoop, int loopCount, Action? func, Action? loopFinishFun) =>
        (MaxTime, IsLoop, LoopCount, CallBack, LoopFinishCallBack, IsOpen) = (time, isLoop, loopCount, func, loopFinishFun, true);

    public TimerTool Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public void Pause() => IsPause = true;

    public void Continue() => IsPause = false;

    public void RestartTime() => CurrentTime = 0;

    public void RestartTime(float time) => (CurrentTime, MaxTime) = (0, time);

    public void Stop() => Close();

    public void Close()
    {
        (IsOpen, IsPause, MaxTime, CurrentTime, LoopCount, CallBack) = (false, false, 0, 0, 0, null);
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (!IsOpen || IsPause)
            return;
        CurrentTime += IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (CurrentTime >= MaxTime)
            EndPeriod();
    }

    private void EndPeriod()
    {
        var (loops, isEndless) = (IsLoop, LoopCount == Endless);
        if (loops && LoopCount > 0)
            LoopCount--;
        // A callback that throws must not be called again in every frame.
        Log.Guard(CallBack);
        if (loops && (isEndless || LoopCount > 0))
        {
            CurrentTime = 0;
            return;
        }
        Close();
        if (loops)
            LoopFinishCallBack?.Invoke();
    }
}
