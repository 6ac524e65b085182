/*
 * Combines a cannon's table values with the level and skill flags it gains in play. Read fills the
 * table values from the sheet, getCopyInfo gives a caller its own object, and AddLv then raises
 * the level on that object alone.
 */
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>A cannon's row. Each cannon keeps its level and its skill in a copy of its own, which its bullets read.</summary>
public sealed class CannonInfo : ITableRow<CannonInfo, CannonInfo>
{
    public int id;
    public CannonType cannonType;
    public string nameChs = "";
    public float range;
    public int attack;
    public float attackSpeed;
    public List<float> attackvValues = [];
    public List<float> skillValues = [];
    public List<float> upgradeValues = [];

    /// <summary>
    /// State of one cannon in play, so it is kept out of the configuration's JSON.
    /// </summary>
    [JsonIgnore]
    public int lv = 1;

    [JsonIgnore]
    public bool isRedSkill, isBlueSkill, isYellowSkill, isGreenSkill;

    [JsonIgnore]
    public int Lv => lv;

    int ITableRow<CannonInfo, CannonInfo>.Key => id;

    /// <summary>
    /// Column 0 supplies both id and cannonType, since the enum's numbers are the row ids: 1001
    /// reads as Red.
    /// </summary>
    public static CannonInfo Read(SheetRow row) => new()
    {
        id = row.Int(0),
        cannonType = (CannonType)row.Int(0),
        nameChs = row.Text(1),
        range = row.Float(2),
        attack = row.Int(3),
        attackSpeed = row.Float(4),
        attackvValues = row.Floats(5),
        skillValues = row.Floats(6),
        upgradeValues = row.Floats(7),
    };

    public void AddLv(int num) => lv = Math.Min(lv + num, GameDetailCfg.MaxLv);

    /// <summary>
    /// Leaves out lv and the skill flags, so a copy starts at level 1 without skills, even one made
    /// from a raised cannon. A new table field must be added here by hand.
    /// </summary>
    public CannonInfo getCopyInfo() => new()
    {
        id = id,
        cannonType = cannonType,
        nameChs = nameChs,
        range = range,
        attack = attack,
        attackSpeed = attackSpeed,
        attackvValues = GameDataUtils.getCopyList(attackvValues),
        skillValues = GameDataUtils.getCopyList(skillValues),
        upgradeValues = GameDataUtils.getCopyList(upgradeValues),
    };
}
