using System.Diagnostics;

namespace Tesselune.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    // A screen that is white before the window shows, unlike a frame with nothing drawn on it.
    private readonly VirtualDisplay _display = new("-wr");

    private string Data => Path.Combine(_display.Folder, "data");

    public void Dispose() => _display.Dispose();

    [LinuxTheory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--seed many", "--seed")]
    public void ABadOptionIsNamed(string options, string named)
    {
        using var game = new RealGame(_display.Name, Data, options.Split(' '));
        AssertRefused(game, 2, named);
    }

    [LinuxTheory]
    [InlineData("no display")]
    [InlineData("cannot be written")]
    [InlineData("already running")]
    [InlineData("settings.json")]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine(string fault)
    {
        using var first = fault == "already running" ? new RealGame(_display.Name, Data, "--software") : null;
        first?.WaitUntil(() => first.Log.Contains("Drawing with"), "the first copy");
        if (fault == "cannot be written")
            File.WriteAllText(Data, "a file in the folder's place");
        if (fault == "settings.json")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Data).FullName, fault), "{ scribble");

        using var game = new RealGame(fault == "no display" ? null : _display.Name, Data, "--software");
        AssertRefused(game, 1, fault);
    }

    [LinuxFact]
    public void ABrokenConfigFileStopsTheStartWithItsNameAndLine()
    {
        var program = Path.Combine(_display.Folder, "program");
        foreach (var file in Directory.EnumerateFiles(RealGame.Folder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(program, Path.GetRelativePath(RealGame.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        File.WriteAllText(Path.Combine(program, "content/config/WinningStreakConfig.json"), "{\"Rows\": [\n{\"Time\": \"many\"}]}");

        using var game = RealGame.At(Path.Combine(program, "Tesselune.Desktop.dll"), _display.Name, Data, "--software");
        AssertRefused(game, 1, "config/WinningStreakConfig.json, line 2");
    }

    [LinuxFact]
    public void TheWindowFirstShowsTheLoadingScreen()
    {
        var root = _display.Picture();
        var size = $"{VirtualDisplay.Width}x{VirtualDisplay.Height}";
        using var game = new RealGame(_display.Name, Data, "--software", "--size", size, "--seed", "1");

        // The first picture that the screen holds for two looks, other than the bare screen: one caught while it was
        // being copied onto the screen is never held.
        int[]? first = null;
        for (var (last, waited) = (root, Stopwatch.StartNew()); first is null;)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The window never showed a picture.");
            var now = _display.Picture();
            if (!now.AsSpan().SequenceEqual(last))
                last = now;
            else if (Likeness(root, now) < 0.99)
                first = now;
        }

        // It is the loading screen as the harness draws it, on a window of the same size, not a frame with nothing drawn.
        using var loading = TestGame.Start(Saves.New, new() { WindowSize = (VirtualDisplay.Width, VirtualDisplay.Height) });
        using var drawn = loading.Screenshot();
        Assert.InRange(Likeness([.. drawn.Pixels.Select(pixel => (int)(uint)pixel)], first), 0.9, 1);

        // The loading scene signs the new player in when it starts, before it is first drawn.
        game.WaitUntil(() => game.Log.Contains("The first frame is shown", StringComparison.Ordinal), "the first frame");
        var log = game.Log;
        Assert.InRange(log.IndexOf("First login in", StringComparison.Ordinal), 0, log.IndexOf("The first frame is shown", StringComparison.Ordinal));
    }

    // The share of pixels whose colours are nearly alike.
    private static double Likeness(int[] expected, int[] picture) =>
        expected.Zip(picture).Average(pair => Enumerable.Range(0, 3).All(channel => Math.Abs(((pair.First >> (8 * channel)) & 0xFF) - ((pair.Second >> (8 * channel)) & 0xFF)) < 24) ? 1 : 0);

    private static void AssertRefused(RealGame game, int expectedExitCode, string words)
    {
        var (exitCode, errors) = game.Outcome();
        Assert.Contains(words, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(expectedExitCode, exitCode);
    }
}
