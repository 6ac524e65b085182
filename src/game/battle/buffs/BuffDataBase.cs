/*
 * Keeps the clock, the layers and the callbacks of one buff. Its owner calls StartBuff once, then
 * OnTick in every step, and calls CloseBuff when IsFinish turns true; the buff never closes
 * itself. BuffCalculate decides in OnTick what ends it.
 */
namespace Game.Battle;

/// <summary>A running buff. What it does is all in the callbacks that its maker attaches.</summary>
public class BuffDataBase
{
    /// <summary>A sum of steps falls a hair short of a round duration.</summary>
    private const float Slack = 1e-3f;
    private static readonly object Zero = 0;

    public int buffID;
    public BuffType buffType;
    public BuffOverlap buffOverlap;
    public BuffCalculateType BuffCalculate;
    public Action? OnStart;
    public Action? OnFinsh;
    public Func<bool>? OnCheckCache;
    public Action? OnFrequency;
    public Action<object>? OnAddLayer;
    public Action<float>? OnCurTime;

    /// <summary>The time since the start; for a pulsing buff, since the last pulse.</summary>
    public float CurTime { get; private set; }
    public float MaxLimit { get; protected set; }

    /// <summary>A pulsing buff's time since the start.</summary>
    public float CurFrequencyTime { get; private set; }
    public float FrequencyTime { get; protected set; }
    public bool IsFinish { get; protected set; }
    public int MaxLayer { get; protected set; }
    public int CurLayer { get; private set; }
    public object NumData { get; protected set; } = Zero;

    public void StartBuff()
    {
        IsFinish = false;
        CurLayer++;
        OnStart?.Invoke();
    }

    public void CloseBuff()
    {
        // The callback runs before the wipe, so it can still read the id, the layers and NumData.
        OnFinsh?.Invoke();
        ClearBuffData();
    }

    public virtual void ClearBuffData() => Clear();

    public void RestartTime() => CurTime = CurFrequencyTime = 0;

    /// <summary>
    /// Puts the end off and leaves the clock alone: a buff 2 s into its 5 s that gets 5 more has 8
    /// s left.
    /// </summary>
    public void AddTime(float addTime) => MaxLimit += addTime;

    public void AddLayer(object value)
    {
        // StartBuff has already counted the first layer, so a MaxLayer of 3 leaves room for two
        // more. At the limit the callback stays silent too.
        if (CurLayer >= MaxLayer)
            return;
        CurLayer++;
        OnAddLayer?.Invoke(value);
    }

    public void ClearAllCallBack() =>
        (OnStart, OnFinsh, OnCheckCache, OnFrequency, OnAddLayer, OnCurTime) = (null, null, null, null, null, null);

    public void OnTick(float delayTime)
    {
        if (IsFinish)
            return;
        CurTime += delayTime;
        switch (BuffCalculate)
        {
            case BuffCalculateType.Once:
                // Reports the time left before the end is tested, so the last value can be zero or
                // slightly below.
                OnCurTime?.Invoke(MaxLimit - CurTime);
                IsFinish = CurTime + Slack >= MaxLimit;
                break;
            case BuffCalculateType.Frequency:
                Pulse(delayTime);
                break;
            case BuffCalculateType.Cache:
                // The maker must attach this test before the first tick, as a missing one throws
                // here.
                IsFinish = OnCheckCache!();
                break;
        }
    }

    /// <summary>
    /// Leaves IsFinish true, so a wiped buff ignores ticks until CreateData or StartBuff sets it to
    /// false.
    /// </summary>
    protected void Clear()
    {
        (buffID, MaxLimit, FrequencyTime, MaxLayer, CurLayer, NumData, IsFinish) = (0, 0, 0, 0, 0, Zero, true);
        RestartTime();
        ClearAllCallBack();
    }

    private void Pulse(float delayTime)
    {
        CurFrequencyTime += delayTime;
        var isDue = CurTime + Slack >= FrequencyTime;
        // A due pulse puts the end off to a later step. With FrequencyTime 1 and MaxLimit 3,
        // ticked in small steps, pulses come at 1, 2 and 3 s; the step after that finishes the
        // buff and calls OnFrequency once more.
        IsFinish = !isDue && CurFrequencyTime + Slack >= MaxLimit;
        if (!isDue && !IsFinish)
            return;
        OnFrequency?.Invoke();
        CurTime = 0;
    }
}
