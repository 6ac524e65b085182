namespace Game.Foundation;

/// <summary>The language table. Unlike the others it hands out its stored rows, and is silent about a missing one.</summary>
public sealed class LanguageData : ITable
{
    public List<LanguageInfo> languageAllData = [];

    public void ReadData(SheetRow row) => languageAllData.Add(new() { Id = row.Int(0), languageLst = [row.Text(1), row.Text(2)] });

    public LanguageInfo? getConfigByID(int id)
    {
        foreach (var row in languageAllData)
        {
            if (row.Id == id)
                return row;
        }
        return null;
    }
}
