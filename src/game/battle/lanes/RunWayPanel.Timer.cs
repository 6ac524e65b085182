using Game.Foundation;

namespace Game.Battle;

public sealed partial class RunWayPanel
{
    public float allWaveDelayTime;

    private Routine? waveTimeCor;
    private float curAllWaveTimer;
    private float curWaveTime;
    private float maxWaveTime;

    public float CurWaveTime => curWaveTime;
    public float MaxWaveTime => maxWaveTime;

    /// <summary>The level's time so far, as if every earlier wave had run its full length.</summary>
    public float CurAllWaveTimer
    {
        get
        {
            if (waveInfos is null)
                return allWaveDelayTime;
            curAllWaveTimer = 0;
            for (var i = 0; i < Math.Min(GameMgr.getInst().curWaveNum - 1, waveInfos.Count); i++)
                curAllWaveTimer += waveInfos[i].waveDelayTime;
            return curAllWaveTimer + curWaveTime;
        }
    }

    public IEnumerator<Wait> WaveTimerCor(float countDownTime)
    {
        (curWaveTime, maxWaveTime) = (0, countDownTime);
        while (curWaveTime < maxWaveTime)
        {
            yield return Wait.Seconds(1);
            curWaveTime++;
        }
    }
}
