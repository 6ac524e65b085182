namespace Game.Foundation;

/// <summary>A prop: an inventory item, an energy pack or a timed buff.</summary>
public sealed class PropItemExcelProps : ITableRow<PropItemExcelProps, PropItemExcelProps>
{
    public const int EnergyPack = 2;
    public const int ScoreBuff = 3;
    public const int FreeEnergyBuff = 4;
    public const int StartPropsBuff = 5;

    public int id;
    public int type;

    /// <summary>0 goes into the inventory; anything else is used at once.</summary>
    public int useType;
    public float price;
    public List<PropItemInfo> propLists = [];

    /// <summary>The factor of a score buff.</summary>
    public float rewardStageNum;

    /// <summary>How long a buff lasts, in hours.</summary>
    public float rewardTime;

    /// <summary>The units in an energy pack.</summary>
    public int prop_num;
    public int imageId;
    public int nameId;
    public int desId;

    int ITableRow<PropItemExcelProps, PropItemExcelProps>.Key => id;

    public static PropItemExcelProps Read(SheetRow row) => new()
    {
        id = row.Int(0),
        type = row.Int(1),
        useType = row.Int(2),
        price = row.Float(3),
        propLists = row.Pairs(4),
        rewardStageNum = row.Float(5),
        rewardTime = row.Float(6),
        prop_num = row.Int(7),
        imageId = row.Int(8),
        nameId = row.Int(9),
        desId = row.Int(10),
    };

    public PropItemExcelProps getCopyInfo()
    {
        var copy = (PropItemExcelProps)MemberwiseClone();
        copy.propLists = GameDataUtils.getCopyList(propLists);
        return copy;
    }
}
