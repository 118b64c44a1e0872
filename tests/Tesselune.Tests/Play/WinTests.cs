/*
 * Drives whole levels through TestGame and checks what a win pays, which panels follow it and in
 * what order. Each test starts its own game from a save, enters the level, then reads balances
 * from the game and from the systems held by App.Instance. Payments are compared apart from the
 * animations that show them, so several tests read a balance before waiting for a panel, or
 * restart the game while one is up. Tapping one control twice in a row checks that a button acts
 * once.
 */
namespace Tesselune.Tests.Play;

public class WinTests
{
    /// <summary>
    /// Both properties look the system up on every access, so a read after Restart goes to whatever
    /// App.Instance holds then, not to a system kept from before.
    /// </summary>
    private static WinningStreakSystem Streak => App.Instance.GetSystem<WinningStreakSystem>();
    private static SavingPotSystem Pot => App.Instance.GetSystem<SavingPotSystem>();

    [Fact]
    public void AWinAtTheLastLessonLevelPaysAndGoesStraightToTheWinScreenWithoutNext()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(5).WithCoins(100));
        game.EnterLevel();
        game.WinLevel();
        // The win adds 10 coins to the 100 saved, gives one action point and moves level 5 to 6,
        // all checked before the test waits for any screen.
        Assert.Equal((110, 1, 6), (game.Coins, game.ActionPoints, game.Level));
        Assert.Equal(1, App.Instance.GetSystem<ChestSystem>().Model.LevelChestItem.Progress.Value);

        game.WaitForWinButtons();
        Assert.False(game.IsShown<InGameSavingPotUI>());
        Assert.Null(game.Find<InGameWinUI>("Next"));
        Assert.NotNull(game.Find<InGameWinUI>("Home"));
        // A win at level 5 moves neither the streak nor the pot, while the same steps at level 12
        // in the next test move both.
        Assert.Equal((0, 0), (Streak.WinningRound.Value, Pot.CurrentTotalCoin));

        var home = game.Reach<InGameWinUI>("Home");
        game.Tap(home);
        game.Tap(home);
        game.WaitForScene(SceneManager.HomeScene);
        // One play is the level entered above; leaving for home must not count as another.
        Assert.Equal(1, App.Instance.GameStatic.PlayTime.Value);
    }

    [Fact]
    public void AFullFlowWinFillsThePotCountsTheStreakAndNextStartsTheNextLevelOnce()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(100).With("SavingPotTotalCoin", 120));
        game.EnterLevel();
        game.WinLevel();
        Assert.Equal((110, 1), (game.Coins, Streak.WinningRound.Value));

        game.WaitFor<InGameSavingPotUI>();
        // The pot gains 30 for the win, from 120 to 150.
        game.WaitUntil(() => Pot.CurrentTotalCoin == 150);
        game.WaitForWinButtons();
        Assert.False(game.IsShown<InGameSavingPotUI>());

        var next = game.Reach<InGameWinUI>("Next");
        game.Tap(next);
        game.Tap(next);
        game.WaitForScene(SceneManager.GameStageScene);
        game.WaitForPlay();
        Assert.Equal(13, game.InGame.LevelModel.Data.IntID);
        // The plays are level 12 and level 13; a second start caused by the second tap would raise
        // this count.
        Assert.Equal(2, App.Instance.GameStatic.PlayTime.Value);
    }

    [Fact]
    public void ClosingTheGameDuringThePotsShowerKeepsTheWinsPotCoinsOnce()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(100).With("SavingPotTotalCoin", 60));
        game.EnterLevel();
        game.WinLevel();
        var screen = game.WaitFor<InGameSavingPotUI>();
        // The text is found by its starting value, so this must run before the shower changes it.
        // Single throws if no text or more than one reads 60.
        var number = screen.Node.GetAllInChildren<Text>().Single(text => text.Value == "60");
        game.Run(2);
        // A number still under 60 + 30 proves that the restart below falls inside the shower.
        Assert.True(int.Parse(number.Value) < 90, $"The pot shows {number.Value} before its shower has ended.");

        game.Restart(killed: true);
        // The pot holds 60 + 30 = 90: a lost gain would leave 60 and a repeated one 120. Coins and
        // level likewise moved once, to 110 and 13.
        Assert.Equal((90, 110, 13), (Pot.CurrentTotalCoin, game.Coins, game.Level));
    }

    [Theory]
    [InlineData(nameof(InGameWinningStreakUI.PlayWinShow), 0.35f)]
    [InlineData(nameof(InGameWinningStreakUI.PlayScaleShow), 1.1f)]
    [InlineData(nameof(InGameWinningStreakUI.PlaySplit), 0.5f)]
    public void TheBadgeCallsBackOnceItsMoodHasPlayedItsPartAndANewMoodDropsTheCallBefore(string mood, float after)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        game.EnterLevel();
        var badge = game.InGame.GetView<InGameWinningStreakUI>();
        // Methods cannot be attribute arguments, so the rows pass names. The last arm catches
        // every other name, so a new row needs its own arm or it silently tests PlaySplit.
        Action<Action?> play = mood switch
        {
            nameof(InGameWinningStreakUI.PlayWinShow) => badge.PlayWinShow,
            nameof(InGameWinningStreakUI.PlayScaleShow) => badge.PlayScaleShow,
            _ => badge.PlaySplit,
        };
        var (stale, calls) = (0, 0);
        // This call is replaced at once by the next one. PlayScaleShow calls back after about 1.1
        // seconds, so the runs below last long enough to expose it if it survived.
        badge.PlayScaleShow(() => stale++);
        play(() => calls++);

        // The callback is bracketed by 0.1 seconds on each side: for 0.35 there must be no call at
        // 0.25 and one at 0.45.
        game.Run(after - 0.1f);
        Assert.Equal(0, calls);
        game.Run(0.2f);
        Assert.Equal(1, calls);
        game.Run(1.5f);
        Assert.Equal((0, 1), (stale, calls));
    }

    [Fact]
    public void BothChestsOpenInTurnAfterTheStreakChestAndADoubleAndTheTripleAdPayOnce()
    {
        // The saved streak and chest progress are set so that this single win brings the streak
        // chest, the level chest and the collect chest.
        var save = Saves.AtLevel(12).WithCoins(0).With("WinningStreak_WinningRound", 2)
            .With("ChestItem_Progress_0_LevelChest", 2).With("ChestItem_Progress_0_CollectChest", 4);
        using var game = TestGame.StartWithAdsAndStore(save);
        game.EnterLevel();
        game.WinLevel();
        // The saved round 2 is also the index of the streak entry that this win pays, and its
        // first reward is counted in coins.
        var streakChest = WinningStreakConfig.Instance.All[2].Rewards[0].Count;
        Assert.Equal(10 + streakChest, game.Coins);

        var panel = game.WaitFor<InGameChestRewardPanel>();
        Assert.Equal(InGameChestRewardPanel.StreakChest, panel.TypeOfChest);
        // While the streak chest is up, the badge's AnimObj must sit under the win screen in the
        // node tree.
        Assert.NotNull(game.InGame.GetView<InGameWinningStreakUI>().AnimObj.Node.GetInParents<InGameWinUI>());
        var doubled = game.Reach<InGameChestRewardPanel>("Double");
        game.Tap(doubled);
        game.Tap(doubled);
        game.WatchAd();
        // The ad adds the streak chest's coins a second time and leaves the win's 10 alone; paying
        // for both taps would give three times the chest.
        Assert.Equal(10 + 2 * streakChest, game.Coins);

        // One panel object serves all the chests, so being shown is not enough to tell them apart
        // and the type is checked too.
        game.WaitUntil(() => game.IsShown<InGameChestRewardPanel>() && panel.TypeOfChest == InGameChestRewardPanel.LevelChest, seconds: 20);
        var claim = game.Reach<InGameChestRewardPanel>("Claim");
        game.Tap(claim);
        game.Tap(claim);
        game.WaitUntil(() => game.IsShown<InGameChestRewardPanel>() && panel.TypeOfChest == InGameChestRewardPanel.CollectChest, seconds: 5);
        Assert.Equal(10 + 2 * streakChest + LevelChestConfig.Instance.All[0].RewardList[0].Count, game.Coins);
        game.Tap<InGameChestRewardPanel>("Claim");

        var chests = App.Instance.GetSystem<ChestSystem>().Model;
        Assert.Equal((1, 1), (chests.CurrentLevelChestID.Value, chests.CurrentCollectChestID.Value));
        Assert.True(App.Instance.GetSystem<CollectionSystem>().Model.GetItemByIDOnly(213)!.IsUnlock.Value);

        game.WaitForWinButtons();
        var before = game.Coins;
        var triple = game.Reach<InGameWinUI>("TripleCoin");
        game.Tap(triple);
        game.Tap(triple);
        game.WatchAd();
        // The win's 10 coins are already in the balance, so tripling adds 20, while the screen
        // shows the full 30.
        Assert.Equal(before + 20, game.Coins);
        game.WaitUntil(() => game.Shows("+30"));
        Assert.Equal(1, App.Instance.Model.WatchTripleCoinTime.Value);
    }

    [Fact]
    public void AWalletWatchedForPaysOneRewardFromEachListAndOneLetGoPaysNothing()
    {
        using var game = TestGame.StartWithAdsAndStore(Saves.AtLevel(12).WithCoins(0).WithLives(5));
        game.EnterLevel();
        var wallet = game.InGame.GetView<InGameMoneyClaimUI>();
        wallet.HandleClickMoneyTile(Screen.Size / 2);
        game.Tap<InGameMoneyClaimUI>("LoseIt");
        Assert.False(game.IsShown<InGameMoneyClaimUI>());

        wallet.HandleClickMoneyTile(Screen.Size / 2);
        game.Tap<InGameMoneyClaimUI>("Claim");
        game.WatchAd();
        var panel = game.WaitFor<InGameChestRewardPanel>();
        var rewards = panel.Rewards.ToList();
        Assert.Equal(2, rewards.Count);
        // Order matters: the first reward comes from list one and the second from list two of the
        // same config row.
        Assert.Contains(MoneyWalletConfig.Instance.All, row => row.RewardsListOne.Contains(rewards[0]) && row.RewardsListTwo.Contains(rewards[1]));
        Assert.Null(game.Find<InGameChestRewardPanel>("Double"));
        // Neither the wallet let go nor the watched ad has paid anything yet; the coins arrive
        // with the Claim on the reward panel.
        Assert.Equal(0, game.Coins);

        game.Tap<InGameChestRewardPanel>("Claim");
        Assert.Equal(rewards[0].Count, game.Coins);
    }

    [Fact]
    public void AMoneyTileSendsItsWalletUpInAnArcOntoThePanelWithoutLeavingTheScreen()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        game.EnterLevel();
        var tile = Screen.Size / 2 + new Vector2(-150, -250);
        game.InGame.GetView<InGameMoneyClaimUI>().HandleClickMoneyTile(tile);
        var flight = game.Find<InGameMoneyClaimUI>("FlyingWallet")!;
        var highest = float.MinValue;
        // Stepping through half a second frame by frame checks the wallet's position at each step,
        // not just at the end.
        for (var frame = 0; frame < 0.5f / TestHost.FrameSeconds; frame++)
        {
            game.Frame();
            Assert.True(Screen.SafeArea.Contains(flight.ScreenRect.Center), $"The wallet flies off the screen, at {flight.ScreenRect.Center}.");
            highest = MathF.Max(highest, flight.ScreenRect.Center.Y);
        }
        var wallet = game.Find<InGameMoneyClaimUI>("Wallet")!.ScreenRect.Center;
        Assert.True(Vector2.Distance(flight.ScreenRect.Center, wallet) < 10, $"The wallet lands at {flight.ScreenRect.Center}, its panel's picture stands at {wallet}.");
        // The peak must clear the higher end by more than 50, which a straight flight cannot do
        // because it peaks at one of its ends.
        Assert.True(highest > MathF.Max(tile.Y, wallet.Y) + 50);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheGameOnTheLastRoundOrItsChestKeepsTheChestPaidOnceAndTheStreakStartsOver(bool onChest)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(0));
        // This leaves one round to go, so the win below completes the streak; it has to be set
        // before WinLevel.
        Streak.WinningRound.Value = WinningStreakConfig.Instance.All.Count - 1;
        game.EnterLevel();
        game.WinLevel();
        // The game is closed at one of two moments: with the chest panel open, or earlier, on the
        // streak panel.
        if (onChest)
            game.WaitFor<InGameChestRewardPanel>();
        else
            game.WaitFor<WinningStreakPanel>();
        var paid = game.Coins;
        // Only rewards with GoodsID 1 count as coins, so others in the last entry are left out of
        // the sum.
        Assert.Equal(10 + WinningStreakConfig.Instance.All[^1].Rewards.Where(reward => reward.GoodsID == 1).Sum(reward => reward.Count), paid);

        game.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(paid, game.Coins);
        Assert.Equal(0, Streak.WinningRound.Value);
    }

    [Fact]
    public void ACoinFlightCutShortByTheSceneLeavesNoMaskBehind()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        game.EnterLevel();
        // The callback throws, so a flight that outlives its scene cannot finish unnoticed.
        CoinFlyAnim.Instance.Play(5, Screen.Size / 2, Vector2.Zero, () => throw new InvalidOperationException("A flight of a scene that is gone called back."));
        game.Frames(10);
        Assert.True(CoinFlyAnim.Instance.IsMaskActive);

        // Entering the game again replaces the scene in mid-flight, and the 2 seconds after it
        // give a leftover flight time to call back.
        App.Instance.EnterGame();
        game.WaitForScene(SceneManager.GameStageScene);
        game.Run(2);
        Assert.False(CoinFlyAnim.Instance.IsMaskActive);
    }
}
