/*
 * Tests the demo scene, the analytics that write to the log, and the spreadsheet reader. The demo
 * tests load the scene over an empty one and act through its named buttons or its effect on the
 * daily refresh. The reader's tests build a small but real workbook with Workbook, which writes
 * the parts of the zip through Write, and then compare the rows read with those put in. In these
 * sheets the first row is a title, the second holds the column names and the data follow.
 */
using System.IO.Compression;
using System.Security;

namespace Tesselune.Tests.DevTools;

public class DemoTests
{
    [Fact]
    public void TheTestSceneCountsItsNumberAndListsTenItemsThatRead999()
    {
        using var game = TestGame.StartOnEmptyScene();
        Scenes.Load(DemoScene.SceneName);
        game.Frames(2);
        var number = Scenes.Find<IntNumberDisplayer>()!.Node.GetComponent<Text>()!;

        game.Tap<DemoScene>("demo_add");
        game.Tap<DemoScene>("demo_add");
        // The number counts up over time, so the test waits before reading 100, while set and
        // recover are read straight after their taps.
        game.Run(3);
        Assert.Equal("100", number.Value);
        game.Tap<DemoScene>("demo_set");
        Assert.Equal("10", number.Value);
        game.Tap<DemoScene>("demo_recover");
        Assert.Equal("0", number.Value);

        var rows = Scenes.Root.GetAllInChildren<SampleEntry>().Where(cell => cell.Node.ActiveSelf).ToList();
        // Cells that are switched off are left out. The minimum matters because Assert.All passes
        // on an empty list.
        Assert.True(rows.Count >= 7);
        Assert.All(rows, row => Assert.Equal("999", row.Text!.Value));

        game.Tap<DemoScene>("demo_log");
        // One tap writes all four lines; the filter on their common beginning keeps out whatever
        // else the game logged.
        Assert.Equal(["Click log !0", "Click log !0", "Click log !1", "Click log !1"], game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(TestOdin.Line, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("2025-03-12T12:00", "2024-03-12T00:00")]
    [InlineData("2028-02-29T03:00", "2027-02-28T00:00")]
    public void TheTestSceneMakesTheDailyRefreshDue(string now, string lastRefresh)
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Now = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture) });
        // Read before the scene loads, so that the refresh it causes is the only one counted.
        var refreshes = DailyRefreshManager.Instance.Model.AccumulationRefreshTime.Value;
        Scenes.Load(DemoScene.SceneName);
        game.Frames(2);
        // The last refresh is put back a year, to midnight. 29 February 2028 has no match in 2027,
        // so it becomes 28 February.
        Assert.Equal(DateTime.Parse(lastRefresh, System.Globalization.CultureInfo.InvariantCulture), DataFormater.ConvertTimeStampToDateTime(DailyRefreshManager.Instance.Model.LastRefreshTime.Value));
        // The refresh does not come with the scene itself, but within the next second or so, and
        // it must come just once.
        game.Run(1.1f);
        Assert.Equal(refreshes + 1, DailyRefreshManager.Instance.Model.AccumulationRefreshTime.Value);
    }

    [Fact]
    public void TheDeskAnalyticsWriteEachCallUnderItsTitle()
    {
        using var game = TestGame.StartOnEmptyScene();
        var analytics = new EditorStatic();
        analytics.FailedStage("00012", "out of moves");
        analytics.LogEvent("shop", "coins", 30);
        // The reason given to FailedStage is not part of its line. Only the last two entries are
        // compared, as starting the game may log others.
        Assert.Equal(
            ["<color=00FF2FF>IStatic:</color> FailedStage 00012", "<color=00FF2FF>IStatic:</color> name:shop parameter:coins int value:30"],
            game.Logged.TakeLast(2).Select(entry => entry.Message));
    }

    /// <summary>
    /// The row to begin at counts from zero: 2 starts at the sheet's third row, "3", and 3 starts
    /// at "7". The keys come from the second row in both cases. Reading ends at the row whose first
    /// cell is empty, though its second cell has a text, so "9" is not reached.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "apple=3;pear=fruit", "apple=7;pear=" })]
    [InlineData(3, new[] { "apple=7;pear=" })]
    public void TheSpreadsheetReaderReadsTheFirstSheetUpToTheFirstEmptyRow(int beginParseRow, string[] expected)
    {
        using var game = TestGame.StartOnEmptyScene();
        var file = Workbook(game, [["a title"], ["apple", "pear"], ["3", "fruit"], ["7", ""], ["", "after the end"], ["9", "unread"]]);
        var rows = NPOIExcelReader.ParseDic(file, beginParseRow);
        Assert.Equal(expected, rows.Select(row => string.Join(";", row.OrderBy(cell => cell.Key).Select(cell => $"{cell.Key}={cell.Value}"))));
        // Parse gives plain cells for the number of columns asked for, so the third column, which
        // the sheet lacks, reads as an empty text.
        Assert.Equal([["3", "fruit", ""], ["7", "", ""]], NPOIExcelReader.Parse(file, 2, 3));
    }

    [Fact]
    public void ASheetWhoseThirdRowStartsEmptyGivesNoRowsAndAMissingFileIsLogged()
    {
        using var game = TestGame.StartOnEmptyScene();
        var file = Workbook(game, [["title"], ["name", "count"], ["", "5"], ["apple", "3"]]);
        // The very first data row has an empty first cell, so reading ends there and "apple" below
        // it is not reached.
        Assert.Empty(NPOIExcelReader.ParseDic(file, 2));

        // The error is announced before the call that logs it; the missing file then gives an
        // empty result and no exception.
        game.ExpectError("Excel文件不存在：");
        Assert.Empty(NPOIExcelReader.Parse(file + ".missing", 2, 2));
    }

    /// <summary>A real workbook with one sheet, each cell an inline text; an empty text leaves the cell out.</summary>
    private static string Workbook(TestGame game, string[][] rows)
    {
        // The name is unique because creating an archive fails where a file already exists.
        var path = Path.Combine(game.DataDirectory, $"sheet-{Guid.NewGuid():N}.xlsx");
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        // The raw literals lose their common indentation, so the XML declaration stands at the
        // very start of the part, as XML demands.
        Write(zip, "[Content_Types].xml", """
            <?xml version="1.0" encoding="UTF-8"?>
            <Types xmlns="http://schemas.openxmlformats.org/package/2006/content-types">
              <Default Extension="rels" ContentType="application/vnd.openxmlformats-package.relationships+xml"/>
              <Default Extension="xml" ContentType="application/xml"/>
              <Override PartName="/xl/workbook.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.sheet.main+xml"/>
              <Override PartName="/xl/worksheets/sheet1.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.worksheet+xml"/>
            </Types>
            """);
        // A reader finds the sheet by following these links: this part names the workbook, the
        // workbook names rId1, and its own relationships turn rId1 into sheet1.xml. Paths and ids
        // must agree in all of them.
        Write(zip, "_rels/.rels", """
            <?xml version="1.0" encoding="UTF-8"?>
            <Relationships xmlns="http://schemas.openxmlformats.org/package/2006/relationships">
              <Relationship Id="rId1" Type="http://schemas.openxmlformats.org/officeDocument/2006/relationships/officeDocument" Target="xl/workbook.xml"/>
            </Relationships>
            """);
        Write(zip, "xl/workbook.xml", """
            <?xml version="1.0" encoding="UTF-8"?>
            <workbook xmlns="http://schemas.openxmlformats.org/spreadsheetml/2006/main" xmlns:r="http://schemas.openxmlformats.org/officeDocument/2006/relationships">
              <sheets><sheet name="Levels" sheetId="1" r:id="rId1"/></sheets>
            </workbook>
            """);
        Write(zip, "xl/_rels/workbook.xml.rels", """
            <?xml version="1.0" encoding="UTF-8"?>
            <Relationships xmlns="http://schemas.openxmlformats.org/package/2006/relationships">
              <Relationship Id="rId1" Type="http://schemas.openxmlformats.org/officeDocument/2006/relationships/worksheet" Target="worksheets/sheet1.xml"/>
            </Relationships>
            """);
        // References count rows from 1 and columns from A, so row index 1 and column index 1 give
        // "B2". A single letter reaches only to 26 columns. Inline texts need no shared string
        // table, and escaping keeps characters such as & from breaking the XML.
        var sheet = string.Concat(rows.Select((row, r) => $"<row r=\"{r + 1}\">" + string.Concat(row.Select((text, c) => text.Length == 0
            ? ""
            : $"<c r=\"{(char)('A' + c)}{r + 1}\" t=\"inlineStr\"><is><t>{SecurityElement.Escape(text)}</t></is></c>")) + "</row>"));
        Write(zip, "xl/worksheets/sheet1.xml",
            $"""<?xml version="1.0" encoding="UTF-8"?><worksheet xmlns="http://schemas.openxmlformats.org/spreadsheetml/2006/main"><sheetData>{sheet}</sheetData></worksheet>""");
        // The archive is closed as the method returns, which writes its directory, so the caller
        // gets a complete file.
        return path;
    }

    private static void Write(ZipArchive zip, string name, string text)
    {
        // An archive being created allows one open entry at a time, so the writer must close
        // before the next part is written.
        using var writer = new StreamWriter(zip.CreateEntry(name).Open());
        writer.Write(text);
    }
}
