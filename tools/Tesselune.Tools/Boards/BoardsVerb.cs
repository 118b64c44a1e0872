using System.CommandLine;

namespace Tesselune.Tools.Boards;

/// <summary>Turns the drawings into board layouts. The boards of the lessons fix their faces, so they are kept by hand.</summary>
internal static class BoardsVerb
{
    public static Command Create()
    {
        Command command = new("boards", "Writes content/BoardLayouts from the drawings in tools/Tesselune.Tools/Boards/Drawings.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var (boards, errors) = (0, 0);
        foreach (var drawing in BoardDrawing.ReadAll())
        {
            try
            {
                var file = Path.Combine(Repository.Content, $"{BoardLayoutData.GetBoardPath(drawing.Id)}.json");
                File.WriteAllText(file, Json(drawing.ToLayout()));
                boards++;
            }
            catch (FormatException exception)
            {
                Console.Error.WriteLine(exception.Message);
                errors++;
            }
        }
        return Verb.Finish(new { Boards = boards, Errors = errors }, isFaulty: errors > 0);
    }

    // One tile a line, so that a changed board makes a readable diff.
    private static string Json(BoardLayoutData board) =>
        $"{{\"LayerDatas\": [\n{string.Join(",\n", board.LayerDatas.Select(Json))}\n]}}\n";

    private static string Json(List<TileData> layer) => $"  [\n{string.Join(",\n", layer.Select(Json))}\n  ]";

    private static string Json(TileData tile)
    {
        var (x, y) = tile.Cordinates;
        return $$"""    {"Cordinates": {"X": {{x}}, "Y": {{y}}}, "Type": {{tile.Type}}, "TileModes": "{{tile.TileModes}}"}""";
    }
}
