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

    /// <summary>Seconds on the clock to the next unit, or null while the bar is full.</summary>
    public int? SecondsToNextEnergy =>
        engryNum < engryMaxNum ? (int)Math.Clamp(lastFreeFishTime + EnergyInterval - Now, 0, EnergyInterval) : null;

    /// <summary>Regenerates energy for the rest of the run, on the wall clock: the game's speed does not change it.</summary>
    public IEnumerator<Wait> UpdateEngryCd()
    {
        while (true)
        {
            if (engryNum >= engryMaxNum)
                RestartEnergyInterval();
            // Frames may have stood still while the clock went on, as in a minimised window or a stopped process,
            // or the clock may have been set back.
            else if (Now < lastFreeFishTime || Now >= lastFreeFishTime + EnergyInterval)
                RegainEnergy();
            else if (!engryCdTimer.IsAlive())
                ArmEnergyTimer();
            // One faulty listener must not end the regeneration.
            Log.Guard(() => onEngrgyChangeAction?.Invoke(engryNum));
            yield return Wait.UnscaledSeconds(1);
        }
    }

    /// <summary>For what is left of the running interval: the timer goes with each scene, and the next one goes on where it was.</summary>
    private void ArmEnergyTimer()
    {
        CurResidueEngryCdTime = Math.Clamp(lastFreeFishTime + EnergyInterval - Now, 1, EnergyInterval);
        engryCdTimer = TimerTool.OpenOnce(CurResidueEngryCdTime, RegainEnergy).Unscaled();
    }

    /// <summary>Every unit that has fallen due, up to the maximum, and the next interval runs from when the last one fell due.</summary>
    private void RegainEnergy()
    {
        PayDueEnergy(engryMaxNum - engryNum);
        if (engryNum >= engryMaxNum)
            RestartEnergyInterval();
        else
            StopEnergyTimer();
    }

    private void RestartEnergyInterval()
    {
        (lastFreeFishTime, CurResidueEngryCdTime) = (Now, EnergyInterval);
        StopEnergyTimer();
    }

    /// <summary>A timer counts frames, which fall behind the clock when they stand still, so the next pass arms a new one.</summary>
    private void StopEnergyTimer()
    {
        engryCdTimer.OrNull()?.Stop();
        engryCdTimer = null;
    }

    /// <summary>Pays every whole interval spent outside the game, even beyond the maximum.</summary>
    private void CreditOfflineEnergy()
    {
        if (engryNum < engryMaxNum)
            PayDueEnergy(long.MaxValue);
    }

    /// <summary>Pays for the whole intervals run since the running one began, at most so many; the part of one already run stays.</summary>
    private void PayDueEnergy(long most)
    {
        var now = Now;
        // The clock may have been set back.
        lastFreeFishTime = Math.Min(lastFreeFishTime, now);
        var units = Math.Min((now - lastFreeFishTime) / EnergyInterval, most);
        AddEngry((int)units);
        lastFreeFishTime += units * EnergyInterval;
        CurResidueEngryCdTime = lastFreeFishTime + EnergyInterval - now;
    }
}
