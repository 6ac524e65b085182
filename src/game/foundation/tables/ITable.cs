namespace Game.Foundation;

/// <summary>What the import fills, one sheet row at a time.</summary>
public interface ITable
{
    void ReadData(SheetRow row);
}
