/*
 * Provides the startup command, which compares how long the game and a bare window take to show a
 * first frame. Measure publishes both programs, opens a private X server and then starts the two
 * in turns, once per run in each drawing mode. The times are not taken here: each program reports
 * its own, the bare window on standard output and the game in its log, and a pattern picks out the
 * number. The medians go into a StartupResult, whose faults decide how the verb finishes. Run
 * turns the failures expected on the way into a reported fault.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Tesselune.Tools.Bench;

/// <summary>
/// How soon the published game shows its first frame, against a bare window that shows one cleared frame drawn the same
/// way. Each starts as a process of its own on an X server of the verb's own, in software and with OpenGL, in turns.
/// </summary>
internal static partial class StartupVerb
{
    /// <summary>
    /// An odd count makes the median one of the measured times and not a mean of two.
    /// </summary>
    private const int DefaultRuns = 7;
    private const double MostTimesBare = 2;
    /// <summary>
    /// Both paths serve twice: whole for publishing, and by their last part as the name of the
    /// published program.
    /// </summary>
    private const string Game = "src/Tesselune.Desktop";
    private const string Bare = "tools/Tesselune.BareWindow";

    /// <summary>
    /// The longest wait for any one thing: the bare window's end, the game's first frame, or the X
    /// server's start and end.
    /// </summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// The pause between looks at the game's log. It delays only the discovery, since the time
    /// itself stands in the log.
    /// </summary>
    private static readonly TimeSpan s_poll = TimeSpan.FromMilliseconds(5);

    public static Command Create()
    {
        Option<int> runs = new("--runs") { Description = "Starts of each program in each drawing mode.", DefaultValueFactory = _ => DefaultRuns };
        var size = Verb.SizeOption();
        Command command = new("startup", "The published game's first frame against a bare window's, in software and with OpenGL.")
        {
            runs, size,
        };
        // At least one counted run is needed, because the median of an empty list does not exist.
        command.SetAction(line => Run(Math.Max(1, line.GetValue(runs)), line.GetValue(size)));
        return command;
    }

    private static int Run(int runs, (int Width, int Height) size)
    {
        try
        {
            return Measure(runs, size);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"FAULT: {failure.Message}");
            return Verb.Finish(new { Errors = new[] { failure.Message } }, isFaulty: true);
        }
    }

    private static int Measure(int runs, (int Width, int Height) size)
    {
        var root = Repository();
        // Publishing comes before the display, so a failed build leaves no server behind.
        var game = Publish(root, Game);
        var bare = Publish(root, Bare);
        // Disposal stops the server even if one of the starts below throws.
        using var display = new Display(size);
        string[] window = ["--size", $"{size.Width}x{size.Height}"];

        var modes = new Dictionary<string, (List<int> Game, List<int> Bare)>();
        foreach (var (mode, options) in new[] { ("software", new[] { "--software" }), ("opengl", []) })
        {
            // The two locals are the same lists that the dictionary holds, so adding to them fills
            // the entry for the mode.
            var (games, bares) = modes[mode] = ([], []);

            // The first start of each warms the system's file cache, and is not counted.
            for (var run = 0; run <= runs; run++)
            {
                // The two programs take turns within a run, so a change in the machine's load
                // falls on both and not on one alone.
                var bareMs = StartBare(bare, display.Name, [.. window, .. options]);
                var gameMs = StartGame(game, display.Name, mode, [.. window, .. options]);
                if (run == 0)
                    continue;
                bares.Add(bareMs);
                games.Add(gameMs);
                Console.Error.WriteLine($"{mode} {run}/{runs}: the game {gameMs} ms, the bare window {bareMs} ms.");
            }
        }

        var result = new StartupResult(
            runs,
            Median(modes["software"].Game), Median(modes["software"].Bare),
            Median(modes["opengl"].Game), Median(modes["opengl"].Bare));
        var faults = result.Faults().ToList();
        faults.ForEach(fault => Console.Error.WriteLine($"FAULT: {fault}"));
        return Verb.Finish(result, isFaulty: faults.Count > 0);
    }

    private static int StartBare(string program, string display, string[] options)
    {
        using var process = Start(program, display, options);
        // Reading starts before the wait, because a program that fills its output pipe would
        // otherwise block and never end.
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(s_patience))
        {
            process.Kill();
            throw new TimeoutException($"The bare window has not shown in {s_patience.TotalSeconds} s.");
        }
        // A window that failed has printed no "shown" line, so no number is found and its error
        // text goes into the exception.
        return ShownAfter(BareShown(), output.Result)
            ?? throw new InvalidOperationException($"The bare window showed nothing: {process.StandardError.ReadToEnd()}");
    }

    /// <summary>The game runs until it has logged its first frame, with a new save as a first start has.</summary>
    private static int StartGame(string program, string display, string mode, string[] options)
    {
        // Each start gets an empty folder, so no save or log of an earlier start can be read by
        // mistake.
        var data = Directory.CreateTempSubdirectory("tesselune-startup-");
        try
        {
            using var process = Start(program, display, ["--data-dir", data.FullName, .. options]);
            // Drains the pipe while the game runs, and keeps the text for the message if the game
            // ends early.
            var errors = process.StandardError.ReadToEndAsync();
            var log = Path.Combine(data.FullName, LogFile.FileName);
            try
            {
                // The loop has no condition of its own: it ends with the time, or with an
                // exception when the game ends or patience runs out.
                for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(s_poll))
                {
                    var text = ReadShared(log);
                    // The log is looked at before the exit, so a game that logged its frame and
                    // then ended still counts.
                    if (ShownAfter(GameShown(), text) is { } milliseconds)
                    {
                        // A game that fell back on software drawing would be measured against the wrong window.
                        if (mode == "opengl" && !text.Contains("Drawing with OpenGL"))
                            throw new InvalidOperationException("The game did not draw with OpenGL.");
                        return milliseconds;
                    }
                    if (process.HasExited)
                        throw new InvalidOperationException($"The game ended before its first frame: {errors.Result}");
                    if (waited.Elapsed > s_patience)
                        throw new TimeoutException($"The game has not shown its first frame in {s_patience.TotalSeconds} s.");
                }
            }
            finally
            {
                // The game is stopped and waited for before the outer block deletes its folder,
                // which it may still be writing to.
                if (!process.HasExited)
                    process.Kill();
                process.WaitForExit(s_patience);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The child inherits the environment with two changes: DISPLAY points to the private server,
    /// and the null removes WAYLAND_DISPLAY, so that the window cannot open in the user's own
    /// session.
    /// </summary>
    private static Process Start(string program, string display, string[] options) =>
        Process.Start(new ProcessStartInfo(program, options)
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static string ReadShared(string path)
    {
        try
        {
            // The game may have the log open for writing, so the reader has to allow for other
            // writers. A log that is missing or cannot be opened gives an empty text, which
            // matches no pattern and leads to another look.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd();
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException or IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// The first group of either pattern holds the milliseconds; null means that the line has not
    /// been written.
    /// </summary>
    private static int? ShownAfter(Regex shown, string text) =>
        shown.Match(text) is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;

    /// <summary>Publishes a program as <c>./run</c> publishes the game, and returns the program to start, as it starts it.</summary>
    private static string Publish(string root, string project)
    {
        Console.Error.WriteLine($"Publishing {project}.");
        using var process = Process.Start(new ProcessStartInfo("dotnet", ["publish", Path.Combine(root, project), "-c", "Release", "-v", "q"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both streams are read at once, since waiting with either pipe full would block the
        // build.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{project} cannot be published:\n{output.Result}{errors.Result}");
        var name = Path.GetFileName(project);
        // For src/Tesselune.Desktop this gives
        // artifacts/publish/Tesselune.Desktop/release/Tesselune.Desktop under the root.
        return Path.Combine(root, "artifacts/publish", name, "release", OperatingSystem.IsWindows() ? $"{name}.exe" : name);
    }

    private static string Repository()
    {
        // Climbs from the tool's own folder until one holds the solution file, so the verb works
        // from any current directory. Above the root the parent is null, and the search fails.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tesselune.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The tool does not stand in the project's folder.");
    }

    private static double Median(List<int> values)
    {
        // Seven values give the fourth in order, at index 3. With an even count the two middle
        // ones are averaged, and dividing by 2.0 keeps the half: 20 and 21 give 20.5.
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2.0;
    }

    /// <summary>
    /// Must match the sentence that the game writes to its log; if the wording changes there, each
    /// start runs into the time limit.
    /// </summary>
    [GeneratedRegex(@"The first frame is shown (\d+) ms after the start\.")]
    private static partial Regex GameShown();

    /// <summary>
    /// Multiline lets the line stand anywhere in the output, and not only at its beginning.
    /// </summary>
    [GeneratedRegex(@"^shown (\d+) ms", RegexOptions.Multiline)]
    private static partial Regex BareShown();

    /// <summary>An X server of the verb's own, on whatever display number is free, large enough for the window.</summary>
    private sealed class Display : IDisposable
    {
        private readonly Process _server;

        public Display((int Width, int Height) size)
        {
            try
            {
                // With -displayfd 1 the server picks a free number and writes it to its standard
                // output. With -noreset it does not reset when its last client leaves, as happens
                // after each start.
                _server = Process.Start(new ProcessStartInfo(
                    "Xvfb", ["-displayfd", "1", "-screen", "0", $"{size.Width + 64}x{size.Height + 64}x24", "-nolisten", "tcp", "-noreset"])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                })!;
            }
            catch (System.ComponentModel.Win32Exception failure)
            {
                // Process.Start throws this exception when the program cannot be found or run.
                throw new InvalidOperationException("The startup verb needs Xvfb.", failure);
            }
            var number = _server.StandardOutput.ReadLineAsync();
            // Fails if no line comes in time, and also if the stream ends without one because the
            // server has quit.
            if (!number.Wait(s_patience) || number.Result is not { Length: > 0 } line)
            {
                _server.Kill();
                throw new InvalidOperationException("Xvfb did not start.");
            }
            // The number 7 becomes ":7", the form in which DISPLAY names a local server.
            Name = $":{line}";
        }

        public string Name { get; }

        public void Dispose()
        {
            _server.Kill();
            _server.WaitForExit(s_patience);
            _server.Dispose();
        }
    }

    private sealed record StartupResult(
        int Runs,
        [property: JsonPropertyName("game_software_ms")] double GameSoftwareMs,
        [property: JsonPropertyName("bare_software_ms")] double BareSoftwareMs,
        [property: JsonPropertyName("game_opengl_ms")] double GameOpenGlMs,
        [property: JsonPropertyName("bare_opengl_ms")] double BareOpenGlMs)
    {
        /// <summary>
        /// The limit is checked against the rounded ratio, so 601 ms against 300 ms counts as 2 and
        /// passes.
        /// </summary>
        [JsonPropertyName("ratio_software")]
        public double RatioSoftware => Math.Round(GameSoftwareMs / BareSoftwareMs, 2);

        [JsonPropertyName("ratio_opengl")]
        public double RatioOpenGl => Math.Round(GameOpenGlMs / BareOpenGlMs, 2);

        public IEnumerable<string> Faults()
        {
            if (RatioSoftware > MostTimesBare)
                yield return $"In software the first frame takes {RatioSoftware:0.00} times the bare window's.";
            if (RatioOpenGl > MostTimesBare)
                yield return $"With OpenGL the first frame takes {RatioOpenGl:0.00} times the bare window's.";
        }
    }
}
