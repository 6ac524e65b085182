/*
 * Checks the import of table sheets, CSV and workbook, into game config. The tests on real content
 * find it by climbing from the test binaries; one compares its import with the stored asset,
 * another damages a copy in the temporary folder. The others write a small sheet through Sheet or
 * Workbook and hand its path to one ExcelTool call. Faults surface in two ways, as lines in Logged
 * or as an InvalidDataException, and the tests pin down which, with the row and column named.
 */
using System.IO.Compression;

namespace Game.Tests.Foundation;

public sealed class TableImportTests : EmptyStage
{
    /// <summary>
    /// Three heading rows come before the data, so the first data row of a test sheet is row 4 in
    /// the expected messages.
    /// </summary>
    private const string Headings = "what,what\nname,name\ntype,type\n";

    /// <summary>The sheets themselves, not their copy beside the tests.</summary>
    private static string Content
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs one parent at a time until content/Tables exists. Started outside the
            // checkout, the climb passes the drive's root, where Parent is null, and the getter
            // throws.
            while (!Directory.Exists(Path.Join(root.FullName, "content/Tables")))
                root = root.Parent!;
            return Path.Join(root.FullName, "content");
        }
    }

    [Fact]
    public void The_asset_is_what_the_sheets_import_to()
    {
        var imported = ExcelTool.Import(Content).ToJson();

        Assert.Empty(Logged);
        // Compared with True rather than Equal so that a failure shows the command to run instead
        // of a long text difference.
        Assert.True(imported == Assets.FindText(ResourcesMgr.gameExcelPath + ".json"), "Stale. Run: dotnet run --project tools/tables");
        Assert.Equal(imported, GameExcelCfg.FromJson(imported).ToJson());
    }

    [Fact]
    public void A_duplicate_id_and_a_guide_row_without_its_level_file_are_refused_with_their_place()
    {
        foreach (var folder in new[] { "Tables", EditorLevelMgr.LevelDataPath })
        {
            Directory.CreateDirectory(Folder[folder]);
            foreach (var file in Directory.GetFiles(Path.Join(Content, folder)))
                File.Copy(file, Path.Join(Folder[folder], Path.GetFileName(file)));
        }
        // Line counts are taken before the edits, so the appended rows are guideEnd + 1, guideEnd
        // + 2 and monstersEnd + 1. This holds only while both sheets end in a line break;
        // otherwise the first added text would join the last row.
        var (guide, monsters) = (Folder["Tables/Guide.csv"], Folder["Tables/Monster.csv"]);
        var (guideEnd, monstersEnd) = (File.ReadAllLines(guide).Length, File.ReadAllLines(monsters).Length);
        // Turns the second cell of id 3, on row 6, into 98 without moving any row, then adds a row
        // with the unknown level 99 and a second id 7. The expected messages show that both level
        // columns are checked.
        File.WriteAllText(guide, File.ReadAllText(guide).Replace("\n3,3,", "\n3,98,") + "99,2,,,\n7,7,,,\n");
        File.AppendAllText(monsters, "2,Mouse again\n");

        ExcelTool.Import(Folder.Path);

        var levels = EditorLevelMgr.LevelDataPath;
        Assert.Equal(
        [
            $"Sheet Monster, row {monstersEnd + 1}: the id 2 is taken by row 5.",
            $"Sheet Guide, row 6: {levels} has no file of level 98.",
            $"Sheet Guide, row {guideEnd + 1}: {levels} has no file of level 99.",
            $"Sheet Guide, row {guideEnd + 2}: the id 7 is taken by row 10.",
        ], Logged);
    }

    [Fact]
    public void A_sheet_ends_at_its_first_blank_row_and_reads_alike_on_a_German_machine()
    {
        using var culture = new MachineCulture("de-DE");
        // The quoted comma stays inside the name, and the empty piece in 1.5|2||3 is dropped. The
        // row holding only a comma is blank and ends the sheet, so 1002 is not read. German number
        // rules would take the dot in 2.5 for a group separator and give 25.
        var table = ExcelTool.CreateCannonInfoData(Sheet("1001,\"红, 炮\",2.5,8,0.8,1.5|2||3,,\n,\n1002"), "Cannon");

        var cannon = Assert.Single(table.allLst);
        Assert.Equal((CannonType.Red, "红, 炮", 2.5f, 0.8f), (cannon.cannonType, cannon.nameChs, cannon.range, cannon.attackSpeed));
        Assert.Equal([1.5f, 2, 3], cannon.attackvValues);
        Assert.Empty(Logged);
    }

    [Fact]
    public void Bad_cells_are_reported_with_their_place()
    {
        // Row 5 has a fraction in a whole-number column, a decimal comma in the price and two
        // malformed pairs, 3- and 3-2-1. Bad numbers become 0, while bad pairs are left out and
        // 3-2 and 7-1 survive.
        var table = ExcelTool.CreatePropItemPropsData(Sheet("1,2,0,1,\n2,2.5,0,\"1,5\",3-2||3-|3-2-1|7-1"), "Prop");

        Assert.Empty(table.getData(1)!.propLists);
        var row = table.getData(2)!;
        Assert.Equal((0, 0f), (row.type, row.price));
        Assert.Equal([(3, 2), (7, 1)], row.propLists.Select(pair => (pair.id, pair.num)));
        // The prefix is 26 characters long, so the slice at 26 is the column letter. Two bad pairs
        // in column E still give one line.
        Assert.Equal(["B", "D", "E"], Logged.Where(line => line.StartsWith("Sheet Prop, row 5, column ", StringComparison.Ordinal)).Select(line => line[26..27]));

        // A pair whose part is not a number stops the import with an exception, unlike the pairs
        // above with a missing or extra part.
        var error = Assert.Throws<InvalidDataException>(() => ExcelTool.CreatePropItemPropsData(Sheet("1,2,0,1,x-1"), "Prop"));
        Assert.StartsWith("Sheet Prop, row 4, column E", error.Message);
    }

    [Fact]
    public void A_workbook_is_read_by_sheet_name_and_its_numeric_cells_round_to_even()
    {
        // The three rows of a single 0 take the place of the headings. Halves go to the even
        // neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        var file = Workbook(("Notes", [[9]]), ("Guide", [[0], [0], [0], [1, 2.5], [2, 3.5]]));

        Assert.Equal([(1, 2), (2, 4)], ExcelTool.CreateGuideInfoData(file, "Guide").allLst.Select(row => (row.curLevel, row.targetLevel)));
        Assert.Equal("9", Assert.Single(ExcelTool.ReadExcel(file, out _, out _)).Text(0));
        Assert.Throws<InvalidDataException>(() => ExcelTool.CreateGuideInfoData(file, "Missing"));
    }

    [Fact]
    public void Lookups_hand_out_a_copy_of_the_first_match()
    {
        var config = new GameExcelCfg { monsterPropsData = ExcelTool.CreateMonsterData(Sheet("1,first\n1,second\n1000\n1001"), "Monster") };

        config.getMonsterProps(1)!.nameEng = "changed";

        Assert.Equal("first", config.getMonsterProps(1)!.nameEng);
        // The repeated id is reported but stays in the list. Id 1000 falls in neither list, yet
        // the lookup below still finds it.
        Assert.Equal([1, 1, 1001], config.MonsterPropsInfoLst.Concat(config.BossPropsInfoLst).Select(row => row.id));
        Assert.Same(config.BossPropsInfoLst, config.BossPropsInfoLst);
        Assert.NotNull(config.getMonsterProps(1000));
        Assert.Null(config.getMonsterProps(7));
        Assert.Equal(["Sheet Monster, row 5: the id 1 is taken by row 4.", "错误日志》》》》7"], Logged);
    }

    private string Sheet(string rows)
    {
        // One fixed file name, so a second call in the same test overwrites the first sheet.
        var file = Folder["sheet.csv"];
        File.WriteAllText(file, Headings + rows);
        return file;
    }

    private string Workbook(params (string Name, double[][] Rows)[] sheets)
    {
        const string Main = "xmlns='http://schemas.openxmlformats.org/spreadsheetml/2006/main'";
        const string Links = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
        var file = Folder["book.xlsx"];
        // Create mode refuses an existing file, so a test can build one workbook only. The archive
        // is complete once this method returns and disposes it.
        using var zip = ZipFile.Open(file, ZipArchiveMode.Create);
        var names = Each(sheets, (sheet, n) => $"<sheet name='{sheet.Name}' sheetId='{n}' r:id='s{n}'/>");
        Add("xl/workbook.xml", $"<workbook {Main} xmlns:r='{Links}'><sheets>{names}</sheets></workbook>");
        var links = Each(sheets, (_, n) => $"<Relationship Id='s{n}' Type='{Links}/worksheet' Target='worksheets/sheet{n}.xml'/>");
        Add("xl/_rels/workbook.xml.rels",
            $"<Relationships xmlns='http://schemas.openxmlformats.org/package/2006/relationships'>{links}</Relationships>");
        foreach (var (index, sheet) in sheets.Index())
        {
            // Rows and columns count from 1, as cell references do.
            var rows = Each(sheet.Rows, (row, r) => $"<row r='{r}'>{Each(row, (value, c) => Cell(value, r, c))}</row>");
            Add($"xl/worksheets/sheet{index + 1}.xml", $"<worksheet {Main}><sheetData>{rows}</sheetData></worksheet>");
        }
        return file;

        // The character before A plus the column number gives the letter, so column 2 of row 4 is
        // B4; this works up to column 26. Invariant formatting keeps the dot in 2.5.
        static string Cell(double value, int r, int c) => FormattableString.Invariant($"<c r='{(char)('@' + c)}{r}'><v>{value}</v></c>");

        static string Each<T>(T[] items, Func<T, int, string> write) => string.Concat(items.Select((item, i) => write(item, i + 1)));

        void Add(string name, string xml)
        {
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(xml);
        }
    }
}
