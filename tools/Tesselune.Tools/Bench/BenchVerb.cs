/*
 * Provides the bench command, which times the game on generated levels and judges the figures
 * against fixed limits. Run first opens an engine to find the heaviest board and to write a
 * two-level configuration with a fourfold copy of it, then closes it and starts the game on that
 * content. EnterLevel, Measure and Floor share this one game and one canvas, and each works on
 * whatever level the game is showing, so their order in Run matters. The figures end in a
 * BenchResult, whose faults decide how the verb finishes.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Tesselune.Tools.Bench;

/// <summary>
/// Measures a level on the heaviest board that is played, frame by frame while nothing happens, against a bare loop that
/// draws the very same picture; then the cost of loading a level, and of a board four times as large.
/// </summary>
internal static class BenchVerb
{
    /// <summary>
    /// Drawn before each timed loop and left out of the figures, so that one-time costs such as
    /// compiling do not weigh on them.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;
    /// <summary>
    /// The two level numbers follow the order of the boards given to Levels, which numbers them
    /// from 1.
    /// </summary>
    private const int HeavyLevel = 1;
    private const int FourfoldLevel = 2;
    /// <summary>
    /// The ID under which the enlarged board is served; the level entry and the path of its content
    /// file both use it.
    /// </summary>
    private const int FourfoldBoard = 90000;

    public static Command Create()
    {
        Option<int> frames = new("--frames") { Description = "Frames measured in each part.", DefaultValueFactory = _ => MeasuredFrames };
        Command command = new("bench", "The heaviest board in play against a bare loop drawing the same pictures.") { frames };
        command.SetAction(line => Run(line.GetValue(frames)));
        return command;
    }

    private static int Run(int frames)
    {
        Setup setup;
        int heaviest, tiles;
        // The boards can be read only while an engine runs. The setup holds finished text, so it
        // outlives this engine, which is closed before the game starts its own.
        using (TestHost.StartEngine())
        {
            (heaviest, tiles) = HeaviestBoard();
            Console.Error.WriteLine($"The heaviest board in play is {heaviest}, with {tiles} tiles.");
            setup = new Setup
            {
                Content =
                {
                    ["config/LevelDataConfig.json"] = Levels(heaviest, FourfoldBoard),
                    [$"{BoardLayoutData.GetBoardPath(FourfoldBoard)}.json"] = Fourfold(heaviest),
                },
            };
        }
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(HeavyLevel).WithLessonsDone(), setup);
        // The canvas draws into memory, so the time of a frame includes the painting of its pixels
        // by the processor.
        using var bitmap = new SKBitmap(setup.WindowSize.Width, setup.WindowSize.Height);
        using var canvas = new SKCanvas(bitmap);

        // The first load also pays for everything that happens once, so it is only printed. The
        // load further down is the one held to the limit.
        var load = EnterLevel(game, HeavyLevel, canvas);
        var heavy = Measure(game, canvas, frames);
        // Has to run while the heavy level is still on the screen, because it records the picture
        // that the game draws at that moment.
        var floor = Floor(game, canvas, frames);
        var warmLoad = EnterLevel(game, HeavyLevel, canvas);
        Console.Error.WriteLine($"Loading the level took {load:0.0} ms cold, {warmLoad:0.0} ms warm.");
        EnterLevel(game, FourfoldLevel, canvas);
        var fourfold = Measure(game, canvas, frames);

        // The figures are rounded here, before Faults compares them. The scale is worked out from
        // the unrounded times.
        var result = new BenchResult(
            heaviest,
            tiles,
            Round(heavy.Frame), Round(heavy.P99), Round(floor), Round(heavy.Update), heavy.AllocatedPerFrame, Round(warmLoad),
            Round(fourfold.Frame / heavy.Frame));
        // Faults is an iterator, and the list lets it run once for both the printing and the
        // count.
        var faults = result.Faults().ToList();
        faults.ForEach(fault => Console.Error.WriteLine($"FAULT: {fault}"));
        return Verb.Finish(result, isFaulty: faults.Count > 0);
    }

    /// <summary>Frame costs while the board lies still: the update alone, and the update with the drawing.</summary>
    private static Costs Measure(TestGame game, SKCanvas canvas, int frames)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            DrawnFrame(game, canvas);

        var (whole, updates) = (new double[frames], 0.0);
        var (inUpdates, inDrawing) = (0L, 0L);
        for (var i = 0; i < frames; i++)
        {
            // One start serves both times: the update is read off midway, and the whole frame
            // after the flush. The byte counter covers this thread only.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frame();
            updates += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            inUpdates += GC.GetAllocatedBytesForCurrentThread() - allocated;
            // Read afresh, so that nothing allocated between the two parts is charged to the
            // drawing.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Draw(canvas);
            canvas.Flush();
            inDrawing += GC.GetAllocatedBytesForCurrentThread() - allocated;
            whole[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Console.Error.WriteLine($"Allocated in {frames} frames: {inUpdates} bytes in updates, {inDrawing} in drawing.");
        // Sorting puts the slow frames last. With 600 frames the index is 594, which leaves five
        // slower frames above the figure.
        Array.Sort(whole);
        // The bytes are divided as whole numbers, so 599 bytes over 600 frames count as 0, and a
        // rare small allocation raises no fault.
        return new(whole.Average(), whole[(int)(frames * 0.99)], updates / frames, (inUpdates + inDrawing) / frames);
    }

    /// <summary>The same frame, recorded once and then only drawn: what the pictures cost with no engine around them.</summary>
    private static double Floor(TestGame game, SKCanvas canvas, int frames)
    {
        using var recorder = new SKPictureRecorder();
        // The runtime draws into the recorder without a new game frame, so the picture is that of
        // the last measured frame. Replaying it later calls no engine code.
        game.Runtime.Draw(recorder.BeginRecording(canvas.LocalClipBounds));
        using var picture = recorder.EndRecording();
        for (var i = 0; i < WarmUpFrames; i++)
            canvas.DrawPicture(picture);

        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
    }

    /// <summary>Enters the level from wherever the game is, and returns the longest frame on the way, in which it is built.</summary>
    private static double EnterLevel(TestGame game, int level, SKCanvas canvas)
    {
        // When the same level is entered again, its number fits from the first frame on. Comparing
        // with the old InGame object tells the new level from the one being left.
        var before = game.IsInLevel ? game.InGame : null;
        // EnterGame takes no number, so the wanted level is set as the highest unlocked one before
        // the call.
        App.Instance.LevelModel.MaxUnlockLevel.Value = level;
        App.Instance.EnterGame();
        var longest = 0.0;
        // Runs until a new InGame object holds the wanted level and is in play. Building the level
        // falls into a single frame, so the longest frame stands for the load.
        do
        {
            var start = Stopwatch.GetTimestamp();
            DrawnFrame(game, canvas);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        while (!(game.IsInLevel && game.InGame != before && game.InGame.LevelModel.Data?.IntID == level && game.InGame.State == InGameState.Playing));
        return longest;
    }

    private static void DrawnFrame(TestGame game, SKCanvas canvas)
    {
        game.Frame();
        game.Runtime.Draw(canvas);
        canvas.Flush();
    }

    private static (int Id, int Tiles) HeaviestBoard()
    {
        // Gathers the boards of the fixed levels and those that the random templates can draw, of
        // which only the first two sub-levels count.
        var played = LevelDataConfig.Instance.All.SelectMany(level => level.AllSubLevel.Select(sub => sub.BoardID))
            .Concat(LevelDataRandomDynamicConfig.Instance.All.Concat(LevelDataRandomBindConfig.Instance.All)
                .SelectMany(template => template.AllSubLevel.Take(2).SelectMany(sub => sub.BoardIDs)));
        // A board used by several levels is read once, and its size is the sum of the tiles in its
        // layers.
        return played.Distinct().Select(id => (id, Read(id).LayerDatas.Sum(layer => layer.Count))).MaxBy(board => board.Item2);
    }

    /// <summary>
    /// A board's place in the arguments gives the level its number: the first becomes IntID 1, the
    /// second 2. Each level has a single sub-level.
    /// </summary>
    private static string Levels(params int[] boards) =>
        $"{{\"Rows\": [\n{string.Join(",\n", boards.Select((board, index) =>
            $$"""{"IntID": {{index + 1}}, "AllSubLevel": [{"BoardID": {{board}}, "FaceTypeNum": 10, "HaveGoldenFrag": false}], "Difficulty_Lv": 0}"""))}\n]}}";

    /// <summary>The board four times over, two by two, each copy a little apart from the others.</summary>
    private static string Fourfold(int id)
    {
        var board = Read(id);
        var cells = board.LayerDatas.SelectMany(layer => layer).Select(tile => tile.Cordinates).ToList();
        // The extent is taken over all layers together, so that each layer shifts by the same
        // amount and the stacks stay aligned. Cells from 0 to 10 give 14, which leaves a distance
        // of 4 between one copy's last cell and the next copy's first.
        var (width, height) = (cells.Max(cell => cell.X) - cells.Min(cell => cell.X) + 4, cells.Max(cell => cell.Y) - cells.Min(cell => cell.Y) + 4);
        var layers = board.LayerDatas.Select(layer =>
            from copy in Enumerable.Range(0, 4)
            from tile in layer
            select new TileData
            {
                // Copies 0 to 3 land at column copy % 2 and row copy / 2: (0,0), (1,0), (0,1) and
                // (1,1).
                Cordinates = new(tile.Cordinates.X + copy % 2 * width, tile.Cordinates.Y + copy / 2 * height),
                Type = tile.Type,
                TileModes = tile.TileModes,
            });
        return JsonSerializer.Serialize(new { LayerDatas = layers }, s_json);
    }

    private static BoardLayoutData Read(int id) =>
        BoardLayoutData.GetBoardDataByID(id) ?? throw new InvalidOperationException($"Board {id} is missing.");

    private static double Round(double value) => Math.Round(value, 3);

    /// <summary>
    /// The serializer skips public fields unless told otherwise, and would write enum values as
    /// numbers where names are wanted here.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// Times are in milliseconds. Frame and Update are means, and Update is contained in Frame.
    /// </summary>
    private sealed record Costs(double Frame, double P99, double Update, long AllocatedPerFrame);

    private sealed record BenchResult(
        int Board,
        int Tiles,
        double FrameMs,
        [property: JsonPropertyName("p99_ms")] double P99Ms,
        double FloorMs,
        double UpdateMs,
        long AllocBytesPerFrame,
        double LevelLoadMs,
        [property: JsonPropertyName("scale_4x")] double Scale4x)
    {
        /// <summary>
        /// The first two limits are multiples of the bare drawing, so they move with the speed of
        /// the machine: at a floor of 4 ms a frame may cost 6 ms and the slow one 12. Those for the
        /// update and the load are plain milliseconds.
        /// </summary>
        private const double MostOverFloor = 1.5;
        private const double MostP99OverFloor = 3;
        private const double MostUpdateMs = 0.5;
        private const double MostLevelLoadMs = 50;
        private const double MostScale4x = 4.5;

        /// <summary>
        /// Each limit is checked by itself, so one run can report several faults. A figure that
        /// equals its limit passes.
        /// </summary>
        public IEnumerable<string> Faults()
        {
            if (FrameMs > MostOverFloor * FloorMs)
                yield return $"A frame costs {FrameMs / FloorMs:0.00} times the bare drawing.";
            if (P99Ms > MostP99OverFloor * FloorMs)
                yield return $"One frame in a hundred costs {P99Ms / FloorMs:0.00} times the bare drawing.";
            if (UpdateMs > MostUpdateMs)
                yield return $"An update costs {UpdateMs:0.000} ms.";
            if (AllocBytesPerFrame > 0)
                yield return $"A frame in which nothing happens allocates {AllocBytesPerFrame} bytes.";
            if (LevelLoadMs > MostLevelLoadMs)
                yield return $"Loading a level takes {LevelLoadMs:0.0} ms when warm.";
            if (Scale4x > MostScale4x)
                yield return $"Four times the tiles cost {Scale4x:0.00} times as much.";
        }
    }
}
