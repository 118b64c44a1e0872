namespace Tesselune.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly VirtualDisplay _display = new();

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
        using var game = new RealGame(_display.Name, Data, "--software");
        game.WaitUntil(() => game.Log.Contains("The first frame is shown"), "the first frame");

        // The loading scene signs the new player in when it starts, before it is first drawn.
        var log = game.Log;
        Assert.InRange(log.IndexOf("First login in", StringComparison.Ordinal), 0, log.IndexOf("The first frame is shown", StringComparison.Ordinal));
    }

    private static void AssertRefused(RealGame game, int expectedExitCode, string words)
    {
        var (exitCode, errors) = game.Outcome();
        Assert.Contains(words, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(expectedExitCode, exitCode);
    }
}
