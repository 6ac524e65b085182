/*
 * Stores the rows that ReadData appends and serves them by linear search, so with duplicate keys
 * the first row wins. Lacks checks a table against a TableNeed and stops at the first failure.
 */
namespace Game.Foundation;

/// <summary>Rows in sheet order, handed out as copies.</summary>
public abstract class Table<TRow, TCopy> : ITable where TRow : ITableRow<TRow, TCopy> where TCopy : class
{
    /// <summary>
    /// ToJson calls Single on each table's members, so a second serialised field here would make it
    /// throw.
    /// </summary>
    public List<TRow> allLst = [];

    public void ReadData(SheetRow row) => allLst.Add(TRow.Read(row));

    public TCopy? getData(int key)
    {
        foreach (var row in allLst)
        {
            if (row.Key == key)
                return row.getCopyInfo();
        }
        GameDataUtils.DebugErrorMessage(key.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    public List<TCopy> getDataLst() => allLst.ConvertAll(row => row.getCopyInfo());

    /// <summary>What of <paramref name="need"/> the table lacks, or null. A key's row is the first with it, as a lookup finds.</summary>
    public string? Lacks(TableNeed<TRow> need)
    {
        // The keys of the bounds are checked here too, because the last loop relies on their rows
        // being there.
        foreach (var key in need.Keys.Concat(need.Bounds.Select(bound => bound.Key)))
        {
            if (!allLst.Exists(row => row.Key == key))
                return $"has no row {key}";
        }
        foreach (var (what, isOfKind) in need.Kinds)
        {
            if (!allLst.Exists(isOfKind))
                return $"has no row of {what}";
        }
        foreach (var (what, holds) in need.Each)
        {
            // FindIndex gives -1 when all rows hold, so an empty table passes.
            if (allLst.FindIndex(row => !holds(row)) is var index and >= 0)
                return $"row {allLst[index].Key}: {what}";
        }
        foreach (var bound in need.Bounds)
        {
            var row = allLst.Find(row => row.Key == bound.Key)!;
            // With a minimum of 1, a value of 0.5 is cut to 0 and refused, and the message shows
            // 0.5.
            if (!bound.Holds(row))
            {
                var found = bound.Read(row).ToString(CultureInfo.InvariantCulture);
                return $"row {bound.Key}: {bound.Column} is {found}, not a whole number from {bound.Min} to {bound.Max}";
            }
        }
        return null;
    }
}
