/*
 * Recycles running buffs through one static stack. CreateData takes a buff from it or makes a new
 * one, wipes it and copies the settings in, so callbacks must be attached after that call. Closing
 * a buff pushes it back, and from then on the same object may serve as another buff.
 */
namespace Game.Battle;

/// <summary>A running buff that comes from, and goes back to, one pool.</summary>
public sealed class BuffDataActor : BuffDataBase
{
    private static readonly Stack<BuffDataActor> poolCache = [];

    static BuffDataActor() => App.Starting += poolCache.Clear;

    public static BuffDataActor CreateData(BuffCfg buffCfg)
    {
        var buff = Pop();
        buff.Clear();
        (buff.buffID, buff.buffType, buff.BuffCalculate, buff.buffOverlap) =
            (buffCfg.buffID, buffCfg.buffType, buffCfg.buffCalculate, buffCfg.buffOverlap);
        (buff.MaxLimit, buff.FrequencyTime, buff.NumData, buff.MaxLayer, buff.IsFinish) =
            (buffCfg.maxLimit, buffCfg.frequencyTime, buffCfg.numData, buffCfg.maxLayer, false);
        return buff;
    }

    public static BuffDataActor Pop() => poolCache.TryPop(out var buff) ? buff : new();

    public static void Push(BuffDataActor buffData) => poolCache.Push(buffData);

    public override void ClearBuffData()
    {
        // Wipes before pushing, so that a waiting buff holds on to no callbacks or their targets.
        base.ClearBuffData();
        Push(this);
    }
}
