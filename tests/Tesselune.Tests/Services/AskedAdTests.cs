/*
 * Plays the game through rewarded ads whose answer comes late, comes twice or is replaced, and
 * checks coins, game state and the panels on show. One group of tests makes rewarded ads fail to
 * load; GiveUpWaiting then closes the loading dialog and WatchTheInterstitial ends the ad shown in
 * its place. The other group runs on QuietAdNetwork: WatchUntold shows and ends an ad whose
 * outcome is held back, and TellLate releases it at the moment the test has prepared. Balances
 * start at 0 coins, so the expected sums can be read directly as what was paid.
 */
namespace Tesselune.Tests.Services;

/// <summary>An ad that a panel asks for pays once, and pays what it was asked for, whatever the player does meanwhile.</summary>
public sealed class AskedAdTests
{
    /// <summary>
    /// Looked up at each use, so it reaches the network installed at that moment. The cast fails if
    /// a test has put another kind in its place.
    /// </summary>
    private static LocalAdNetwork Ads => (LocalAdNetwork)OutsideServices.AdNetwork;

    [Fact]
    public void ADoubleIsPaidToTheChestItWasAskedForAndThePlainClaimWaitsForIt()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(0).With("WinningStreak_WinningRound", 2));
        // Switched on before the ads start, so that no rewarded ad is ready when Double is tapped.
        Ads.Rewarded.FailsToLoad = true;
        game.StartAdsAndStore();
        game.EnterLevel();
        game.WinLevel();
        var streakChest = WinningStreakConfig.Instance.All[2].Rewards[0].Count;
        // Found before the double is asked for, because the tap on it has to land at the same
        // place while that request is still open.
        var claim = game.Reach<InGameChestRewardPanel>("Claim");

        GiveUpWaiting(game, game.Reach<InGameChestRewardPanel>("Double"));
        game.Tap(claim);
        WatchTheInterstitial(game);

        // The win itself pays 10 and the chest pays double: a chest of 20, for example, would give
        // 10 + 40 = 50. The tap on Claim must not have added a single chest. The sum is checked
        // again once the win buttons are there, to catch a payment that comes late.
        Assert.Equal(10 + 2 * streakChest, game.Coins);
        game.WaitForWinButtons();
        Assert.Equal(10 + 2 * streakChest, game.Coins);
    }

    [Fact]
    public void AMapsBoxIsTakenOnceWhenItsDoubleIsAnsweredAfterATapOnClaim()
    {
        // The first map has eight points; its box pays 200 coins among its rewards.
        using var game = TestGame.Start(Saves.AtLevel(10).WithMaps(0, 7, 7).WithActionPoints(8).WithCoins(0),
            new() { BeforeFirstScene = () => Ads.Rewarded.FailsToLoad = true });
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        // Points count from 0, so 7 is the eighth and last one; buying it finishes the map and
        // opens its box.
        game.BuyPoint(7);
        var claim = game.Reach<HomeBoxRewardPanel>("claim");

        GiveUpWaiting(game, game.Reach<HomeBoxRewardPanel>("claim_double"));
        game.Tap(claim);
        WatchTheInterstitial(game);

        // Twice the box's 200. A claim that went through on its own would leave 200, or 600
        // together with the double.
        Assert.Equal(400, game.Coins);
        Assert.False(game.IsShown<HomeBoxRewardPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedAdPaysWhenThePanelThatAskedIsGoneByItsEnd(bool isRevive)
    {
        using var game = TestGame.StartWithAdsAndStore(Saves.AtLevel(12).WithCoins(0).WithLives(5).With("PowerupItem_OwnNum_1", 0));
        game.EnterLevel();
        ElementUI<InGame> panel;
        if (isRevive)
        {
            game.FailLevel();
            panel = game.InGame.GetView<InGameFailedUI>();
            game.Tap(game.Reach<InGameFailedUI>("AdRevive"));
        }
        else
        {
            panel = game.InGame.GetView<InGameMoneyClaimUI>();
            ((InGameMoneyClaimUI)panel).HandleClickMoneyTile(Screen.Size / 2);
            game.Tap<InGameMoneyClaimUI>("Claim");
        }

        // Whatever takes the panel away while the ad is on show.
        game.WaitFor<SampleAdCard>();
        // The panel goes between the start and the end of the ad, so the reward cannot depend on
        // the panel still being active when the answer comes.
        panel.Deactivate();
        game.WatchAd();

        if (isRevive)
        {
            // A revive pays no coins; its reward is that the failed level goes on.
            Assert.Equal(InGameState.Playing, game.InGame.State);
            return;
        }
        var chest = game.WaitFor<InGameChestRewardPanel>();
        // The wallet's amount is not fixed, so it is read from the chest before the claim and
        // compared with the balance, which was 0.
        var coins = chest.Rewards[0].Count;
        game.Tap<InGameChestRewardPanel>("Claim");
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void AnAdThatEndsLateAnswersItsOwnRequestAndNotTheOneOnShow()
    {
        using var game = QuietAdNetwork.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(0).WithLives(5).With("PowerupItem_OwnNum_1", 0), out var ads);
        game.EnterLevel();
        game.FailLevel();
        WatchUntold(game, ads, game.Reach<InGameFailedUI>("AdRevive"));

        // Short of coins for playing on, the player goes to the store for free ones, and closes that ad at once, while the
        // revive's ad at last tells that it was watched.
        game.Tap<InGameFailedUI>("Revive");
        game.Tap<StorePage>("WatchAd");
        game.WaitFor<SampleAdCard>();
        // Released while the store's ad is on show. If answers were matched to the latest request,
        // this one would pay the store's coins.
        ads.Rewarded.TellLate();
        game.Frames(2);
        game.WatchAd(toTheEnd: false);
        game.Run(3);
        // The store's ad was closed early and pays nothing, and the revive that has been earned
        // does not restart the level behind the open store. It takes effect after the store
        // closes.
        Assert.Equal((0, InGameState.Failed), (game.Coins, game.InGame.State));

        game.Tap<StorePage>("Close");
        game.WaitUntil(() => game.InGame.State == InGameState.Playing, seconds: 2, what: "the late revive");
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void AnAdWatchedToItsEndPaysThoughAnOlderOnesClosingIsToldWhileItShows()
    {
        using var game = QuietAdNetwork.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(0), out var ads);
        StorePage.Open();
        // This older ad is closed early, so the answer held back is a refusal. Told during the
        // second ad, it must not cancel that one.
        WatchUntold(game, ads, game.Reach<StorePage>("WatchAd"), toTheEnd: false);

        game.Tap<StorePage>("WatchAd");
        game.WaitFor<SampleAdCard>();
        ads.Rewarded.TellLate();
        game.Frames(2);
        game.WatchAd();
        game.WaitUntil(() => game.Coins > 0, seconds: 3, what: "the coins of the watched ad");
        // Time for a wrong second payment to show itself before the balance is compared.
        game.Run(3);
        Assert.Equal((10, 9), (game.Coins, OfflineTimeManager.Instance.AdsGetCoinTimes.Value));
    }

    [Fact]
    public void ALateDoubleOfOneMapsBoxNeverTakesTheNextBox()
    {
        QuietAdNetwork? ads = null;
        // The network has to be in place before the first scene, so it is installed from the setup
        // hook and handed out through the captured variable, which is set once Start has returned.
        using var game = TestGame.Start(Saves.AtLevel(10).WithMaps(0, 7, 7).WithActionPoints(100).WithCoins(0),
            new() { BeforeFirstScene = () => ads = QuietAdNetwork.Install() });
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        game.BuyPoint(7);
        WatchUntold(game, ads!, game.Reach<HomeBoxRewardPanel>("claim_double"));
        // The plain claim takes the first box for 200 while its double is still unanswered, so
        // from here on that answer has nothing left to double.
        game.Tap<HomeBoxRewardPanel>("claim");
        Assert.Equal(200, game.Coins);
        game.WaitFor<DecorativeFinish>(seconds: 20);
        game.Tap<DecorativeFinish>("Dimmer");
        game.WaitUntil(() => !game.HomeView<HomeMapUI>().GlobeMask.ActiveSelf && !game.IsShown<DecorativeFinish>(), what: "the finished-map show to end");

        // The next map's box opens; the first box's double ends only now, and the new box waits for a tap.
        var maps = game.GetSystem<MapSystem>();
        // The loop ends when the map number moves past 1, so it buys the whole second map without
        // knowing how many points it has.
        for (var point = maps.FirstPointOf(1); maps.GetMapNumber.Value == 1; point++)
            game.BuyPoint(point);
        var claim = game.Reach<HomeBoxRewardPanel>("claim");
        ads!.Rewarded.TellLate();
        game.Run(2);
        // The late answer neither pays nor closes the new box. The tap below then takes that box
        // at its plain 300, which makes 200 + 300 = 500.
        Assert.Equal((200, true), (game.Coins, game.IsShown<HomeBoxRewardPanel>()));
        game.Tap(claim);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void AWinsTripleIsPaidByTheFirstWatchedAnswerAndALateSecondPaysNothing()
    {
        using var game = QuietAdNetwork.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(0), out var ads);
        game.EnterLevel();
        game.WinLevel();
        game.WaitForWinButtons();
        var triple = game.Reach<InGameWinUI>("TripleCoin");
        WatchUntold(game, ads, triple);
        game.Tap(triple);
        game.WatchAd();
        // Waiting for the mask to go as well lets the later check of IsMaskActive prove that the
        // late answer starts no second flight of coins.
        game.WaitUntil(() => game.Shows("+30") && !CoinFlyAnim.Instance.IsMaskActive, seconds: 5, what: "the triple's coins to fly home");
        Assert.Equal(30, game.Coins);

        // The ad the screen let go ends watched only now: the triple is paid already, and the screen stays as it is.
        ads.Rewarded.TellLate();
        game.Frames(2);
        Assert.False(CoinFlyAnim.Instance.IsMaskActive);
        game.Run(3);
        // Three times the win's 10, counted as one watched triple although two ads were seen to
        // the end.
        Assert.Equal((30, 1), (game.Coins, App.Instance.Model.WatchTripleCoinTime.Value));
        Assert.True(game.Shows("+30"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("triple") && entry.Message.Contains("paid already"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalletIsPaidByTheFirstWatchedAnswerAndALateSecondNeitherPaysNorTouchesItsPanel(bool endsBeforeTheClaim)
    {
        using var game = QuietAdNetwork.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(0).WithLives(5), out var ads);
        game.EnterLevel();
        game.InGame.GetView<InGameMoneyClaimUI>().HandleClickMoneyTile(Screen.Size / 2);
        var claim = game.Reach<InGameMoneyClaimUI>("Claim");
        WatchUntold(game, ads, claim);
        game.Tap(claim);
        game.WatchAd();
        var panel = game.WaitFor<InGameChestRewardPanel>();
        // A copy, so that a change which the late answer made to the panel's own list would show
        // in the comparison below.
        var rewards = panel.Rewards.ToList();
        if (!endsBeforeTheClaim)
            game.Tap<InGameChestRewardPanel>("Claim");

        ads.Rewarded.TellLate();
        game.Run(2);
        // A chest not yet claimed must stay open through the late answer, and one already claimed
        // must not come back.
        Assert.Equal(endsBeforeTheClaim, game.IsShown<InGameChestRewardPanel>());
        if (endsBeforeTheClaim)
        {
            Assert.Equal(rewards, panel.Rewards);
            game.Tap<InGameChestRewardPanel>("Claim");
            game.Run(2);
        }
        Assert.False(game.IsShown<InGameChestRewardPanel>() || game.IsShown<InGameMoneyClaimUI>());
        Assert.Equal(rewards[0].Count, game.Coins);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("wallet") && entry.Message.Contains("paid already"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalletLetGoWhoseAdEndsLatePaysUnseenAndLeavesWhatIsOnShowAlone(bool overTheStreakChest)
    {
        // The saved streak of 2 makes the win below bring up the streak chest, which then occupies
        // the panel that a wallet's payment would use.
        using var game = QuietAdNetwork.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(0).WithLives(5).With("WinningStreak_WinningRound", 2), out var ads);
        game.EnterLevel();
        var wallet = game.InGame.GetView<InGameMoneyClaimUI>();
        wallet.HandleClickMoneyTile(Screen.Size / 2);
        WatchUntold(game, ads, game.Reach<InGameMoneyClaimUI>("Claim"));
        game.Tap<InGameMoneyClaimUI>("LoseIt");
        if (overTheStreakChest)
        {
            game.WinLevel();
            game.WaitFor<InGameChestRewardPanel>();
        }
        else
        {
            // A second wallet opens in the same panel, so the first one's answer arrives while its
            // own panel shows something else.
            wallet.HandleClickMoneyTile(Screen.Size / 2);
            game.Reach<InGameMoneyClaimUI>("Claim");
        }

        // Taken just before the answer, since the win in the other case may already have changed
        // the balance. The difference is the wallet's pay alone, expected between 20 and 60.
        var coins = game.Coins;
        ads.Rewarded.TellLate();
        game.Run(2);
        Assert.InRange(game.Coins - coins, 20, 60);
        if (!overTheStreakChest)
        {
            Assert.True(game.IsShown<InGameMoneyClaimUI>());
            Assert.False(game.IsShown<InGameChestRewardPanel>());
            return;
        }
        Assert.Equal(InGameChestRewardPanel.StreakChest, game.InGame.GetView<InGameChestRewardPanel>().TypeOfChest);
        game.Tap<InGameChestRewardPanel>("Claim");
        game.WaitForWinButtons();
    }

    // Shows a rewarded ad by the button and watches it, but the network tells nothing of its end until the test says so;
    // after the wait for its answer the screen that asked takes taps again.
    private static void WatchUntold(TestGame game, QuietAdNetwork ads, Vector2 button, bool toTheEnd = true)
    {
        ads.Rewarded.IsQuiet = true;
        game.Tap(button);
        game.WaitFor<SampleAdCard>();
        game.WatchAd(toTheEnd);
        // Waits out the time the game allows for an answer. Going quiet ends only afterwards, so
        // the next ad reports normally while this one's outcome stays held for TellLate.
        game.Run(MAXSDKManager.AdAnswerSeconds);
        ads.Rewarded.IsQuiet = false;
    }

    // Asks for a rewarded ad that is not there, and closes the loading dialog at once: the interstitial in its place
    // comes a moment later, while the panel takes taps.
    private static void GiveUpWaiting(TestGame game, Vector2 button)
    {
        game.Tap(button);
        game.Tap<ADLoadingDialog>("Close");
        game.WaitUntil(() => !DialogManager.Instance.IsActive<ADLoadingDialog>(), seconds: 1);
    }

    /// <summary>
    /// The ad is closed before its end, yet the tests that use this expect the full double: an
    /// interstitial standing in for a rewarded ad pays however it is closed. The two frames let the
    /// answer reach the panel.
    /// </summary>
    private static void WatchTheInterstitial(TestGame game)
    {
        game.WaitFor<SampleAdCard>(seconds: 1.2f);
        game.WatchAd(toTheEnd: false);
        game.Frames(2);
    }
}
