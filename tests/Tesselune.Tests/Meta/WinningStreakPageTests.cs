namespace Tesselune.Tests.Meta;

public class WinningStreakPageTests
{
    private static Save WithStreak(int round, int lives = 5) => Saves.AtLevel(8).WithLives(lives).With("WinningStreak_WinningRound", round);

    [Fact]
    public void WithAStreakTheFirstTapOfEachVisitShowsItsPageWhosePlayButtonEntersTheLevel()
    {
        using var game = TestGame.Start(WithStreak(3));
        game.WaitForScene("Home");
        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitFor<WinningStreakPage>();
        game.Run(1);
        Assert.Equal("Home", Scenes.ActiveName);

        game.Tap<WinningStreakPage>("Play");
        game.WaitForPlay();
        Assert.Equal(8, App.Instance.LevelModel.EnterLevelID);

        App.Instance.BackHome();
        game.WaitForScene("Home");
        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitFor<WinningStreakPage>();
        game.Tap<WinningStreakPage>("Close");
        game.WaitUntil(() => !game.IsShown<WinningStreakPage>(), what: "the streak page to close");
        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitForPlay();
    }

    [Fact]
    public void WithoutAStreakOrFromTheMapTheLevelStartsAtOnce()
    {
        using (var game = TestGame.Start(WithStreak(0)))
        {
            game.WaitForScene("Home");
            game.Tap<DynamicPlayGame>("LevelButton");
            game.WaitForPlay();
        }

        using (var game = TestGame.Start(WithStreak(4)))
        {
            game.WaitForScene("Home");
            game.TurnHomePage(0);
            game.Tap(game.HomeView<HomeMapUI>().StartButton);
            game.WaitForPlay();
        }
    }

    [Fact]
    public void ATapThatMetNoLivesShowsTheStreakPageAgainOnTheNext()
    {
        using var game = TestGame.Start(WithStreak(2, lives: 0));
        game.WaitForScene("Home");
        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitFor<WinningStreakPage>();
        game.Tap<WinningStreakPage>("Dimmer");
        Assert.False(game.IsShown<WinningStreakPage>());

        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitUntil(() => DialogManager.Instance.IsActive<ManualValuePage>(), what: "the lives page");
        Assert.False(game.IsShown<WinningStreakPage>());
        game.Tap<ManualValuePage>("Close");
        game.WaitUntil(() => !DialogManager.Instance.IsActive<ManualValuePage>(), what: "the lives page to close");

        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitFor<WinningStreakPage>();
        Assert.Equal("Home", Scenes.ActiveName);
    }

    [Theory]
    [InlineData(3, new[] { false, false, false }, 0f)]
    [InlineData(4, new[] { true, false, false }, 0f)]
    [InlineData(5, new[] { true, true, false }, 0.5f)]
    public void ThePageShowsTheThreeRoundsThatHoldTheStreakLitUpToIt(int round, bool[] lit, float fill)
    {
        using var game = TestGame.Start(WithStreak(round));
        game.WaitForScene("Home");
        Assert.Equal($"{round}", game.Find<HomeHallUI>("WinStreak")!.GetInChildren<Text>()!.Value);

        game.Tap<HomeHallUI>("WinStreak");
        var page = game.WaitFor<WinningStreakPage>();
        game.Run(1);
        var icons = page.Node.GetAllInChildren<WinningStreakIcon>().ToList();
        Assert.Equal(["4", "5", "6"], icons.Select(icon => icon.Label));
        Assert.Equal(lit, icons.Select(icon => icon.IsLit));
        Assert.Equal([false, false, true], icons.Select(icon => icon.ShowsChest));
        Assert.Equal(fill, page.Node.GetInChildren<ProgressBarFilled>()!.CurrentPercentage, 0.01f);
        Assert.Equal($"{round}", game.Find<WinningStreakPage>("Round")!.GetComponent<Text>()!.Value);
        Assert.True(game.Shows(Loc.Text("upper_level", 8)));
    }
}
