/*
 * Covers the log's titles and master switch, then the frame rate display. The first test reads
 * back what the host logged; the second opens the display by command and steps game time to see
 * its text and colour change.
 */
using Tesselune.DevTools;

namespace Tesselune.Tests.Framework;

public class LoggingTests
{
    [Fact]
    public void LinesCarryAColouredTitleAndTheSwitchSilencesThemAll()
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["<color=00FF2FF>Dialog:</color> gone"] });
        LDebug.Log("moon");
        LDebug.LogError("Dialog", "gone");
        LDebug.LogWarning("Audio", "quiet");
        LogSwitcher.Instance.Open = false;
        LDebug.LogError("Dialog", "silent");

        // A call without a title gets Velmora, and the line logged after Open was set to false is
        // absent.
        Assert.Equal(
            ["<color=00FF2FF>Velmora:</color> moon", "<color=00FF2FF>Dialog:</color> gone", "<color=FFF700>Audio:</color> quiet"],
            host.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("<color=", StringComparison.Ordinal)));
        Assert.Equal(("HoloStar", "", ""), (LogTag.GetTag(30), LogTag.GetTag(31), LogTag.GetTag(LogTag.RuntimeFlagInt)));
    }

    [Fact]
    public void TheFrameRateIsCountedEveryHalfSecondFromItsStartAndCatchesUpAfterAStall()
    {
        using var game = TestGame.StartOnEmptyScene();
        // The text is inactive until the command opens it, so the search has to include inactive
        // nodes.
        var text = Scenes.Find<FpsHud>(includeInactive: true)!.Text!;
        Assert.False(text.Node.ActiveInHierarchy);

        FpsHud.CommandOpenFPS(true);
        game.Run(2);
        Assert.Equal("60 FPS", text.Value);

        // One frame of 1.2 seconds spans two half-second counts, which drops the reading to 2 and
        // takes away the green.
        game.Runtime.Frame(1.2f);
        game.Frame();
        Assert.Equal(("2 FPS", false), (text.Value, text.Color == Color.Green));
        game.Run(1);
        Assert.Equal(("60 FPS", true), (text.Value, text.Color == Color.Green));

        FpsHud.CommandOpenFPS(false);
        Assert.False(text.Node.ActiveInHierarchy);

        // Switched on again two minutes later, it counts from then on rather than catching up on the time it was off.
        game.Run(120);
        FpsHud.CommandOpenFPS(true);
        game.Run(1);
        Assert.Equal(("60 FPS", true), (text.Value, text.Color == Color.Green));
    }
}
