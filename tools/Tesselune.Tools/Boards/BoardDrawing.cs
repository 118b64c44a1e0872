using System.Globalization;

namespace Tesselune.Tools.Boards;

/// <summary>
/// A board drawn in characters: a line with its id and name, then its layers side by side between bars, the lowest on the left.
/// <code>
/// 7 Example
/// |[][][]| ()() |
/// |[][][]|      |
/// |>A    |      |
/// </code>
/// A character is half a tile wide and a line one tile high. "[]" is a tile and "()" a tile that lies half a line lower.
/// A digit in place of the opening bracket ("3]", "3)") fixes the tile's face: the unlocked face at that position.
/// An arrow (^ v &lt; &gt;) with a hexadecimal digit is a stack of that many tiles, which grows the way the arrow points.
/// </summary>
internal sealed record BoardDrawing(int Id, string Name, IReadOnlyList<string> Lines)
{
    private const int CellsPerTile = 2;

    public static string Folder { get; } = Path.Combine(Repository.Root, "tools", "Tesselune.Tools", "Boards", "Drawings");

    /// <summary>Every drawing of the folder. Empty lines part the drawings of a file.</summary>
    public static IEnumerable<BoardDrawing> ReadAll() =>
        from file in Directory.EnumerateFiles(Folder, "*.txt")
        from block in File.ReadAllText(file).ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
        let lines = block.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        let title = lines[0].Split(' ', 2)
        select new BoardDrawing(int.Parse(title[0]), title[1], lines[1..]);

    /// <exception cref="FormatException">The drawing holds a mark that means nothing.</exception>
    public BoardLayoutData ToLayout()
    {
        BoardLayoutData board = new();
        foreach (var (mark, cell, layer) in Marks())
        {
            switch (mark)
            {
                case "[]":
                    Place(board, layer, cell, TileModes.None);
                    break;
                case "()":
                    Place(board, layer, cell with { Y = cell.Y + 1 }, TileModes.None);
                    break;
                case [var digit, ']'] when char.IsAsciiDigit(digit):
                    Place(board, layer, cell, TileModes.None, digit - '0');
                    break;
                case [var digit, ')'] when char.IsAsciiDigit(digit):
                    Place(board, layer, cell with { Y = cell.Y + 1 }, TileModes.None, digit - '0');
                    break;
                case [var arrow, var digit] when StackMode(arrow) is { } mode && char.IsAsciiHexDigit(digit):
                    for (var step = 0; step < int.Parse([digit], NumberStyles.HexNumber); step++)
                        Place(board, layer + step, cell, mode);
                    break;
                default:
                    throw new FormatException($"Board {Id} ({Name}), line {cell.Y / CellsPerTile + 1}: \"{mark}\" means nothing.");
            }
        }
        return board;
    }

    private static TileModes? StackMode(char arrow) => arrow switch
    {
        '^' => TileModes.UpperOfsetDependent,
        'v' => TileModes.LowerOfsetDependent,
        '<' => TileModes.RightOfsetDependent,
        '>' => TileModes.LeftOfsetDependent,
        _ => null,
    };

    private static void Place(BoardLayoutData board, int layer, Cell cell, TileModes mode, int type = TileData.RandomType)
    {
        while (board.LayerDatas.Count <= layer)
            board.LayerDatas.Add([]);
        board.LayerDatas[layer].Add(new() { Cordinates = cell, TileModes = mode, Type = type });
    }

    private IEnumerable<(string Mark, Cell Cell, int Layer)> Marks()
    {
        foreach (var (row, line) in Lines.Index())
        {
            foreach (var (layer, strip) in line.Trim().Trim('|').Split('|').Index())
            {
                for (var x = 0; x < strip.Length; x += strip[x] == ' ' ? 1 : CellsPerTile)
                {
                    if (strip[x] != ' ')
                        yield return (strip[x..Math.Min(x + CellsPerTile, strip.Length)], new(x, row * CellsPerTile), layer);
                }
            }
        }
    }
}
