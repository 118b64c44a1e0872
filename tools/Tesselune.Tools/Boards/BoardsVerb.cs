/*
 * Builds the "boards" command, which converts each drawing into a JSON layout in the content
 * folder and can then picture the layouts found there. Run writes the layouts first and counts
 * drawings that fail to convert. Only then does Render read the files back, so the pictures show
 * what is stored on disk and include layouts without a drawing. The hand-written JSON of the Json
 * overloads must therefore stay readable for s_json.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesselune.Tools.Boards;

/// <summary>Turns the drawings into board layouts, and draws every layout as a picture to look at.</summary>
internal static class BoardsVerb
{
    /// <summary>
    /// Lets Render read members that are plain fields, and tile modes by name, as the Json overload
    /// for a tile writes them.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static Command Create()
    {
        Option<DirectoryInfo?> render = new("--render") { Description = "Also draws every board of content/BoardLayouts into this folder." };
        Command command = new("boards", "Writes content/BoardLayouts from the drawings in tools/Tesselune.Tools/Boards/Drawings.") { render };
        command.SetAction(result => Run(result.GetValue(render)));
        return command;
    }

    private static int Run(DirectoryInfo? pictures)
    {
        var (boards, errors) = (0, 0);
        foreach (var drawing in BoardDrawing.ReadAll())
        {
            try
            {
                var file = Path.Combine(Repository.Content, $"{BoardLayoutData.GetBoardPath(drawing.Id)}.json");
                // The layout is built before the file is opened, so a drawing with a meaningless
                // mark leaves that board's existing file untouched.
                File.WriteAllText(file, Json(drawing.ToLayout()));
                boards++;
            }
            catch (FormatException exception)
            {
                Console.Error.WriteLine(exception.Message);
                errors++;
            }
        }
        if (pictures is not null)
            Render(pictures);
        return Verb.Finish(new { Boards = boards, Errors = errors }, isFaulty: errors > 0);
    }

    private static void Render(DirectoryInfo folder)
    {
        folder.Create();
        // ToDictionary throws on a repeated key, so no two drawings may share an id.
        var names = BoardDrawing.ReadAll().ToDictionary(drawing => drawing.Id, drawing => drawing.Name);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Repository.Content, "BoardLayouts"), "Level_*.json"))
        {
            var id = int.Parse(Path.GetFileNameWithoutExtension(file)["Level_".Length..]);
            var board = JsonSerializer.Deserialize<BoardLayoutData>(File.ReadAllText(file), s_json)!;
            var tiles = LaidBoard.Lay(board).Tiles;
            var caption = $"{id} {names.GetValueOrDefault(id, "")}: {tiles.Count} tiles, {board.LayerDatas.Count} layers, " +
                $"{tiles.Count(tile => !tile.IsCovered)} free";
            Console.Error.WriteLine(caption);
            // Three digits make board 7 "board-007.png", which WriteSheets then sorts ahead of
            // "board-012.png".
            BoardPicture.Save(board, caption, Path.Combine(folder.FullName, $"board-{id:000}.png"));
        }
        BoardPicture.WriteSheets(folder);
    }

    // One tile a line, so that a changed board makes a readable diff.
    private static string Json(BoardLayoutData board) =>
        $"{{\"LayerDatas\": [\n{string.Join(",\n", board.LayerDatas.Select(Json))}\n]}}\n";

    private static string Json(List<TileData> layer) => $"  [\n{string.Join(",\n", layer.Select(Json))}\n  ]";

    /// <summary>
    /// The property names must match those of TileData, odd spelling included, or Render would not
    /// find the values again.
    /// </summary>
    private static string Json(TileData tile)
    {
        var (x, y) = tile.Cordinates;
        return $$"""    {"Cordinates": {"X": {{x}}, "Y": {{y}}}, "Type": {{tile.Type}}, "TileModes": "{{tile.TileModes}}"}""";
    }
}
