// Imports the sheets in content/Tables into the configuration asset, checking them against the levels. With --check it only says
// whether the asset is stale.
using Engine;
using ExcelDataReader.Exceptions;
using Game.Foundation;

var checkOnly = args.Contains("--check");
var folders = args.Where(arg => arg != "--check").ToArray();
// A lone argument that starts with a dash is refused too, so a mistyped "--chek" isn't taken for a
// content folder.
if (folders is [_, _, ..] or [['-', ..]])
    return Fail("Usage: dotnet run --project tools/tables -- [--check] [content folder]");

var content = folders.FirstOrDefault("content");
var asset = Path.Join(content, ResourcesMgr.gameExcelPath + ".json");
List<string> problems = [];
// Import logs a duplicate id and reads on, so one run can gather many problems here.
using var host = new Host(new() { DataFolder = "", Log = entry => problems.Add(entry.Message) });
try
{
    var json = ExcelTool.Import(content).ToJson();
    // Tested before the comparison, so a duplicate id fails --check too and never reaches the
    // asset.
    if (problems.Count > 0)
        return Fail(string.Join('\n', problems));
    if (json == SafeFile.ReadText(asset))
        return Done($"{asset} is up to date.");
    if (checkOnly)
        return Fail($"{asset} is stale. Run: dotnet run --project tools/tables");
    // The list was empty above, so a failure prints only what was logged since.
    return SafeFile.Write(asset, json) ? Done($"Wrote {asset}.") : Fail(string.Join('\n', problems));
}
catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or ExcelReaderException)
{
    // Problems logged before the exception still come first, such as duplicate ids ahead of a
    // missing sheet.
    return Fail(string.Join('\n', [.. problems, error.Message]));
}

static int Done(string message)
{
    Console.WriteLine(message);
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
