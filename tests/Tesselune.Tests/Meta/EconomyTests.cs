/*
 * Tests what pays the player over time: the two chest tracks, the winning streak, the weekly book
 * and the saving pot. Wins and bricks are fed straight into the systems, and a host restart
 * between steps shows what was saved. Amounts are mostly taken from the config tables, so retuning
 * a row does not break a test, while a few checks hold the tables themselves to the shape the
 * screens need. The pot's page is also tapped through in a full game.
 */
namespace Tesselune.Tests.Meta;

public class EconomyTests
{
    private static ChestSystem Chests => App.Instance.GetSystem<ChestSystem>();
    private static WinningStreakSystem Streak => App.Instance.GetSystem<WinningStreakSystem>();
    private static ValuableBookSystem Book => App.Instance.GetSystem<ValuableBookSystem>();
    private static SavingPotSystem Pot => App.Instance.GetSystem<SavingPotSystem>();

    [Fact]
    public void BothChestsFillTogetherAndEachTrackWrapsToItsFirstChest()
    {
        using var host = TestHost.StartEngine();
        var model = Chests.Model;
        var levelRows = LevelChestConfig.Instance.All.Count;
        // Starting at 1 makes this Point - 1 wins, one short of a full chest.
        for (var win = 1; win < model.LevelChestItem.Data.Point; win++)
            Chests.PassLevel();
        Assert.False(model.LevelChestItem.CanClaim());
        Chests.PassLevel();
        // One win more than needed: progress stops at Point, and the claim below does not carry
        // the surplus into the next chest.
        Chests.PassLevel();
        Assert.Equal(model.LevelChestItem.Data.Point, model.LevelChestItem.Progress.Value);

        var coins = App.Instance.CurrencyModel.Coin.Value;
        Chests.GetLevelChestReward(isDouble: true);
        // The second claim finds an unfilled chest and pays nothing, so the coins rise by one
        // doubled reward only.
        Chests.GetLevelChestReward(isDouble: true);
        Assert.Equal(coins + 2 * LevelChestConfig.Instance.All[0].RewardList[0].Count, App.Instance.CurrencyModel.Coin.Value);
        host.Restart();
        Assert.Equal((1, 0), (Chests.Model.CurrentLevelChestID.Value, Chests.Model.LevelChestItem.Progress.Value));

        // Starts at 1 because the first chest is already claimed. After the last row the index is
        // back at 0.
        for (var chest = 1; chest < levelRows; chest++)
        {
            while (!Chests.Model.LevelChestItem.CanClaim())
                Chests.PassLevel();
            Chests.GetLevelChestReward(isDouble: false);
        }
        host.Restart();
        Assert.Equal((0, 0), (Chests.Model.CurrentLevelChestID.Value, Chests.Model.LevelChestItem.Progress.Value));
    }

    [Fact]
    public void TheCollectTrackHandsOutEveryLockedFaceAndBackgroundAndEquipsTheBackgrounds()
    {
        using var host = TestHost.StartEngine();
        var collection = App.Instance.GetSystem<CollectionSystem>();
        for (var chest = 0; chest < CollectChestConfig.Instance.All.Count; chest++)
        {
            while (!Chests.Model.CollectChestItem.CanClaim())
                Chests.PassLevel();
            // Alternates doubled and plain claims, so that unlocking is tried both ways along the
            // track.
            Chests.GetCollectChestReward(isDouble: chest % 2 == 0);
            if (chest == 2)
                Assert.Equal("backgrounds/pond", collection.GetEquipBGPath());
        }

        Assert.All(GoodsConfig.Instance.All.Where(row => row.Type is GoodType.Tile or GoodType.Background),
            row => Assert.True(collection.Model.GetItemByIDOnly(row.IntID)!.IsUnlock.Value, row.Name));
        Assert.Equal("backgrounds/observatory", collection.GetEquipBGPath());
        Assert.Equal(0, Chests.Model.CurrentCollectChestID.Value);
    }

    [Fact]
    public void TheStreakPaysItsChestWithTheWinAndStartsOverAfterTheLast()
    {
        using var host = TestHost.StartEngine();
        var rows = WinningStreakConfig.Instance.All;
        Assert.True(rows.Count >= 9);
        // A chest stands on every third round and on the last one; the other rounds must have no
        // rewards.
        Assert.All(rows, row => Assert.Equal(row.IntID % 3 == 0 || row == rows[^1], row.Rewards.Count > 0));
        var chests = rows.Select(row => row.Rewards).Concat([.. LevelChestConfig.Instance.All.Concat(CollectChestConfig.Instance.All).Select(row => row.RewardList)]);
        // A chest with more rewards than ChestOpening.Rows would not fit the opening display.
        Assert.All(chests, rewards => Assert.InRange(rewards.Count, 0, ChestOpening.Rows));
        var coins = App.Instance.CurrencyModel.Coin;

        Streak.PassLevel();
        Streak.PassLevel();
        // Taken after two wins, so the difference is what the third win alone pays.
        var before = coins.Value;
        Streak.PassLevel();
        Assert.True(Streak.HaveChestReward());
        host.Restart();
        // The coins are read through App.Instance again, because the variable above belongs to the
        // run before the restart. The reward is there although nothing claimed it by hand.
        Assert.Equal(before + rows[2].Rewards[0].Count, App.Instance.CurrencyModel.Coin.Value);

        Streak.LoseContinue();
        Assert.Equal(0, Streak.WinningRound.Value);
        var reached = 0;
        // PassLevel returns the round just reached, so the loop sees the last round even though
        // the stored count has gone back to 0 by then.
        while (reached < rows.Count)
            reached = Streak.PassLevel();
        Assert.Equal(0, Streak.WinningRound.Value);
        host.Restart();
        Streak.PassLevel();
        Assert.Equal(1, Streak.WinningRound.Value);
    }

    [Fact]
    public void ABookStageIsPaidOnceAndTheSurplusCarriesOver()
    {
        using var host = TestHost.StartEngine();
        var stages = ValuableBookConfig.Instance.All;
        Assert.True(stages.Count >= 10);
        Assert.All(stages, stage => Assert.Contains(GoodsConfig.Instance.GetConfigByID(stage.Reward.GoodsID)!.Type,
            (GoodType[])[GoodType.Coin, GoodType.Manual, GoodType.ActionPoints, GoodType.Powerup]));

        // Enough for the first stage and one brick short of the second: the first claim succeeds,
        // the second returns null and the rest stays.
        Book.AddBrick(stages[0].GoldBrickNumber + stages[1].GoldBrickNumber - 1);
        Assert.NotNull(Book.ClaimStage());
        Assert.Null(Book.ClaimStage());
        host.Restart();
        Assert.Equal((2, stages[1].GoldBrickNumber - 1), (Book.ValuableIndex.Value, Book.AccGoldenBrick.Value));

        // A full set of bricks on top of the remainder covers all the stages still open, and the
        // loop claims until none is left.
        Book.AddBrick(stages.Sum(stage => stage.GoldBrickNumber));
        while (Book.ClaimStage() is not null) { }
        Assert.True(Book.IsCompletedThisWeek.Value);
        RewardClaimHandle.ClaimReward(new RewardData { Count = 5, GoodsID = 12 }, "StoreBag");
        // Once the week is complete, the index is back at 1 and a further reward leaves no bricks
        // behind.
        Assert.Equal((1, 0), (Book.ValuableIndex.Value, Book.AccGoldenBrick.Value));
    }

    [Fact]
    public void AStageFilledOnTheBarButClosedBeforeItsClaimIsPlayedAgainAndPaidOnce()
    {
        using var host = TestHost.StartEngine();
        var stage = ValuableBookConfig.Instance.All[0];
        Book.AddBrick(stage.GoldBrickNumber);
        // Puts the bar at the full stage without a claim, as when the game closes between the two.
        // After a restart the animation must still be due, or the reward could not be reached.
        Book.DisplayGoldenBrick.Value = stage.GoldBrickNumber;
        host.Restart();

        Assert.True(Book.NeedDisplayAnim());
        Assert.Equal(stage.Reward, Book.ClaimStage());
        host.Restart();
        Assert.False(Book.NeedDisplayAnim());
        Assert.Equal((2, 0), (Book.ValuableIndex.Value, Book.AccGoldenBrick.Value));
    }

    [Fact]
    public void ThePotFillsToItsCapAndPaysOutOnce()
    {
        using var host = TestHost.StartEngine();
        Pot.AddCoin(299);
        Assert.False(Pot.IsButtonUnlock());
        // 299 + 171 + 30 makes 500, and the pot keeps 480 of it.
        Pot.AddCoin(171);
        Pot.AddCoin(30);
        Assert.True(Pot.IsFull);
        Assert.Equal(1f, Pot.CoinPercentage);

        Pot.Claim();
        Pot.Claim();
        // The second claim finds the pot empty, so the coins stay at 480.
        Assert.Equal((480, 0), (App.Instance.CurrencyModel.Coin.Value, Pot.CurrentTotalCoin));
        Pot.AddCoin(-50);
        Assert.Equal(0, Pot.CurrentTotalCoin);
    }

    [Fact]
    public void ALockedPotSaysWhatItNeedsAndClosingItCallsBackOnce()
    {
        // 299 is the amount at which the button is still locked.
        using var game = TestGame.StartOnEmptyScene(Saves.New.With("SavingPotTotalCoin", 299));
        var closed = 0;
        DialogManager.Instance.GetDialog<SavingPotPage>().Show(() => closed++);
        game.Tap<SavingPotPage>("Break");
        Assert.True(game.Shows(Loc.Text("coin_not_enough")));
        Assert.Equal(299, Pot.CurrentTotalCoin);

        var close = game.Reach<SavingPotPage>("Close");
        game.Tap(close);
        // The second tap lands while the page is closing and must not call back again.
        game.Tap(close);
        game.WaitUntil(() => !DialogManager.Instance.IsActive<SavingPotPage>());
        Assert.Equal(1, closed);
    }

    [Fact]
    public void BreakingAFullPotPaysExactlyItsCoins()
    {
        using var game = TestGame.StartWithAdsAndStore(Saves.New.WithCoins(15).With("SavingPotTotalCoin", 480));
        DialogManager.Instance.GetDialog<SavingPotPage>().Show(null);
        var button = game.Reach<SavingPotPage>("Break");
        game.Tap(button);
        // The second tap must not start a second purchase: 15 + 480 gives 495 once.
        game.Tap(button);
        game.Pay();

        Assert.Equal((495, 0), (game.Coins, Pot.CurrentTotalCoin));
        game.WaitUntil(() => !DialogManager.Instance.IsActive<SavingPotPage>());
        game.WaitUntil(() => game.Shows("x480"));
    }

    /// <summary>
    /// The window of six starts no earlier than round 1 and no later than rows - 5. Round 9 of 10
    /// therefore shows 5 to 10, and round 12 of 12 shows 7 to 12.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 1)]
    [InlineData(3, 12, 1)]
    [InlineData(4, 7, 2)]
    [InlineData(4, 6, 1)]
    [InlineData(9, 10, 5)]
    [InlineData(12, 12, 7)]
    public void TheStreakBarShowsSixRoundsAroundTheCurrentOne(int round, int rows, int first) =>
        Assert.Equal(first, WinningStreakProgressPanel.FirstShownRound(round, rows));
}
