/*
 * Holds one shop entry with its price, gold and props, filled by Read from columns 0 to 8 and
 * copied for each lookup.
 */
namespace Game.Foundation;

/// <summary>A gift bag or a gold pack.</summary>
public sealed class ShopItemProps : ITableRow<ShopItemProps, ShopItemProps>
{
    public int id;
    public int type;
    public int rank;
    public float price;
    public int gold_num;
    public List<PropItemInfo> propLists = [];
    public int recommend;
    public int imageId;
    public int nameId;

    int ITableRow<ShopItemProps, ShopItemProps>.Key => id;

    public static ShopItemProps Read(SheetRow row) => new()
    {
        id = row.Int(0),
        type = row.Int(1),
        rank = row.Int(2),
        price = row.Float(3),
        gold_num = row.Int(4),
        propLists = row.Pairs(5),
        recommend = row.Int(6),
        imageId = row.Int(7),
        nameId = row.Int(8),
    };

    public ShopItemProps getCopyInfo()
    {
        var copy = (ShopItemProps)MemberwiseClone();
        // MemberwiseClone copies only the reference to the list, so without this line a caller
        // adding a prop would change the stored row.
        copy.propLists = GameDataUtils.getCopyList(propLists);
        return copy;
    }
}
