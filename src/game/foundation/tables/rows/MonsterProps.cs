/*
 * Holds one row of the table that monsters and bosses share, filled by Read from columns 0 to 7;
 * the row itself does not tell the two apart, and GameExcelCfg splits them by id.
 */
namespace Game.Foundation;

/// <summary>A monster, or with an id above 1000 a boss.</summary>
public sealed class MonsterProps : ITableRow<MonsterProps, MonsterProps>
{
    public int id;
    public string nameEng = "";
    public string nameChs = "";
    public int hp;
    public float speed;
    public int defense;
    public string des = "";
    public string iconPath = "";

    int ITableRow<MonsterProps, MonsterProps>.Key => id;

    public static MonsterProps Read(SheetRow row) => new()
    {
        id = row.Int(0),
        nameEng = row.Text(1),
        nameChs = row.Text(2),
        hp = row.Int(3),
        speed = row.Float(4),
        defense = row.Int(5),
        des = row.Text(6),
        iconPath = row.Text(7),
    };

    /// <summary>
    /// Shallow, which suffices for numbers and strings.
    /// </summary>
    public MonsterProps getCopyInfo() => (MonsterProps)MemberwiseClone();
}
