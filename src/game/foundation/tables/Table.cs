namespace Game.Foundation;

/// <summary>Rows in sheet order, handed out as copies.</summary>
public abstract class Table<TRow, TCopy> : ITable where TRow : ITableRow<TRow, TCopy> where TCopy : class
{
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
}
