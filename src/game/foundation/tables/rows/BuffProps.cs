/*
 * Stores a buff as the sheet gives it and converts it to the BuffCfg that battle code receives.
 * Read fills the row from columns 0 to 7, and getCopyInfo builds a new BuffCfg for each lookup.
 */
using Game.Battle;

namespace Game.Foundation;

/// <summary>A battle buff. Lookups hand out the <see cref="BuffCfg"/> made from it.</summary>
public struct BuffProps : ITableRow<BuffProps, BuffCfg>
{
    public int id;
    public string nameEng;
    public string nameChs;
    public string effect;
    public float number;
    public float buffTime;
    public BuffOverlap buffOverlapType;
    public BuffCalculateType buffCalculateType;

    readonly int ITableRow<BuffProps, BuffCfg>.Key => id;

    public static BuffProps Read(SheetRow row) => new()
    {
        id = row.Int(0),
        nameEng = row.Text(1),
        nameChs = row.Text(2),
        effect = row.Text(3),
        number = row.Float(4),
        buffTime = row.Float(5),
        buffOverlapType = (BuffOverlap)row.Int(6),
        buffCalculateType = (BuffCalculateType)row.Int(7),
    };

    /// <summary>
    /// The names and the effect text are not passed on, and buffTime arrives as maxLimit.
    /// </summary>
    public readonly BuffCfg getCopyInfo() =>
        new() { buffID = id, buffOverlap = buffOverlapType, buffCalculate = buffCalculateType, maxLimit = buffTime, numData = number };
}
