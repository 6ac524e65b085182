namespace Game.Foundation;

/// <summary>A row of a configuration table. Lookups hand out a <typeparamref name="TCopy"/> made from it.</summary>
public interface ITableRow<TRow, out TCopy> where TRow : ITableRow<TRow, TCopy>
{
    int Key { get; }

    static abstract TRow Read(SheetRow row);

    TCopy getCopyInfo();
}
