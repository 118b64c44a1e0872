using System.Globalization;
using ExcelDataReader;

namespace Tesselune.DevTools;

/// <summary>Reads the first sheet of an .xlsx workbook into rows of cell texts, for the tools that turn tables into data.</summary>
public static class NPOIExcelReader
{
    /// <summary>The row that names the columns, counted from 0.</summary>
    private const int HeaderRow = 1;

    // The library asks for the old Windows code pages even for a workbook of XML.
    static NPOIExcelReader() => System.Text.Encoding.RegisterProvider(System.Text.CodePagesEncodingProvider.Instance);

    /// <summary>
    /// Each row from <paramref name="beginParseRow"/> on as a map from column name to cell text, up to the first row whose
    /// first cell is empty. An unreadable file throws; a missing one is logged and reads as no rows.
    /// </summary>
    public static List<Dictionary<string, string>> ParseDic(string path, int beginParseRow)
    {
        if (Read(path) is not { } rows)
            return [];

        var header = rows.Count > HeaderRow ? rows[HeaderRow] : [];
        var columns = header.Index().Where(column => column.Item.Length > 0).ToList();
        var duplicate = columns.GroupBy(column => column.Item).FirstOrDefault(names => names.Count() > 1);
        if (duplicate is not null)
            throw new InvalidDataException($"{path}: the column name \"{duplicate.Key}\" is used twice.");

        return [.. Body(rows, beginParseRow).Select(row => columns.ToDictionary(column => column.Item, column => Cell(row, column.Index)))];
    }

    /// <summary>Each row from <paramref name="beginParseRow"/> on as its first <paramref name="colCount"/> cell texts.</summary>
    public static List<List<string>> Parse(string path, int beginParseRow, int colCount)
    {
        if (Read(path) is not { } rows)
            return [];
        return [.. Body(rows, beginParseRow).Select(row => Enumerable.Range(0, colCount).Select(column => Cell(row, column)).ToList())];
    }

    private static IEnumerable<string[]> Body(List<string[]> rows, int beginParseRow) =>
        rows.Skip(Math.Max(0, beginParseRow)).TakeWhile(row => Cell(row, 0).Length > 0);

    private static string Cell(string[] row, int column) => column < row.Length ? row[column] : "";

    private static List<string[]>? Read(string path)
    {
        if (!File.Exists(path))
        {
            LDebug.LogError("NPOIExcelReader", "Excel文件不存在：" + path);
            return null;
        }

        using var stream = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(stream);
        List<string[]> rows = [];
        while (reader.Read())
        {
            var cells = new string[reader.FieldCount];
            for (var i = 0; i < cells.Length; i++)
                cells[i] = Convert.ToString(reader.GetValue(i), CultureInfo.InvariantCulture) ?? "";
            rows.Add(cells);
        }
        return rows;
    }
}
