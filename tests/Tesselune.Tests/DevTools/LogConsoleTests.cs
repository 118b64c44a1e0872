/*
 * Tests the log console's paging, filter, gesture, export and call stacks. The paging and filter
 * tests work on a bare model and control, joined by Console and filled by hand with Entry. The
 * others run the console inside a game and read the entries that its driver caught. Pages hold 100
 * entries and count from 0.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tesselune.Tests.DevTools;

public class LogConsoleTests
{
    /// <summary>
    /// With 201 entries, pages 0 and 1 are full and page 2 holds one. With 600 the last page is 5,
    /// full, and no empty page 6 follows. Without entries there is still page 0.
    /// </summary>
    [Theory]
    [InlineData(201, 2, 1)]
    [InlineData(100, 0, 100)]
    [InlineData(600, 5, 100)]
    [InlineData(0, 0, 0)]
    public void TheLastPageHoldsWhatIsLeftOverAndNextPageStopsThere(int entries, int lastPage, int onLastPage)
    {
        using var game = TestGame.StartOnEmptyScene();
        var (model, control) = Console();
        for (var i = 0; i < entries; i++)
            model.AddLogInfo(Entry($"entry {i}"));

        // Opening the console goes to the last page, so the entries have to be in the model first.
        control.SwitchConsole();
        Assert.Equal((lastPage, onLastPage), (model.CurrentDisplayPageIndex, model.DisplayLogInfoList.Count));
        control.NextPage();
        Assert.Equal(lastPage, model.CurrentDisplayPageIndex);
        control.PrePage();
        Assert.Equal(Math.Max(0, lastPage - 1), model.CurrentDisplayPageIndex);
        // Checks the page before the last by its first entry: for 201 entries that is page 1,
        // which begins with "entry 100".
        if (lastPage > 0)
            Assert.Equal($"entry {(lastPage - 1) * 100}", model.DisplayLogInfoList[0].Content);
    }

    [Fact]
    public void ATesterOnTheLastPageFollowsNewEntriesAndOneOnAnEarlierPageKeepsIt()
    {
        using var game = TestGame.StartOnEmptyScene();
        var (model, control) = Console();
        for (var i = 0; i < 100; i++)
            model.AddLogInfo(Entry($"entry {i}"));
        control.SwitchConsole();
        Assert.True(model.IsLastPageDisplayFull);

        // Page 0 is exactly full, so this entry opens page 1 and the view moves there with it.
        model.AddLogInfo(Entry("entry 100"));
        Assert.Equal((1, "entry 100"), (model.CurrentDisplayPageIndex, model.DisplayLogInfoList.Single().Content));

        control.PrePage();
        // Now the tester has gone back to page 0, and the new entry must not move the view.
        model.AddLogInfo(Entry("entry 101"));
        Assert.Equal((0, 100), (model.CurrentDisplayPageIndex, model.DisplayLogInfoList.Count));
        Assert.Equal("entry 99", model.DisplayLogInfoList[^1].Content);
    }

    [Theory]
    [InlineData("ERR", new[] { "error in save", "Err!" })]
    [InlineData("", new[] { "error in save", "Err!", "all fine" })]
    [InlineData("fine", new[] { "all fine" })]
    public void TheFilterIgnoresLetterCaseAndStartsAgainOnTheFirstPage(string filter, string[] shown)
    {
        using var game = TestGame.StartOnEmptyScene();
        var (model, _) = Console();
        foreach (var text in (string[])["error in save", "Err!", "all fine"])
            model.AddLogInfo(Entry(text));
        // Another filter is set first, so that the empty one is a change too. Page 3 lies beyond
        // these three entries, so they show only if the filter goes back to the first page.
        model.FilterString = "nothing";
        model.CurrentDisplayPageIndex = 3;

        model.FilterString = filter;
        Assert.Equal(shown, model.DisplayLogInfoList.Select(entry => entry.Content));
    }

    [Fact]
    public void TheGestureOpensTheConsoleThatCatchesTheLogShowsAStackAndExportsIt()
    {
        using var game = TestGame.StartOnEmptyScene();
        var console = Scenes.Find<LogConsole>()!;
        // The gesture is four taps and a fifth press held for over three seconds at the same
        // place.
        for (var i = 0; i < 4; i++)
            game.Tap(new Vector2(540, 900));
        game.Press(new Vector2(540, 900));
        game.Run(3.2f);
        game.Release(new Vector2(540, 900));
        Assert.True(console.Enabled);

        Log.Warning("Warned once");
        game.Frame();
        game.Tap(Gui.Where("Log")!.Value.Center);
        game.Frame();
        game.Tap(Gui.Where("Warned once")!.Value.Center);
        game.Frame();

        // The stack begins where the warning was given, not in the log's own machinery.
        var stack = Gui.ShownTexts.Single(text => text.Contains(nameof(TheGestureOpensTheConsoleThatCatchesTheLogShowsAStackAndExportsIt), StringComparison.Ordinal));
        Assert.StartsWith($"   at {typeof(LogConsoleTests).FullName}", stack);

        game.Tap(Gui.Where("Export")!.Value.Center);
        // The second export must replace the file and not add to it, or the warning would be found
        // twice below.
        game.Tap(Gui.Where("Export")!.Value.Center);
        var exported = File.ReadAllText(Path.Combine(game.DataDirectory, "log.txt"));
        Assert.Single(exported.Split('\n'), line => line == "Warned once");
        Assert.Equal(string.Concat(Scenes.Find<LogConsoleDriver>()!.Model.LogInfoList.Select(entry => entry.Content + "\n")), exported);

        game.Tap(Gui.Where("Clear")!.Value.Center);
        Assert.Empty(Scenes.Find<LogConsoleDriver>()!.Model.LogInfoList);

        Input.PostKey(Key.LeftAlt, isDown: true);
        game.Hit(Key.Down);
        Assert.False(console.Enabled);
    }

    [Fact]
    public void ALineLoggedAgainAndAgainAtOnePlaceSharesItsStackWhichShowsWhereItWasWritten()
    {
        using var game = TestGame.StartOnEmptyScene();
        var model = Scenes.Find<LogConsoleDriver>()!.Model;
        // Starting the game has already logged lines, so only the growth from here on is compared.
        var stacks = model.StackCount;

        // Keep the two Log.Info calls on neighbouring lines. The check at the end expects their
        // line numbers to differ by exactly one, so even a comment between them would break the
        // test.
        for (var i = 0; i < 1000; i++)
            Log.Info("again");
        Log.Info("and once more");
        var entries = model.LogInfoList.TakeLast(1001).ToList();

        // A thousand entries of one place share their stack, and each is an entry of its own, whole when it is read back.
        // (The last line says something else: optimised code may fold two equal calls into one.)
        Assert.Equal(stacks + 2, model.StackCount);
        Assert.All(entries.SkipLast(1), entry => Assert.Equal(("again", LogKind.Info), (entry.Content, entry.Type)));
        Assert.Equal("and once more", entries[^1].Content);
        Assert.Single(entries.SkipLast(1).Select(entry => entry.Stack).Distinct());
        // Sharing a stack must not merge the entries: all 1001 keep an id of their own.
        Assert.Equal(1001, entries.Select(entry => entry.Id).Distinct().Count());

        var (first, last) = (entries[0].StackTrace.Split('\n')[0], entries[^1].StackTrace.Split('\n')[0]);
        var place = $"   at {typeof(LogConsoleTests).FullName}.{nameof(ALineLoggedAgainAndAgainAtOnePlaceSharesItsStackWhichShowsWhereItWasWritten)}()";
        Assert.Matches($@"^{Regex.Escape(place)} in .*LogConsoleTests\.cs:line \d+$", first);
        // The line number is what follows the last space of the stack's first line.
        Assert.Equal(int.Parse(first[(first.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture) + 1, int.Parse(last[(last.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture));
        // Below the first line both stacks are alike, since both calls were reached the same way.
        Assert.Equal(entries[0].StackTrace.Split('\n')[1..], entries[^1].StackTrace.Split('\n')[1..]);
    }

    [Fact]
    public void AStackBeginsInTheGamesOwnCodeWhereTheLineWasWritten()
    {
        using var game = TestGame.Start(Saves.AtLevel(8));
        game.WaitForScene("Home");
        game.TapTheGear();

        // The last match is taken, as the same line may have been logged earlier too.
        var entry = Scenes.Find<LogConsoleDriver>()!.Model.LogInfoList.Last(entry => entry.Content.Contains("OrganicInstallExtra is ready to count", StringComparison.Ordinal));
        Assert.StartsWith($"   at {typeof(OrganicInstallExtra).FullName}.OnEnable()", entry.StackTrace);
    }

    /// <summary>
    /// The stack is empty because the tests that use this look only at texts and pages.
    /// </summary>
    private static LogInfo Entry(string text) => new(text, CallStack.Empty, LogKind.Info);

    private static (LogConsoleModel, LogConsoleControl) Console()
    {
        var model = new LogConsoleModel();
        var control = new LogConsoleControl();
        control.InjectDependence(model, new LogConsole());
        // No driver joins the parts here, so the test does it; without this, setting the filter
        // would not reach the control.
        model.OnFilterStringChanged = control.FilterLogWithString;
        return (model, control);
    }
}
