/*
 * Turns loosely typed sheet cells into numbers, flags, lists, vectors and prop pairs. The cell
 * readers start from CellText, which formats without regard to the device's culture and gives an
 * empty text for an absent cell. List readers cut that text and pass the pieces on to the
 * single-value readers, where a number that cannot be read becomes 0. ParseVec2 and ParseVec3
 * instead take plain strings, strip the round brackets and leave the rest to ConvertTool.
 */
namespace Game.Foundation;

// The parsers of sheet cells. A cell is a text, a number or absent.
public static partial class GameDataUtils
{
    public static string CellText(object? cell) => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "";

    public static int ReadInt(object? cell) => TryReadInt(cell, out var number) ? number : 0;

    public static float ReadFloat(object? cell) => TryReadFloat(cell, out var number) ? number : 0;

    public static bool ReadBool(object? cell) => CellText(cell) is "1" or "true";

    public static List<int> ReadIntList(object? cell, char separator) => ReadIntListY(cell, [separator]);

    /// <summary>
    /// Empty pieces are dropped, but unreadable ones stay as 0: split at commas, "1,,x,4" gives 1,
    /// 0, 4.
    /// </summary>
    public static List<int> ReadIntListY(object? cell, char[] Y) =>
        [.. CellText(cell).Split(Y, StringSplitOptions.RemoveEmptyEntries).Select(ReadInt)];

    public static List<string> ReadStringList(object? cell) => [.. CellText(cell).Split('|', StringSplitOptions.RemoveEmptyEntries)];

    public static List<float> ReadFloatList(object? cell) => ReadStringList(cell).ConvertAll(ReadFloat);

    /// <summary>Reads "3-2|5-1" as two of prop 3 and one of prop 5. An empty cell has no list.</summary>
    public static List<PropItemInfo>? ReadStringDic(object? cell)
    {
        if (CellText(cell).Length == 0)
            return null;
        List<PropItemInfo> pairs = [];
        foreach (var piece in ReadStringList(cell))
        {
            // Needs exactly two non-empty halves, so "3-" or "3-2-1" is logged and skipped while
            // the other pairs are still read. The halves are parsed strictly, unlike in ReadInt:
            // one that is not a whole number throws.
            if (piece.Split('-') is [{ Length: > 0 } id, { Length: > 0 } num])
                pairs.Add(new() { id = int.Parse(id, CultureInfo.InvariantCulture), num = int.Parse(num, CultureInfo.InvariantCulture) });
            else
                Log.Error("shop表格id - num 填写有错");
        }
        return pairs;
    }

    /// <summary>
    /// "4-2.5" gives (4, 2.5). Parts after the second are ignored, and a text without a dash gives
    /// the zero vector.
    /// </summary>
    public static Vector2 ReadVector2(object? cell) =>
        CellText(cell).Split('-') is [var x, var y, ..] ? new(ReadFloat(x), ReadFloat(y)) : default;

    public static List<Vector2> ReadVector2List(object? cell) => ReadStringList(cell).ConvertAll(ReadVector2);

    public static Vector3 ParseVec3(string str) => ConvertTool.StringToVector3(WithoutBrackets(str), ',', false);

    public static Vector2 ParseVec2(string str) => ConvertTool.StringToVector2(WithoutBrackets(str), ',', false);

    /// <summary>
    /// The result is a new list, empty for null, so adding or removing there leaves the source
    /// alone; the elements themselves are not cloned.
    /// </summary>
    public static List<T> getCopyList<T>(List<T>? list) => [.. list ?? []];

    /// <summary>A numeric cell is rounded, halves to even; a text must be a whole number.</summary>
    internal static bool TryReadInt(object? cell, out int number)
    {
        // Rounding before formatting lets the number 2.5 pass as "2" and 3.5 as "4", while the
        // text "2.5" goes through unchanged and fails to parse.
        var text = CellText(cell is double or float or decimal ? Math.Round(Convert.ToDouble(cell, CultureInfo.InvariantCulture)) : cell);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>Takes no thousands separator, or "1,5" would pass as 15.</summary>
    internal static bool TryReadFloat(object? cell, out float number) =>
        float.TryParse(CellText(cell), NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private static string WithoutBrackets(string text) => text.Replace("(", "").Replace(")", "");
}
