/*
 * Plain settings that BuffDataActor.CreateData copies into a running buff: maxLimit is how long it
 * lasts, frequencyTime the gap between pulses.
 */
namespace Game.Battle;

/// <summary>Describes a buff. Times are in seconds.</summary>
public sealed class BuffCfg
{
    public int buffID;
    public BuffType buffType;
    public BuffOverlap buffOverlap;
    public BuffCalculateType buffCalculate;
    public float frequencyTime;
    public float maxLimit;
    public object numData = 0;
    public int maxLayer;
    public float layerPercent;
}
