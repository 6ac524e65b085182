namespace Game.Foundation;

/// <summary>The rules of one kind of board item.</summary>
public sealed class ItemProps : ITableRow<ItemProps, ItemProps>
{
    public int id;
    public string nameEng = "";
    public string nameChs = "";
    public int space;
    public string des = "";

    /// <summary>1 falls, 2 rises, anything else stays.</summary>
    public int if_down;

    /// <summary>What hits it: 0 no neighbouring clear, 3 any, 6 one of its own colour, 5 the clear of the cube on top of it.</summary>
    public int clean_type;
    public int if_superpose;

    /// <summary>The hits that it takes.</summary>
    public int clean_time;

    /// <summary>What falls through it: 0 nothing, 1 obstacles, 2 cubes and skill items, 3 everything.</summary>
    public int if_pass_through;
    public int if_destory;

    /// <summary>1 means that it is never part of a colour group.</summary>
    public int isMatchable;

    int ITableRow<ItemProps, ItemProps>.Key => id;

    public static ItemProps Read(SheetRow row) => new()
    {
        id = row.Int(0),
        nameEng = row.Text(1),
        nameChs = row.Text(2),
        space = row.Int(3),
        des = row.Text(4),
        if_down = row.Int(5),
        clean_type = row.Int(6),
        if_superpose = row.Int(7),
        clean_time = row.Int(8),
        if_pass_through = row.Int(9),
        if_destory = row.Int(10),
        isMatchable = row.Int(11),
    };

    public ItemProps getCopyInfo() => (ItemProps)MemberwiseClone();
}
