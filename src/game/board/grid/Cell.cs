using Game.Foundation;

namespace Game.Core.Board;

using Game.Core.Item;
using Game.Core.ItemPanel;

/// <summary>One square of the board, with at most one item and one panel under it.</summary>
public sealed partial class Cell : Component
{
    public TextWidget LabelText = null!;

    private Item? _item;
    private ItemPanel? _itemPanel;

    public int X { get; private set; }
    public int Y { get; private set; }
    public Board Board { get; private set; } = null!;
    public Cell? FirstCellBelow { get; private set; }
    public Cell? FirstCellUp { get; private set; }

    /// <summary>New cubes enter the board here.</summary>
    public bool IsFillingCell { get; private set; }

    /// <summary>Setting either side of the link between a cell and its item sets the other.</summary>
    public Item? Item
    {
        get => _item;
        set
        {
            if (_item == value)
                return;
            (var old, _item) = (_item, value);
            Board.Revision++;
            if (old?.Cell == this)
                old.Cell = null;
            value?.Cell = this;
        }
    }

    public ItemPanel? ItemPanel
    {
        get => _itemPanel;
        set
        {
            if (_itemPanel == value)
                return;
            (var old, _itemPanel) = (_itemPanel, value);
            if (old?.Cell == this)
                old.Cell = null;
            value?.Cell = this;
        }
    }

    public bool HasItem() => Item is not null;

    public bool HasItemPanel() => ItemPanel is not null;

    public bool Holds(ItemType type) => Item?.GetItemType() == type;

    public bool HasCube(ItemColor color) => Holds(ItemType.NormalColorCube) && Item!.GetItemColor() == color;

    /// <summary>Makes a new item and stands it here. An item that was here is unlinked, not destroyed.</summary>
    public Item? Place(ItemInfo info, SceneObject parent)
    {
        if (ItemFactory.CreateItem(info, parent) is not { } item)
            return null;
        Item = item;
        item.Object.Position = Object.Position;
        return item;
    }

    public void Prepare(int x, int y, Board board)
    {
        (X, Y, Board) = (x, y, board);
        Object.LocalPosition = new Vector3(x, y, 0) * GameMgr.getInst().cellScaleFactor;
        IsFillingCell = y == Board.Rows - 1;
        UpdateLabel();
        UpdateNeighbours(board);
        updateList(board);
    }

    public Cell? GetNeighbourWithDirection(Direction direction, int xNum = 1, int yNum = 1) =>
        Board.GetNeighbourWithDirection(this, direction, xNum, yNum);

    /// <summary>Whether the playable area ends on that side, at the board's edge or at a hole.</summary>
    public bool isEmptyType(Direction direction) => GetNeighbourWithDirection(direction)?.Holds(ItemType.Blank) ?? true;

    /// <summary>Whether the board's edge lies on that side. Diagonals never count.</summary>
    public bool isNullType(Direction direction) => Sides.Contains(direction) && GetNeighbourWithDirection(direction) is null;

    public override string ToString() => Object.Name;

    private void UpdateLabel()
    {
        LabelText.Text = $"{X}:{Y}";
        Object.Name = "Cell " + LabelText.Text;
        LabelText.Object.SetActive(false);
    }
}
