namespace Game.Foundation;

/// <summary>The rules of a panel that lies under the items.</summary>
public sealed class ItemPanelProps : ITableRow<ItemPanelProps, ItemPanelProps>
{
    public ItemProps itemProps = new();
    public int isAffectItemDown;

    int ITableRow<ItemPanelProps, ItemPanelProps>.Key => itemProps.id;

    public static ItemPanelProps Read(SheetRow row) => new() { itemProps = ItemProps.Read(row), isAffectItemDown = row.Int(12) };

    public ItemPanelProps getCopyInfo() => (ItemPanelProps)MemberwiseClone();
}
