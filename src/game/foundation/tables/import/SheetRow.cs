namespace Game.Foundation;

/// <summary>The cells of one sheet row, read by column. A bad cell reads as 0 and is logged with its place.</summary>
/// <param name="number">As a spreadsheet shows it, from 1.</param>
public sealed class SheetRow(string sheet, int number, IReadOnlyList<object?> cells)
{
    public object? this[int column] => column < cells.Count ? cells[column] : null;

    /// <summary>Every table is keyed by its first column.</summary>
    public int Key => GameDataUtils.ReadInt(this[0]);

    /// <summary>As a spreadsheet shows it, from 1.</summary>
    public int Number => number;

    /// <summary>Where a complaint about the row points.</summary>
    public string Place => $"Sheet {sheet}, row {number}";

    public string Text(int column) => GameDataUtils.CellText(this[column]);

    public int Int(int column)
    {
        CheckWhole(column, this[column]);
        return GameDataUtils.ReadInt(this[column]);
    }

    public float Float(int column)
    {
        CheckNumber(column, this[column]);
        return GameDataUtils.ReadFloat(this[column]);
    }

    public List<int> Ints(int column, char separator)
    {
        foreach (var piece in Text(column).Split(separator))
            CheckWhole(column, piece);
        return GameDataUtils.ReadIntList(this[column], separator);
    }

    public List<float> Floats(int column)
    {
        foreach (var piece in GameDataUtils.ReadStringList(this[column]))
            CheckNumber(column, piece);
        return GameDataUtils.ReadFloatList(this[column]);
    }

    public List<PropItemInfo> Pairs(int column)
    {
        try
        {
            var pairs = GameDataUtils.ReadStringDic(this[column]) ?? [];
            if (pairs.Count != GameDataUtils.ReadStringList(this[column]).Count)
                Log.Error(Complaint(column, "a list like 3-2|5-1"));
            return pairs;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException(Complaint(column, "a list of whole numbers like 3-2|5-1"), error);
        }
    }

    private static bool IsBlank(object? cell) => string.IsNullOrWhiteSpace(GameDataUtils.CellText(cell));

    private void CheckWhole(int column, object? cell)
    {
        if (!IsBlank(cell) && !GameDataUtils.TryReadInt(cell, out _))
            Log.Error(Complaint(column, "a whole number"));
    }

    private void CheckNumber(int column, object? cell)
    {
        if (!IsBlank(cell) && !GameDataUtils.TryReadFloat(cell, out _))
            Log.Error(Complaint(column, "a number"));
    }

    private string Complaint(int column, string expected) =>
        $"{Place}, column {(char)('A' + column)}: expected {expected}, found \"{Text(column)}\".";
}
