using System.Text;
using ExcelDataReader;

namespace Game.Foundation;

public static partial class ExcelTool
{
    /// <summary>The rows above hold each column's description, field name and type.</summary>
    public const int StartRow = 3;

    // The reader asks for a legacy code page even when a file needs none.
    static ExcelTool() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    /// <param name="rowNum">Where the data ends: at the first row whose first cell is empty.</param>
    public static List<SheetRow> ReadExcel(string filePath, string tableName, out int columnNum, out int rowNum)
    {
        var rows = ReadSheet(filePath, tableName, out columnNum);
        rowNum = Math.Min(StartRow, rows.Count);
        while (rowNum < rows.Count && rows[rowNum].Text(0).Length > 0)
            rowNum++;
        return rows;
    }

    /// <summary>The whole first sheet.</summary>
    public static List<SheetRow> ReadExcel(string filePath, out int columnNum, out int rowNum)
    {
        var rows = ReadSheet(filePath, null, out columnNum);
        rowNum = rows.Count;
        return rows;
    }

    private static List<SheetRow> ReadSheet(string filePath, string? tableName, out int columnNum)
    {
        // A CSV file is one nameless sheet.
        var isCsv = Path.GetExtension(filePath).Equals(".csv", StringComparison.OrdinalIgnoreCase);
        using var file = File.Open(filePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = isCsv
            ? ExcelReaderFactory.CreateCsvReader(file, new() { AutodetectSeparators = [','], FallbackEncoding = Encoding.UTF8 })
            : ExcelReaderFactory.CreateReader(file);
        while (!isCsv && tableName is not null && reader.Name != tableName)
        {
            if (!reader.NextResult())
                throw new InvalidDataException($"{filePath} has no sheet \"{tableName}\".");
        }

        columnNum = reader.FieldCount;
        List<SheetRow> rows = [];
        while (reader.Read())
            rows.Add(new(tableName ?? reader.Name, rows.Count + 1, [.. Enumerable.Range(0, columnNum).Select(reader.GetValue)]));
        return rows;
    }
}
