/*
 * Drives the developer terminal in a simulated game: the press gesture that opens it, the shell
 * that parses and runs commands, the output buffer, and the history. Input goes in either through
 * taps and typed keys, or directly through ExecuteCommand and RunCommand where the window is not
 * the point. Results are read from the game's own state, such as coins, and from Terminal.Buffer
 * and Terminal.Shell, which are static; tests that count or compare whole buffers therefore clear
 * the buffer first. Presses at the end performs the gesture for the tests that need it.
 */
using Orlimar;

namespace Tesselune.Tests.DevTools;

public class TerminalTests
{
    private static readonly Vector2 s_spot = new(540, 300);

    [Fact]
    public void TenPressesWithALongHoldOpenTheTerminalAndATypedLineAddsCoins()
    {
        using var game = TestGame.StartOnEmptyScene();
        var terminal = Scenes.Find<Terminal>()!;

        // Nine quick presses, the last held, are not enough; a pause between presses starts the count again.
        Presses(game, 9);
        Assert.False(terminal.Enabled);
        // Five and five would make ten, with a long hold on the last, but the 0.6 seconds between
        // them break the series.
        Presses(game, 5, isHeld: false);
        game.Run(0.6f);
        Presses(game, 5);
        Assert.False(terminal.Enabled);

        Presses(game, 10);
        Assert.True(terminal.Enabled);
        Assert.Contains(Terminal.Buffer.GetLogItems, line => line.Message == "addcoin:\t增加金币\n例:addcoin <number>");

        // The field has the keyboard, and what is typed there reaches neither the game nor anything under the window.
        game.Type("addcoin 50");
        Assert.Equal("", Input.TypedText);
        game.Hit(Key.Enter);
        Assert.Equal(50, game.Coins);
        Assert.Contains(Terminal.Buffer.GetLogItems, line => line is { LogType: TerminalLogType.Input, Message: "> addcoin 50" });

        // Command names ignore case, and the button does the same as the key: 50 coins and 5 more
        // make 55.
        game.Type("AddCoin 5");
        game.Tap(Gui.Where("Enter")!.Value.Center);
        Assert.Equal(55, game.Coins);

        Terminal.Shell.RunCommand("close");
        game.Frame();
        Assert.False(terminal.Enabled);

        // Once the terminal is closed, the keys are the game's again.
        Assert.False(Gui.HasKeyboardFocus);
    }

    /// <summary>
    /// A null error means that the line is accepted. 99999999999 is a number but exceeds
    /// Int32.MaxValue, 2147483647, so it fails to convert just as "abc" does. The "{0} {1}" case
    /// shows that braces in typed text are not taken for format placeholders when the error is
    /// composed. An empty line is neither an error nor a command.
    /// </summary>
    [Theory]
    [InlineData("  AddCoin   50  ", null, 50)]
    [InlineData("addcoin", "帅锅，你参数整错了，请使用help命令检查核对一哈哈", 0)]
    [InlineData("addcoin abc", "不能将类型 abc 转换为 System.Int32", 0)]
    [InlineData("addcoin 99999999999", "不能将类型 99999999999 转换为 System.Int32", 0)]
    [InlineData("foo", "命令 foo 没找到", 0)]
    [InlineData("help nothing", "命令 nothing 没找到", 0)]
    [InlineData("{0} {1}", "命令 {0} 没找到", 0)]
    [InlineData("", null, 0)]
    public void TheShellRunsAWellFormedLineAndTellsWhatIsWrongWithOthers(string line, string? error, int coins)
    {
        using var game = TestGame.StartOnEmptyScene();
        var terminal = Scenes.Find<Terminal>()!;
        terminal.Enabled = true;
        game.Frame();

        terminal.ExecuteCommand(line);
        Assert.Equal(error, Terminal.Shell.IssuedErrorMessage);
        Assert.Equal(coins, game.Coins);
        // An error is also printed as the last line of the buffer, with a prefix that
        // IssuedErrorMessage does not have.
        if (error is not null)
            Assert.Equal((TerminalLogType.Error, $"错误: {error}"), (Terminal.Buffer.GetLogItems[^1].LogType, Terminal.Buffer.GetLogItems[^1].Message));
    }

    [Fact]
    public void HelpTellsTheHelpOfOneCommandAndTheListHasEveryCommandOnce()
    {
        using var game = TestGame.StartOnEmptyScene();
        // The line count further down holds only if the buffer starts empty.
        Terminal.Buffer.Clear();

        Terminal.Shell.RunCommand("help ADDCOIN");
        Assert.Equal("增加金币\n例:addcoin <number>", Terminal.Buffer.GetLogItems[^1].Message);
        Terminal.Shell.RunCommand("help");
        var names = Terminal.Shell.GetCommandInfos.Keys.ToList();
        Assert.Equal(["close", "clear", "help"], names.Take(3));
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Contains("opencrt", names);
        // The one line taken off is the answer to "help ADDCOIN"; the plain "help" adds exactly
        // one line per command.
        Assert.Equal(names.Count, Terminal.Buffer.GetLogItems.Count - 1);
        Assert.Null(Terminal.Shell.IssuedErrorMessage);
    }

    [Fact]
    public void TheBufferKeepsTheNewestLinesEvenBeforeATerminalIsOpenAndMirrorsTheLogOnlyWhileOpen()
    {
        using var game = TestGame.StartOnEmptyScene();
        var terminal = Scenes.Find<Terminal>()!;
        Terminal.Buffer.Clear();
        Terminal.Log("braces {stay} as they are");
        // The terminal is still closed, so this line must not appear in the buffer, while
        // Terminal.Log above writes to it regardless.
        Log.Info("unheard");
        terminal.Enabled = true;
        Log.Warning("heard {0}");
        Assert.Equal(
            [(TerminalLogType.ShellMessage, "braces {stay} as they are"), (TerminalLogType.Warning, "heard {0}")],
            Terminal.Buffer.GetLogItems.Select(line => (line.LogType, line.Message)));

        for (var i = 0; i < 1001; i++)
            Terminal.Log("line {0}", i);
        Assert.Equal(("line 1", "line 1000"), (Terminal.Buffer.GetLogItems[0].Message, Terminal.Buffer.GetLogItems[^1].Message));
    }

    [Fact]
    public void CommandsOpenTheToolsAndTheCrashTestIsLoggedWhileTheGameGoesOn()
    {
        using var game = TestGame.StartOnEmptyScene();
        Terminal.Shell.RunCommand("openfps true");
        Terminal.Shell.RunCommand("opendebug true");
        // Runs a little over a second so that the counter has a rate to show. A text such as "60
        // FPS" is split at the space and gives 60.
        game.Run(1.1f);
        var rate = int.Parse(game.ShownTexts().Single(text => text.Value.EndsWith(" FPS", StringComparison.Ordinal)).Value.Split(' ')[0]);
        Assert.InRange(rate, 58, 62);
        Assert.Contains(DebugConsoleControl.OpenButtonText, Gui.ShownTexts);

        Terminal.Shell.RunCommand("opendebug false");
        Terminal.Shell.RunCommand("openfps false");
        game.Frame();
        Assert.False(game.Shows("FPS"));
        Assert.DoesNotContain(DebugConsoleControl.OpenButtonText, Gui.ShownTexts);

        // The error is announced first because the harness otherwise turns a logged error into a
        // failure. Three frames later the crash object has to be gone, and the game still runs.
        game.ExpectError(CrashTest.Message);
        Terminal.Shell.RunCommand("openCrT");
        game.Frames(3);
        Assert.Null(Scenes.Find<CrashTest>());
    }

    [Fact]
    public void TheGameCommandsChangeOrPrintWhatTheySay()
    {
        using var game = TestGame.StartOnEmptyScene();
        var terminal = Scenes.Find<Terminal>()!;
        terminal.Enabled = true;
        var chest = game.GetSystem<ChestSystem>().Model.LevelChestItem;
        var book = game.GetSystem<ValuableBookSystem>();
        // The bricks already owned are noted, since the command adds to them: the check below
        // expects this value plus 5.
        var bricks = book.AccGoldenBrick.Value;

        foreach (var line in (string[])["addactionpoint 3", "AddGoldBrick 5", "fullchest", "dishab", "disrc"])
        {
            terminal.ExecuteCommand(line);
            // Checked after each line, so that a failure is seen at the command that caused it.
            Assert.Null(Terminal.Shell.IssuedErrorMessage);
        }
        // "fullchest" leaves the chest one point short of its goal, so that the next point fills
        // it.
        Assert.Equal((3, bricks + 5, chest.Data.Point - 1), (game.ActionPoints, book.AccGoldenBrick.Value, chest.Progress.Value));
        Assert.Contains(Terminal.Buffer.GetLogItems, line => line.Message.Contains("ActiveStrin:", StringComparison.Ordinal));
        Assert.Contains(Terminal.Buffer.GetLogItems, line => line is { LogType: TerminalLogType.ShellMessage } && line.Message.Contains("InsertAdShowTime:120", StringComparison.Ordinal));
        // A command that is added or removed changes this count.
        Assert.Equal(12, Terminal.Shell.GetCommandInfos.Count);
    }

    [Fact]
    public void HistorySteppingStopsAtItsEnds()
    {
        var history = new CommandHistory();
        Assert.Equal("", history.Previous());
        history.Push("a");
        history.Push("");
        history.Push("b");
        // The empty line is not stored, which leaves "a" and "b". Stepping back gives "b", then
        // "a", and stays at "a"; stepping forward gives "b", then an empty line past the newest.
        // The calls run from left to right, so their order in the array matters.
        Assert.Equal(["b", "a", "a", "b", ""], [history.Previous(), history.Previous(), history.Previous(), history.Next(), history.Next()]);
    }

    /// <summary>Quick presses, of which the last is held for longer than the gesture asks.</summary>
    [Fact]
    public void TenPressesWithTheLastHeldPastTheLogConsolesHoldOpenOnlyTheTerminal()
    {
        using var game = TestGame.StartOnEmptyScene();
        Presses(game, 10, held: 3.5f);
        Assert.Equal((true, false), (Scenes.Find<Terminal>()!.Enabled, Scenes.Find<OpenChanker>()!.IsOpen));

        // The log console's own gesture still opens it afterwards.
        Terminal.Shell.RunCommand("close");
        // The pause keeps the ten presses before it from counting towards the next gesture.
        game.Run(1);
        Presses(game, 5, held: 3.2f);
        Assert.True(Scenes.Find<OpenChanker>()!.IsOpen);
    }

    /// <summary>
    /// Makes count presses in all: count - 1 taps and a last press that is held for the given
    /// seconds of game time, or released at once if isHeld is false. The default of 2.2 seconds is
    /// enough for the terminal; the log console is opened here with 3.2.
    /// </summary>
    private static void Presses(TestGame game, int count, bool isHeld = true, float held = 2.2f)
    {
        for (var i = 0; i < count - 1; i++)
            game.Tap(s_spot);
        game.Press(s_spot);
        if (isHeld)
            game.Run(held);
        game.Release(s_spot);
    }
}
