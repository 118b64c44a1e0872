using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Tesselune.Tools.Play;

namespace Tesselune.Tools.Frames;

/// <summary>
/// A new save played through the first levels as the play verb plays it, with every frame drawn into a picture of the window's
/// size as the window would draw it. Reports the longest frames of ordinary play, and what was on the screen in each.
/// </summary>
internal static class FramesVerb
{
    private const double LongestMs = 33;

    public static Command Create()
    {
        var levels = Verb.LevelsOption(10);
        var seed = Verb.PlayerSeedOption();
        Option<int> longest = new("--longest") { Description = "How many of the longest frames to list.", DefaultValueFactory = _ => 12 };
        Command command = new("frames", $"The bot plays the first levels with every frame drawn, and lists the frames over {LongestMs} ms.")
        {
            levels, seed, longest,
        };
        command.SetAction(line => Run(line.GetValue(levels), line.GetValue(seed), line.GetValue(longest)));
        return command;
    }

    private static int Run(int levels, int seed, int longest)
    {
        var watch = new FrameWatch();
        var played = new Player(seed, restartEvery: 0, shots: null, tell: _ => { }, onStart: watch.Attach).PlayTo(levels);
        var frames = watch.Frames.OrderByDescending(frame => frame.Ms).ToList();
        foreach (var frame in frames.Take(longest))
            Console.Error.WriteLine($"{frame.Ms,7:0.0} ms ({frame.DrawMs:0.0} drawing)  level {frame.Level,3}  {frame.Scene}{(frame.Dialog is null ? "" : $" + {frame.Dialog}")}{(frame.Opened ? " (opening)" : "")}");

        var times = frames.Select(frame => frame.Ms).Reverse().ToArray();
        var result = new FramesResult(
            played.Level,
            times.Length,
            watch.Hidden,
            Math.Round(times.Average(), 2),
            Math.Round(times[(int)(times.Length * 0.99)], 2),
            Math.Round(times[^1], 2),
            times.Count(ms => ms > LongestMs));
        return Verb.Finish(result, isFaulty: played.Errors + played.Stuck > 0 || played.Level < levels || result.Over33Ms > 0);
    }

    private sealed record FramesResult(int Level, int Frames, int HiddenFrames, double MeanMs, double P99Ms, double MaxMs, int Over33Ms);
}

/// <summary>What one drawn frame cost, and what it showed.</summary>
/// <param name="Opened">Whether the dialog on top came in this frame.</param>
internal sealed record DrawnFrame(double Ms, double DrawMs, int Level, string Scene, string? Dialog, bool Opened);

/// <summary>
/// Times each frame of a game from the start of its update to the end of its drawing. Frames that begin or end behind the closed
/// iris are not seen by the player and are only counted, as are those before the first scene of play.
/// </summary>
internal sealed class FrameWatch
{
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private TestGame _game = null!;
    private long _start;
    private bool _hiddenBefore;
    private string? _dialogBefore;

    public FrameWatch()
    {
        var (width, height) = new Setup().WindowSize;
        _bitmap = new SKBitmap(width, height);
        _canvas = new SKCanvas(_bitmap);
    }

    public List<DrawnFrame> Frames { get; } = [];
    public int Hidden { get; private set; }

    public void Attach(TestGame game)
    {
        _game = game;
        game.BeforeFrame.Add(Begin);
        game.AfterFrame.Add(End);
    }

    private static bool IsHidden() =>
        Scenes.ActiveName is not (SceneManager.HomeScene or SceneManager.GameStageScene)
        || (TransitionManager.IsInited && TransitionManager.Instance.IsClosed);

    private static string? TopDialog() => DialogManager.ListActiveDialog.LastOrDefault()?.GetDialogName()
        ?? Scenes.Root.GetAllInChildren<GiftOfferPage>().FirstOrDefault()?.GetType().Name;

    private void Begin()
    {
        _hiddenBefore = IsHidden();
        _dialogBefore = TopDialog();
        _start = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        var drawing = Stopwatch.GetTimestamp();
        _game.Runtime.Draw(_canvas);
        _canvas.Flush();
        var (ms, drawMs) = (Stopwatch.GetElapsedTime(_start).TotalMilliseconds, Stopwatch.GetElapsedTime(drawing).TotalMilliseconds);
        if (_hiddenBefore || IsHidden())
        {
            Hidden++;
            return;
        }
        var dialog = TopDialog();
        var scene = _game.IsInLevel ? $"{Scenes.ActiveName} {_game.InGame.State}" : Scenes.ActiveName;
        Frames.Add(new(ms, drawMs, _game.Level, scene, dialog, dialog is not null && dialog != _dialogBefore));
    }
}
