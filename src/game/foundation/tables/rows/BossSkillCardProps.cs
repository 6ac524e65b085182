/*
 * Holds one boss skill card, filled by Read from sheet columns 0 to 4 and copied for each lookup.
 */
namespace Game.Foundation;

/// <summary>What a skill card does to the boss.</summary>
public sealed class BossSkillCardProps : ITableRow<BossSkillCardProps, BossSkillCardProps>
{
    public int id;
    public string skillCardName = "";

    /// <summary>The damage.</summary>
    public int Ad;
    public string des = "";
    public string release_position = "";

    int ITableRow<BossSkillCardProps, BossSkillCardProps>.Key => id;

    public static BossSkillCardProps Read(SheetRow row) =>
        new() { id = row.Int(0), skillCardName = row.Text(1), Ad = row.Int(2), des = row.Text(3), release_position = row.Text(4) };

    /// <summary>
    /// A shallow copy is enough while the fields are numbers and immutable strings; a list would be
    /// shared.
    /// </summary>
    public BossSkillCardProps getCopyInfo() => (BossSkillCardProps)MemberwiseClone();
}
