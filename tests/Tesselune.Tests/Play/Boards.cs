using System.Text.Json.Nodes;

namespace Tesselune.Tests.Play;

/// <summary>Small boards drawn for a test, played as level 5 in place of its own.</summary>
internal static class Boards
{
    public const int Level = 5;
    private const int FirstBoardId = 9100;

    /// <summary>One tile of a board: its cell, its layer, its fixed face (or -1 for a dealt one) and how it stacks.</summary>
    public sealed record Spot(int X, int Y, int Layer = 0, int Type = 0, TileModes Mode = TileModes.None);

    /// <summary>The content that makes level 5 play these boards, one per sub-level.</summary>
    public static Dictionary<string, string> As(params Spot[][] boards) => As(boards, golden: false);

    public static Dictionary<string, string> As(Spot[][] boards, bool golden, int faces = 3, int level = Level) =>
        As(boards, [.. boards.Select(_ => golden)], faces, level);

    /// <summary>The content that makes the level play these boards, with golden tiles on the boards marked for them.</summary>
    public static Dictionary<string, string> As(Spot[][] boards, bool[] golden, int faces = 3, int level = Level)
    {
        var levels = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Content, "config", "LevelDataConfig.json")))!;
        var row = levels["Rows"]!.AsArray().First(row => (int)row!["IntID"]! == level)!;
        var subLevels = new JsonArray();
        Dictionary<string, string> content = [];
        for (var i = 0; i < boards.Length; i++)
        {
            subLevels.Add(new JsonObject { ["BoardID"] = FirstBoardId + i, ["FaceTypeNum"] = faces, ["HaveGoldenFrag"] = golden[i] });
            content[$"BoardLayouts/Level_{FirstBoardId + i}.json"] = Layout(boards[i]);
        }
        row["AllSubLevel"] = subLevels;
        content["config/LevelDataConfig.json"] = levels.ToJsonString();
        return content;
    }

    public static TestGame Play(Dictionary<string, string> content, Save? save = null, IReadOnlyList<string>? errors = null) =>
        TestGame.StartLevel(Level, save, new() { Content = content, ExpectedErrors = errors ?? [] });

    /// <summary>The tile on the current board at the cell of the layer.</summary>
    public static TileBlock At(this TestGame game, int x, int y, int layer = 0) =>
        game.InGame.MatchModel.AllTile.Single(tile => tile.Data.TileData.Cordinates == new Cell(x, y) && tile.Data.LayerID == layer);

    private static string Layout(Spot[] cells)
    {
        var layers = new JsonArray();
        foreach (var layer in cells.GroupBy(cell => cell.Layer).OrderBy(group => group.Key))
        {
            while (layers.Count < layer.Key)
                layers.Add(new JsonArray());
            layers.Add(new JsonArray([.. layer.Select(cell => (JsonNode)new JsonObject
            {
                ["Cordinates"] = new JsonObject { ["X"] = cell.X, ["Y"] = cell.Y },
                ["Type"] = cell.Type,
                ["TileModes"] = cell.Mode.ToString(),
            })]));
        }
        return new JsonObject { ["LayerDatas"] = layers }.ToJsonString();
    }
}
