/*
 * Follows ads and purchases from the buttons and pauses that lead to them through to the balance
 * or flag they change. The tests tap controls of the hall, the pause screen and the reward panels,
 * then answer with Pay or WatchAd, including a cancelled payment and an ad closed early.
 * Interstitials depend on the clock in ADStrategySystem, which a test fills by hand instead of
 * playing for that long.
 */
namespace Tesselune.Tests.Services;

public sealed class AdAndPurchaseButtonsTests
{
    private static ADStrategySystem Pacing => App.Instance.GetSystem<ADStrategySystem>();

    [Fact]
    public void ADueInterstitialIsAnnouncedBetweenTwoBoardsAndOnAReturnToTheLevel()
    {
        // Level 11 has two boards, and it is the first level with ads.
        using var game = TestGame.StartLevel(11);
        game.StartAdsAndStore();
        // The count of events so far serves as a mark, so that Skip(mark) leaves only what this
        // test causes.
        var mark = AdWorld.EventsOf(game).Count;
        Pacing.PluseIntersistalTime(InsertAdShowTime);
        // Each pass plays one tap and the loop ends as soon as the board changes. The limit of 400
        // stops a stuck board from looping forever, and the assertion after it tells the two
        // endings apart.
        for (var taps = 0; taps < 400 && game.InGame.MatchModel.SubLevelIndex == 0; taps++)
            game.PlayOut(maxTaps: 1);
        Assert.Equal(1, game.InGame.MatchModel.SubLevelIndex);

        var countdown = game.WaitFor<InGameInsertADUI>(seconds: 1);
        // The countdown has to come up alone first; the ad follows within 1.2 seconds and takes
        // its place.
        Assert.False(game.IsShown<SampleAdCard>());
        game.WaitFor<SampleAdCard>(seconds: 1.2f);
        Assert.False(countdown.IsActiveAndEnabled);
        Assert.True(game.InGame.GetView<InGamePauseUI>().IsActiveAndEnabled);
        Assert.Contains("AD_Insertitial_Watch:SubLevelChange", AdWorld.EventsOf(game).Skip(mark));
        game.Tap<SampleAdCard>("Close");
        game.Frames(2);
        Assert.Equal(0, Pacing.AccIntersistalTime);

        game.Tap<InGamePauseUI>("pause_resume");
        game.Run(1);
        // The ad just shown set the clock back to 0, so this return brings the pause screen and no
        // countdown.
        game.Pause(TimeSpan.FromMinutes(1));
        game.Run(1);
        Assert.True(game.InGame.GetView<InGamePauseUI>().IsActiveAndEnabled);
        Assert.False(game.IsShown<InGameInsertADUI>());
        game.Tap<InGamePauseUI>("pause_resume");
        game.Run(1);

        // With the clock full again, the same one-minute pause now leads to the countdown and the
        // ad.
        Pacing.PluseIntersistalTime(InsertAdShowTime);
        game.Pause(TimeSpan.FromMinutes(1));
        game.WaitFor<InGameInsertADUI>(seconds: 0.5f);
        game.WaitFor<SampleAdCard>(seconds: 1.2f);
    }

    [Fact]
    public void TheHallsRemoveAdsButtonBuysTheRemovalOfAdsAndItsGiftBagIsPaidOnce()
    {
        // The cancelled payment below reports this error, so it is declared as expected.
        using var game = TestGame.Start(Saves.AtLevel(8), new() { ExpectedErrors = ["User cancelled"] });
        game.WaitForScene("Home");
        game.Run(1);

        game.Tap<HomeHallUI>("RemoveAds");
        game.Pay(buys: false);
        Assert.False(App.Instance.Model.IsAdRemoved.Value);
        game.Tap<HomeHallUI>("RemoveAds");
        game.Pay();
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        game.Run(1);
        Assert.Null(game.Find<HomeHallUI>("RemoveAds"));

        var coins = game.Coins;
        game.Tap<HomeHallUI>("Gift1");
        game.WaitFor<GiftBagPage>(seconds: 1);
        var bag = game.GetSystem<GiftBagSystem>().GiftBagData!;
        game.Tap<GiftBagPage>("Buy");
        game.Pay();
        game.WaitFor<StoreChestRewardDialog>(seconds: 2);
        Assert.Equal(coins + bag.Rewards.Where(reward => reward.GoodsID == 1).Sum(reward => reward.Count), game.Coins);
        // The two purchases are the removal of ads and the gift bag; the cancelled attempt does
        // not count.
        Assert.Equal(2, App.Instance.Model.PurchaseTime.Value);
    }

    [Fact]
    public void ThePauseScreenSellsTheRemovalOfAdsAndHidesItsButtonOnceBought()
    {
        using var game = TestGame.StartLevel(12);
        game.StartAdsAndStore();
        game.Pause(TimeSpan.FromMinutes(1));
        game.Run(1);

        game.Tap<InGamePauseUI>("remove_ads_button");
        game.Pay();
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        Assert.Null(game.Find<InGamePauseUI>("remove_ads_button"));
        Assert.Equal(1, App.Instance.Model.PurchaseTime.Value);
    }

    [Fact]
    public void AFinishedMapsBoxIsDoubledByAWatchedAdAndKeptOpenByOneClosedEarly()
    {
        // The first map has eight points; its box pays 200 coins among its rewards.
        using var game = TestGame.Start(Saves.AtLevel(10).WithMaps(0, 7, 7).WithActionPoints(8).WithCoins(0));
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        // Points are numbered from 0, so 7 is the eighth and last, and buying it opens the box.
        game.BuyPoint(7);
        game.WaitFor<HomeBoxRewardPanel>();
        var mark = AdWorld.EventsOf(game).Count;

        game.Tap<HomeBoxRewardPanel>("claim_double");
        game.WatchAd(toTheEnd: false);
        // An ad closed early pays nothing, not even the single reward, and leaves the box open for
        // another try.
        Assert.True(game.IsShown<HomeBoxRewardPanel>());
        Assert.Equal(0, game.Coins);

        game.Tap<HomeBoxRewardPanel>("claim_double");
        game.WatchAd();
        game.WaitUntil(() => game.Coins > 0, seconds: 2);
        // The doubled box pays 2 x 200 coins onto a balance of 0.
        Assert.Equal(400, game.Coins);
        Assert.Contains(AdWorld.EventsOf(game).Skip(mark), e => e.StartsWith("AD_Reward_Watch:DoubleChest_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Read from the remote settings at each use, so the tests follow the configured time instead
    /// of repeating a number.
    /// </summary>
    private static int InsertAdShowTime => App.Instance.GetSystem<RemoteControlSystem>().InsertAdShowTime.Value;
}
