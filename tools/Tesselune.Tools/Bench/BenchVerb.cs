using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Svg.Skia;

namespace Tesselune.Tools.Bench;

/// <summary>
/// Times the heaviest board in play against a bare loop that draws the same pictures, and the same board four times over.
/// </summary>
internal static class BenchVerb
{
    private const int BenchLevel = 5;
    private const int HeavyBoardID = 9001;
    private const int QuadBoardID = 9002;
    private const int WarmFrames = 60;
    private const int MeasuredFrames = 300;

    private static readonly (int Width, int Height) s_window = (540, 960);

    public static Command Create()
    {
        Command command = new("bench", "Times the heaviest board: frames, updates, allocations, loading, and four times the tiles.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var (heaviest, tiles) = HeaviestBoard();
        Console.Error.WriteLine($"heaviest board: {heaviest} with {tiles} tiles");
        var board = File.ReadAllText(Path.Combine(Repository.Content, "BoardLayouts", $"Level_{heaviest}.json"));

        var normal = Measure(board, HeavyBoardID, measureLoad: true);
        var quad = Measure(Quadruple(board), QuadBoardID, measureLoad: false);
        var result = new
        {
            board = heaviest,
            tiles,
            frame_ms = Round(normal.FrameMs),
            p99_ms = Round(normal.P99Ms),
            floor_ms = Round(normal.FloorMs),
            update_ms = Round(normal.UpdateMs),
            alloc_bytes_per_frame = normal.AllocPerFrame,
            level_load_ms = Round(normal.LoadMs),
            scale_4x = Round(quad.FrameMs / normal.FrameMs),
        };
        var faulty = result.frame_ms > 1.5 * result.floor_ms || result.update_ms > 0.5 || result.alloc_bytes_per_frame > 0
            || result.level_load_ms > 50 || result.scale_4x > 4.5;
        return Verb.Finish(result, faulty);
    }

    private static double Round(double value) => Math.Round(value, 3);

    private sealed record Timing(double FrameMs, double P99Ms, double FloorMs, double UpdateMs, long AllocPerFrame, double LoadMs);

    private static Timing Measure(string board, int boardId, bool measureLoad)
    {
        var setup = new Setup { WindowSize = s_window, Content = Overlay(board, boardId) };
        using var game = TestGame.StartLevel(BenchLevel, setup: setup, waitForPlay: false);
        // Four boards' worth of tiles take a long while to drop in.
        game.WaitUntil(() => game.IsInLevel && game.InGame.State == InGameState.Playing, seconds: 120, what: "the bench level to be played");
        game.Run(3);

        using var bitmap = new SKBitmap(s_window.Width, s_window.Height);
        using var canvas = new SKCanvas(bitmap);
        for (var i = 0; i < WarmFrames; i++)
            DrawnFrame(game, canvas);

        // Frames in which a second of play ends count the level's clocks and save them; the others do nothing at all.
        List<double> frames = [];
        List<long> allocations = [];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            frames.Add(DrawnFrame(game, canvas));
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        allocations.Sort();
        var allocPerFrame = allocations[allocations.Count / 2];
        Console.Error.WriteLine($"frames that allocate: {allocations.Count(bytes => bytes > 0)} of {MeasuredFrames}, {allocations.Sum() / MeasuredFrames} bytes a frame on average");

        var updates = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            game.Time.Advance(TimeSpan.FromSeconds(TestHost.FrameSeconds));
            game.Runtime.Frame(TestHost.FrameSeconds);
        }
        var updateMs = updates.Elapsed.TotalMilliseconds / MeasuredFrames;
        var floorMs = Floor(canvas);
        var loadMs = measureLoad ? LoadTime(game) : 0;
        frames.Sort();
        return new(frames.Average(), frames[(int)(frames.Count * 0.99)], floorMs, updateMs, allocPerFrame, loadMs);
    }

    private static readonly Stopwatch s_watch = new();
    private static readonly SKSamplingOptions s_pixelForPixel = new(SKFilterMode.Nearest);

    private static double DrawnFrame(TestGame game, SKCanvas canvas)
    {
        s_watch.Restart();
        game.Time.Advance(TimeSpan.FromSeconds(TestHost.FrameSeconds));
        game.Runtime.Frame(TestHost.FrameSeconds, canvas);
        return s_watch.Elapsed.TotalMilliseconds;
    }

    // The same pictures at the same places and sizes, each rasterised once beforehand, drawn in a plain loop.
    private static double Floor(SKCanvas canvas)
    {
        List<(SKImage Image, SKRect Rect)> pictures = [];
        Dictionary<(string, int, int), SKImage> rasters = [];
        foreach (var image in Scenes.Root.GetAllInChildren<Image>().Where(image => image.IsActiveAndEnabled && image.Alpha > 0.01f && image.Sprite is not null))
        {
            var corners = image.Node.ScreenRect;
            var min = Vector2.Transform(corners.Min, Screen.ToWindow);
            var max = Vector2.Transform(corners.Max, Screen.ToWindow);
            var rect = new SKRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y));
            if (rect.Width < 1 || rect.Height < 1 || !rect.IntersectsWith(new SKRect(0, 0, s_window.Width, s_window.Height)))
                continue;
            var key = (image.Sprite!.Name, (int)rect.Width, (int)rect.Height);
            if (!rasters.TryGetValue(key, out var raster))
                rasters[key] = raster = Rasterise(image.Sprite.Name, key.Item2, key.Item3);
            pictures.Add((raster, rect));
        }

        using var paint = new SKPaint();
        for (var i = 0; i < WarmFrames; i++)
            DrawAll(canvas, pictures, paint);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
            DrawAll(canvas, pictures, paint);
        var floor = watch.Elapsed.TotalMilliseconds / MeasuredFrames;
        foreach (var raster in rasters.Values)
            raster.Dispose();
        return floor;
    }

    private static void DrawAll(SKCanvas canvas, List<(SKImage Image, SKRect Rect)> pictures, SKPaint paint)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (image, rect) in pictures)
            canvas.DrawImage(image, MathF.Round(rect.Left), MathF.Round(rect.Top), s_pixelForPixel, paint);
        canvas.Flush();
    }

    private static SKImage Rasterise(string sprite, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(Repository.Content, "art", $"{sprite}.svg"))!;
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    // The level is entered again, warm, and the frame in which its scene and board are built is timed.
    private static double LoadTime(TestGame game)
    {
        var longest = 0.0;
        for (var round = 0; round < 2; round++)
        {
            App.Instance.EnterGame();
            longest = 0;
            var scene = game.InGame;
            while (!game.IsInLevel || game.InGame == scene || game.InGame.MatchModel.AllTile.Count == 0)
            {
                var watch = Stopwatch.StartNew();
                game.Frame();
                longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            }
            game.WaitForPlay();
        }
        return longest;
    }

    private static (int Id, int Tiles) HeaviestBoard()
    {
        var folder = Path.Combine(Repository.Content, "BoardLayouts");
        var used = UsedBoards();
        return Directory.GetFiles(folder, "Level_*.json")
            .Select(file => (Id: int.Parse(Path.GetFileNameWithoutExtension(file)["Level_".Length..]), File: file))
            .Where(board => used.Contains(board.Id))
            .Select(board => (board.Id, Tiles: JsonNode.Parse(File.ReadAllText(board.File))!["LayerDatas"]!.AsArray().Sum(layer => layer!.AsArray().Count)))
            .MaxBy(board => board.Tiles);
    }

    private static HashSet<int> UsedBoards()
    {
        HashSet<int> used = [];
        var config = Path.Combine(Repository.Content, "config");
        foreach (var row in Rows(Path.Combine(config, "LevelDataConfig.json")))
            used.UnionWith(row["AllSubLevel"]!.AsArray().Select(sub => (int)sub!["BoardID"]!));
        foreach (var file in (string[])["LevelDataRandomDynamicConfig.json", "LevelDataRandomBindConfig.json"])
        {
            foreach (var row in Rows(Path.Combine(config, file)))
                used.UnionWith(row["AllSubLevel"]!.AsArray().SelectMany(sub => sub!["BoardIDs"]!.AsArray().Select(id => (int)id!)));
        }
        return used;
    }

    private static IEnumerable<JsonNode> Rows(string file) => File.Exists(file)
        ? JsonNode.Parse(File.ReadAllText(file))!["Rows"]!.AsArray().OfType<JsonNode>()
        : [];

    /// <summary>The fixed levels as they are, but the bench level plays the one board.</summary>
    private static Dictionary<string, string> Overlay(string board, int boardId)
    {
        var levels = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Content, "config", "LevelDataConfig.json")))!;
        var row = levels["Rows"]!.AsArray().First(row => (int)row!["IntID"]! == BenchLevel)!;
        row["AllSubLevel"] = new JsonArray(new JsonObject { ["BoardID"] = boardId, ["FaceTypeNum"] = 8, ["HaveGoldenFrag"] = false });
        return new()
        {
            ["config/LevelDataConfig.json"] = levels.ToJsonString(),
            [$"BoardLayouts/Level_{boardId}.json"] = board,
        };
    }

    /// <summary>Four copies of the board side by side in two rows.</summary>
    private static string Quadruple(string board)
    {
        var layers = JsonNode.Parse(board)!["LayerDatas"]!.AsArray();
        var cells = layers.SelectMany(layer => layer!.AsArray()).ToList();
        var width = cells.Max(cell => (int)cell!["Cordinates"]!["X"]!) + 3;
        var height = cells.Max(cell => (int)cell!["Cordinates"]!["Y"]!) + 3;
        var result = new JsonArray();
        foreach (var layer in layers)
        {
            var copy = new JsonArray();
            for (var quarter = 0; quarter < 4; quarter++)
            {
                foreach (var cell in layer!.AsArray())
                {
                    var moved = cell!.DeepClone();
                    moved["Cordinates"]!["X"] = (int)cell["Cordinates"]!["X"]! + quarter % 2 * width;
                    moved["Cordinates"]!["Y"] = (int)cell["Cordinates"]!["Y"]! + quarter / 2 * height;
                    copy.Add(moved);
                }
            }
            result.Add(copy);
        }
        return new JsonObject { ["LayerDatas"] = result }.ToJsonString();
    }
}
