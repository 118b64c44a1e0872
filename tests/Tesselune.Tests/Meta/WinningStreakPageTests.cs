/*
 * Checks how a winning streak is shown at Home and on the win screen, and when its page steps in
 * before a level. The save sets the streak's round, and the tests then tap the same buttons a
 * player does. The page comes up on the first tap of the level button in a visit to Home, so the
 * order of taps within one game matters. The medal tests turn text and medal into screen units and
 * measure whether the number fits its disc.
 */
namespace Tesselune.Tests.Meta;

public class WinningStreakPageTests
{
    /// <summary>
    /// Level 8 is what the tests expect later, as the entered level and in the page's level text.
    /// </summary>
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

        // Coming back Home starts a new visit, so the page shows again. Closing it uses up this
        // visit's showing, and the next tap goes straight into the level.
        App.Instance.BackHome();
        game.WaitForScene("Home");
        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitFor<WinningStreakPage>();
        game.Tap<WinningStreakPage>("Close");
        game.WaitUntil(() => !game.IsShown<WinningStreakPage>(), what: "the streak page to close");
        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitForPlay();
    }

    /// <summary>
    /// Winning adds one to the round, so 4 is measured as 4 and 5, while 9 becomes 10 and puts two
    /// digits on the win screen's disc.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void EveryRoundIsWrittenInsideTheDiscOfItsMedalAtHomeAndOnTheWinScreen(int round)
    {
        // The block ends this game before the second one starts, as both are reached through the
        // same static App and Scenes.
        using (var game = TestGame.StartAtHome(WithStreak(round)))
        {
            var button = game.Find<HomeHallUI>("WinStreak")!;
            AssertOnTheDisc(button.Find("Round")!, button, StreakMedal.Badge);
            game.Tap<DynamicPlayGame>("LevelButton");
            var page = game.WaitFor<WinningStreakPage>();
            game.Run(1);
            AssertOnTheDisc(game.Find<WinningStreakPage>("Round")!, game.Find<WinningStreakPage>("Badge")!, StreakMedal.Badge);
            foreach (var icon in page.Node.GetAllInChildren<WinningStreakIcon>())
                AssertOnTheDisc(Named(icon.Node, "Number"), Named(icon.Node, "Medal"), StreakMedal.Small);
        }

        using (var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).With("WinningStreak_WinningRound", round)))
        {
            game.EnterLevel();
            game.WinLevel();
            game.WaitFor<WinningStreakPanel>();
            // The panel's number has to reach the new round first, or the old one would be
            // measured. The null checks let the wait go on while the text is still missing.
            game.WaitUntil(() => game.Find<WinningStreakPanel>("Round")?.GetComponent<Text>()?.Value == $"{round + 1}");
            game.Run(1);
            var badge = game.InGame.GetView<InGameWinningStreakUI>().AnimObj.Node;
            AssertOnTheDisc(game.Find<WinningStreakPanel>("Round")!, badge, StreakMedal.Badge);
            var lit = Scenes.Root.GetAllInChildren<WinningStreakProgressStrip>()
                .Where(strip => Named(strip.Node, "Medal").ActiveSelf).ToList();
            // The lit strips must run without a gap from the first lit one to the new round: if
            // the first is 3 and the new round 5, then 5 - 3 + 1 = 3 are lit.
            Assert.Equal(round + 1 - lit[0].Number + 1, lit.Count);
            foreach (var strip in lit)
                AssertOnTheDisc(Named(strip.Node, "Number"), Named(strip.Node, "Medal"), StreakMedal.Small);
        }
    }

    /// <summary>
    /// Two ways round the page: a streak of 0, and the map's own start button even with a streak of
    /// 4.
    /// </summary>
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

    /// <summary>
    /// The first tap shows the page and the second finds no lives. That failed tap gives the
    /// showing back, so the third opens the page again within the same visit.
    /// </summary>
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

    /// <summary>
    /// The bar runs from icon 4 to icon 6, so round 5 stands halfway at 0.5. Round 4 is at its
    /// start, and round 3 lies before it and also gives 0.
    /// </summary>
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

    /// <summary>
    /// Inactive nodes are searched too, because the medal of an unlit strip must be found before
    /// its ActiveSelf can be read. A missing name throws.
    /// </summary>
    private static Node Named(Node root, string name) => root.SelfAndDescendants(includeInactive: true).First(node => node.Name == name);

    // The letters of a round's number, outline included, stand on the medal's dark disc, clear of its rim.
    private static void AssertOnTheDisc(Node number, Node medal, string sprite)
    {
        const float InkHeight = 0.9f;
        var text = number.GetComponent<Text>()!;
        // Centre and radius come in the medal's own units; scale below turns them into screen
        // units.
        var (centre, radius) = StreakMedal.Disc(sprite, medal.Size);
        var scale = medal.ScreenRect.Width / medal.Width;
        var disc = medal.ScreenRect.Center + centre * scale;
        var textScale = number.ScreenRect.Width / number.Width;
        // PreferredSize is measured at the style's size, so it is scaled to the size shown. A
        // width of 60 at size 40, shown at 20, gives 30 by 18 and a half box of 15 by 9 before
        // textScale.
        var half = new Vector2(text.PreferredSize.X * text.ShownSize / text.Style.Size, InkHeight * text.ShownSize) * textScale / 2;
        // The corner of the text box farthest from the disc's middle: an offset of (3, -4) with a
        // half box of (15, 9) gives (18, 13), about 22 away.
        var farthest = Vector2.Abs(number.ScreenRect.Center - disc) + half;
        Assert.True(farthest.Length() <= radius * scale, $"\"{text.Value}\" reaches {farthest.Length() / scale:0} from the middle of a disc of {radius:0} on {medal.Path}.");
    }
}
