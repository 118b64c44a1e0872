/*
 * Checks how lives are spent, recovered over time, bought and made infinite. Timed recovery stops
 * at five lives, while rewards and purchases may go above that. Dropping below five starts a 30
 * minute countdown, so tests that need one deduct a life first. Time then passes either in play
 * through Run, or away from the game through Pause and Restart, and both must lead to consistent
 * lives and countdowns.
 */
namespace Tesselune.Tests.Meta;

public class LivesTests
{
    /// <summary>
    /// Looked up on each use instead of being stored, so that reads after a Restart go to the
    /// system of the current App.Instance.
    /// </summary>
    private static ManualValueSystem Lives => App.Instance.GetSystem<ManualValueSystem>();

    /// <summary>
    /// The setup starts one life higher, deducts it to start the 30 minute countdown and pauses
    /// until the wanted time is left. In the second row, 65 minutes away spend 10 on life four and
    /// 30 on life five, and the other 25 leave 5 on the countdown. The last row sets the clock back
    /// two hours, which must change nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 25, 4, 30)]
    [InlineData(3, 10, 65, 5, 5)]
    [InlineData(4, 20, 5, 4, 15)]
    [InlineData(2, 10, -120, 2, 10)]
    public void LivesComeBackWhileTheGameIsClosed(int lives, int countdownMinutes, int awayMinutes, int livesAfter, int countdownAfter)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(lives + 1));
        Lives.DeductManual(1);
        game.Pause(TimeSpan.FromMinutes(30 - countdownMinutes));
        Assert.Equal(TimeSpan.FromMinutes(countdownMinutes), Lives.CountDownManualTime);

        game.Restart(TimeSpan.FromMinutes(awayMinutes));

        Assert.Equal(livesAfter, game.Lives);
        Assert.Equal(TimeSpan.FromMinutes(countdownAfter), Lives.CountDownManualTime);
    }

    /// <summary>
    /// The pause leaves 2 seconds on the countdown. After 2.5 seconds it has run out but no life
    /// has come yet; the next tick brings it. The two long absences check the limit, first on the
    /// way up to five and then starting from five.
    /// </summary>
    [Fact]
    public void ALifeArrivesOnTheTickAfterTheCountdownRanOutAndNotAboveFive()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(5));
        Lives.DeductManual(1);
        Lives.DeductManual(1);
        Assert.Equal(3, game.Lives);

        game.Pause(TimeSpan.FromSeconds(30 * 60 - 2));
        game.Run(2.5f);
        Assert.Equal(3, game.Lives);
        game.Run(1);
        Assert.Equal(4, game.Lives);

        game.Restart(TimeSpan.FromDays(3));
        Assert.Equal(5, game.Lives);
        game.Restart(TimeSpan.FromDays(3));
        Assert.Equal(5, game.Lives);
    }

    /// <summary>
    /// The reward gives 900 seconds, during which a deduction leaves the single life in place. Play
    /// takes off whole seconds, so 10.2 of them leave 890, and ten minutes away leave 290.
    /// </summary>
    [Fact]
    public void InfiniteLivesCostNothingAndRunOutAlsoWhileAway()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(1));
        RewardClaimHandle.ClaimReward(new RewardData { Count = 3, GoodsID = 9 }, "StorePackage");
        Assert.Equal(900, Lives.InfiniteManualSecondTime.Value);

        Lives.DeductManual(1);
        Assert.Equal(1, game.Lives);
        Assert.True(Lives.CanUseManual());
        game.Run(10.2f);
        Assert.Equal(890, Lives.InfiniteManualSecondTime.Value);

        game.Restart(TimeSpan.FromMinutes(10));
        Assert.Equal(290, Lives.InfiniteManualSecondTime.Value);
        game.Restart(TimeSpan.FromHours(1));
        Assert.False(Lives.IsInfiniteState());
        // Lives may have been recovered during the hour away, so the count is read here and only
        // the difference is checked.
        var lives = game.Lives;
        Lives.DeductManual(1);
        Assert.Equal(lives - 1, game.Lives);
    }

    /// <summary>
    /// About 3 seconds of play leave 897 infinite seconds, or 896 if the last one was not saved
    /// before the kill. The 300 seconds away come off on top, and the countdown allows a similar
    /// margin.
    /// </summary>
    [Fact]
    public void AKilledGameLosesOnlyItsLastSecond()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(5));
        game.Restart(TimeSpan.FromDays(1));
        Lives.DeductManual(1);
        Lives.AddInfiniteManual15Min();
        game.Run(3.1f);

        game.Restart(TimeSpan.FromMinutes(5), killed: true);

        Assert.InRange(Lives.InfiniteManualSecondTime.Value, 896 - 300, 897 - 300);
        Assert.InRange(Lives.CountDownManualTime, TimeSpan.FromSeconds(1800 - 304), TimeSpan.FromSeconds(1800 - 302));
    }

    /// <summary>
    /// A saved countdown of int.MaxValue must be replaced by a full period, without granting or
    /// taking lives. The lower bound leaves room for time that passes during the start.
    /// </summary>
    [Fact]
    public void ASavedCountdownLongerThanOnePeriodStartsAFreshOne()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(3).WithPlain("RemainingRecoveryManualTime", int.MaxValue));
        Assert.InRange(Lives.CountDownManualTime, TimeSpan.FromMinutes(29.9), TimeSpan.FromMinutes(30));
        Assert.Equal(3, game.Lives);
    }

    /// <summary>
    /// Twelve years are 378,432,000 seconds, applied in one step. Lives must stop at five and the
    /// infinite time at 0 instead of going negative.
    /// </summary>
    [Fact]
    public void YearsAwayFillTheLivesAndEndTheInfiniteTime()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(1));
        Lives.AddInfiniteManual15Min();
        Lives.DeductManual(1);

        game.Restart(TimeSpan.FromDays(365 * 12));

        Assert.Equal(5, game.Lives);
        Assert.Equal(0, Lives.InfiniteManualSecondTime.Value);
        Assert.Equal(Loc.Text("full_life"), Lives.GetManualStateString());
    }

    /// <summary>
    /// Ten minutes of the countdown are used before the reward lifts the lives from 3 to 6. It must
    /// then stand still at 20 minutes, and go on from there, not from 30, once the deduction brings
    /// the lives down to 4.
    /// </summary>
    [Fact]
    public void ARewardAboveFiveFreezesTheCountdownUntilLivesFallAgain()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(4));
        Lives.DeductManual(1);
        game.Pause(TimeSpan.FromMinutes(10));
        RewardClaimHandle.ClaimReward(new RewardData { Count = 3, GoodsID = 2 }, "MapBox");
        Assert.Equal(6, game.Lives);

        game.Run(5);
        Assert.Equal(TimeSpan.FromMinutes(20), Lives.CountDownManualTime);
        Lives.DeductManual(2);
        game.Run(2);
        Assert.InRange(Lives.CountDownManualTime, TimeSpan.FromSeconds(20 * 60 - 3), TimeSpan.FromSeconds(20 * 60 - 2));
        Assert.Matches("^19:5[78]$", Lives.GetManualStateString());
    }

    /// <summary>
    /// At five lives the purchase is refused and costs nothing. After the deduction, two quick taps
    /// must count as one purchase: 2 + 5 lives and 450 - 200 coins. The 250 coins left would cover
    /// another, so lack of money is not what stops the second tap.
    /// </summary>
    [Fact]
    public void FiveLivesCostTwoHundredCoinsOnceAndAreRefusedWhenFull()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(5).WithCoins(450));
        DialogManager.Instance.GetDialog<ManualValuePage>().Show();
        game.Tap<ManualValuePage>("CoinBuy");
        Assert.True(game.Shows(Loc.Text("full_life")));
        Assert.Equal(450, game.Coins);

        Lives.DeductManual(3);
        var button = game.Reach<ManualValuePage>("CoinBuy");
        game.Tap(button);
        game.Tap(button);
        game.WaitUntil(() => !DialogManager.Instance.IsActive<ManualValuePage>());
        Assert.Equal((7, 250), (game.Lives, game.Coins));

        DialogManager.Instance.GetDialog<ManualValuePage>().Show();
        game.WaitUntil(() => game.Shows("7") && game.Shows("250"));
        game.Tap<ManualValuePage>("Close");
        game.WaitUntil(() => !DialogManager.Instance.IsActive<ManualValuePage>());
    }

    /// <summary>
    /// Unlike the coin purchase, the ad is allowed at five lives. The double tap must yield one
    /// life and leave no second ad open, and an ad not watched to its end gives nothing.
    /// </summary>
    [Fact]
    public void AnAdGivesOneLifeAboveFiveAndTheStoreAQuarterOfAnHour()
    {
        using var game = TestGame.StartWithAdsAndStore(Saves.New.WithLives(5), new() { ExpectedErrors = ["User cancelled"] });
        DialogManager.Instance.GetDialog<ManualValuePage>().Show();
        var ad = game.Reach<ManualValuePage>("get_one_life");
        game.Tap(ad);
        game.Tap(ad);
        game.WatchAd();
        Assert.Equal(6, game.Lives);
        Assert.False(game.IsShown<SampleAdCard>());

        game.Tap<ManualValuePage>("get_one_life");
        game.WatchAd(toTheEnd: false);
        Assert.Equal(6, game.Lives);

        // The cancelled payment logs the expected error and grants no infinite time. The page
        // stays usable for the second try, which grants 900 seconds and closes it.
        game.Tap<ManualValuePage>("MoneyBuy");
        game.Pay(buys: false);
        Assert.False(Lives.IsInfiniteState());
        game.Tap<ManualValuePage>("MoneyBuy");
        game.Pay();
        Assert.Equal(900, Lives.InfiniteManualSecondTime.Value);
        game.WaitUntil(() => !DialogManager.Instance.IsActive<ManualValuePage>());
    }
}
