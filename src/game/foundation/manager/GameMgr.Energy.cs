namespace Game.Foundation;

// Energy and gold. Times are seconds of the game clock.
public sealed partial class GameMgr
{
    public int engryNum;
    public int engryMaxNum = 5;

    /// <summary>Minutes for one unit to come back.</summary>
    public int engryCDTime = 30;

    /// <summary>When the running interval began.</summary>
    public long lastFreeFishTime;

    /// <summary>The length of the next energy timer.</summary>
    public float CurResidueEngryCdTime;
    public TimerTool? engryCdTimer;
    public Action<int>? onEngrgyChangeAction;

    public int gold;
    public Action<int>? onGoldChangeAction;

    private static long Now => GameDataUtils.getCurDayTotalSeconds();
    private int EnergyInterval => engryCDTime * 60;

    public void AddEngry(int num)
    {
        engryNum += num;
        onEngrgyChangeAction?.Invoke(engryNum);
    }

    public void ReduceEngry(int num)
    {
        if (ActiveBuffs(PropItemExcelProps.FreeEnergyBuff).Any())
            return;
        engryNum = Math.Max(0, engryNum - num);
        onEngrgyChangeAction?.Invoke(engryNum);
    }

    public void AddGold(int num)
    {
        gold += num;
        onGoldChangeAction?.Invoke(gold);
    }

    public bool ReduceGold(int num)
    {
        if (gold < num)
            return false;
        AddGold(-num);
        return true;
    }

    /// <summary>Regenerates energy for the rest of the run. Its timer goes with each scene, and the interval then starts again.</summary>
    public IEnumerator<Wait> UpdateEngryCd()
    {
        while (true)
        {
            if (engryNum >= engryMaxNum)
                RestartEnergyInterval();
            else if (!engryCdTimer.IsAlive())
                engryCdTimer = TimerTool.OpenOnce(CurResidueEngryCdTime, RegainEnergy);
            // One faulty listener must not end the regeneration.
            Log.Guard(() => onEngrgyChangeAction?.Invoke(engryNum));
            yield return Wait.Seconds(1);
        }
    }

    private void RegainEnergy()
    {
        AddEngry(1);
        RestartEnergyInterval();
    }

    private void RestartEnergyInterval()
    {
        (lastFreeFishTime, CurResidueEngryCdTime) = (Now, EnergyInterval);
        engryCdTimer.OrNull()?.Stop();
        engryCdTimer = null;
    }

    /// <summary>Pays every whole interval spent outside the game, even beyond the maximum.</summary>
    private void CreditOfflineEnergy()
    {
        if (engryNum >= engryMaxNum)
            return;
        var now = Now;
        // The clock may have been set back.
        lastFreeFishTime = Math.Min(lastFreeFishTime, now);
        var units = (now - lastFreeFishTime) / EnergyInterval;
        AddEngry((int)units);
        lastFreeFishTime += units * EnergyInterval;
        CurResidueEngryCdTime = lastFreeFishTime + EnergyInterval - now;
    }
}
