namespace Game.Battle;

/// <summary>The running buffs of one entity, ticked every physics step.</summary>
public class EntityBuff : Component
{
    public readonly List<BuffDataBase> buffs = [];

    /// <summary>Starts the buff, unless one of its id runs: then that one's overlap rule decides, and only its timing changes.</summary>
    public virtual void DoBuff(BuffDataBase? buffData)
    {
        if (buffData is null)
            return;
        if (GetCurBuffData(buffData.buffID) is not { } running)
        {
            buffs.Add(buffData);
            buffData.StartBuff();
            return;
        }
        if (running.buffOverlap is BuffOverlap.AddLayer or BuffOverlap.ResterTime)
            running.RestartTime();
        if (running.buffOverlap == BuffOverlap.AddLayer)
            running.AddLayer(running.NumData);
        if (running.buffOverlap == BuffOverlap.AddTime)
            running.AddTime(buffData.MaxLimit);
    }

    public virtual void CloseBuff(int buffID)
    {
        if (GetCurBuffData(buffID) is { } buff)
            Close(buff);
    }

    public BuffDataBase? GetCurBuffData(int buffID)
    {
        foreach (var buff in buffs)
        {
            if (buff.buffID == buffID)
                return buff;
        }
        return null;
    }

    public int getBuffLayer(int buffID) => GetCurBuffData(buffID)?.CurLayer ?? 0;

    public bool IsExitBuff(int buffID) => GetCurBuffData(buffID) is not null;

    protected override void OnStep()
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            buffs[i].OnTick(Clock.Step);
            if (buffs[i].IsFinish)
                Close(buffs[i]);
        }
    }

    /// <summary>Leaves the list first, so that its finish callback sees only the buffs that still run.</summary>
    private void Close(BuffDataBase buff)
    {
        buffs.Remove(buff);
        buff.CloseBuff();
    }
}
