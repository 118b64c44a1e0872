/*
 * Checks the answers, counters and analytics events that ads give through ADMudule, with the local
 * ad network behind it. AdWorld starts the game and its services; a test then asks for an ad,
 * closes or collects the sample card, and compares the list of answers its callback filled.
 * Settings that must affect the first load are passed as beforeStart, because loading begins with
 * the services. The last test calls EditorADDelegate directly instead.
 */
namespace Tesselune.Tests.Services;

public sealed class AdFacadeTests
{
    [Fact]
    public void ARewardedAdPaysOnlyWhenWatchedToItsEndAndEveryShownAdCountsAndRestartsTheClock()
    {
        using var world = AdWorld.Start();
        // A clock above 0 makes the reset visible when the ad is shown.
        world.Pacing.PluseIntersistalTime(50);

        var early = world.AskRewarded();
        world.Game.WaitFor<SampleAdCard>();
        world.Watch(toTheEnd: false);
        Assert.Equal([false], early);
        Assert.Equal(0, world.Pacing.AccIntersistalTime);

        var mark = world.Events().Count;
        world.Pacing.PluseIntersistalTime(50);
        var watched = world.AskRewarded(ADPosConst.WinTriple);
        world.Game.Run(SampleAdCard.RewardSeconds - 1);
        // One second before the reward is due, the Collect button must offer no point to tap.
        Assert.Null(TestHost.TapPoint(world.Game.Find<SampleAdCard>("Collect")));
        world.Watch();

        Assert.Equal([true], watched);
        // The ad closed early counts as well as the one watched to its end.
        Assert.Equal(2, App.Instance.GameStatic.SumWatchAD.Value);
        Assert.Equal(0, world.Pacing.AccIntersistalTime);
        // The whole list is compared, so an extra event or a changed order fails too.
        Assert.Equal(["Reward_Triger:WinTriple", "AD_Reward_Watch:WinTriple", "Reward_Completed"], world.EventsSince(mark));
    }

    [Fact]
    public void WithAdsRemovedThereIsNoBannerAndAnInterstitialCountsAsDoneAtOnceButRewardedAdsStillPlay()
    {
        using var world = AdWorld.Start();
        ADMudule.ShowBanner();
        world.Game.Frames(2);
        Assert.True(world.Ads.Banner.IsVisible);

        App.Instance.Model.SetAdRemoved();
        world.Game.Frames(2);
        Assert.False(world.Ads.Banner.IsVisible);
        ADMudule.ShowBanner();
        world.Pacing.PluseIntersistalTime(30);
        List<bool> answers = [];
        ADMudule.ShowInterstitialAds("StartLevel", answers.Add);
        world.Game.Frames(2);

        // The caller is told the ad is done although none was shown, so a flow waiting for the
        // answer can go on.
        Assert.Equal([true], answers);
        Assert.False(world.Ads.Banner.IsVisible);
        Assert.False(world.Game.IsShown<SampleAdCard>());
        Assert.Equal(0, App.Instance.GameStatic.SumWatchAD.Value);
        // Only an ad that is shown resets the clock, so the 30 seconds stay.
        Assert.Equal(30, world.Pacing.AccIntersistalTime);

        var rewarded = world.AskRewarded(ADPosConst.GetManual);
        world.Game.WaitFor<SampleAdCard>();
        world.Watch();
        Assert.Equal([true], rewarded);
    }

    [Fact]
    public void AnInterstitialThatIsNotReadyCountsAsDoneAndOneThatIsShownCompletesWhenClosed()
    {
        using var world = AdWorld.Start(beforeStart: (ads, _) => ads.Interstitial.FailsToLoad = true);
        List<bool> answers = [];
        ADMudule.ShowInterstitialAds("BackHome", answers.Add);
        // No frame runs between the request and this check, so the answer must come within the
        // call itself.
        Assert.Equal([true], answers);
        Assert.Equal(0, App.Instance.GameStatic.SumWatchAD.Value);

        world.Ads.Interstitial.FailsToLoad = false;
        // A failed load is tried again after 2 seconds, so this run is just long enough to have an
        // interstitial ready.
        world.Game.Run(2.1f);
        var mark = world.Events().Count;
        ADMudule.ShowInterstitialAds("BackHome", answers.Add);
        world.Game.WaitFor<SampleAdCard>();
        // The list still holds only the first answer, since the second comes when the ad closes.
        Assert.Equal([true], answers);
        world.Watch(toTheEnd: false);

        Assert.Equal([true, true], answers);
        Assert.Equal(1, App.Instance.GameStatic.SumWatchAD.Value);
        Assert.Equal(["AD_Insertitial_Triger:BackHome", "AD_Insertitial_Watch:BackHome", "WatchAd1"], world.EventsSince(mark));
    }

    [Fact]
    public void AFailedLoadIsRetriedAfter2_4_8_16_30And30SecondsAndALoadStartsTheSequenceAgain()
    {
        List<double> failures = [];
        using var world = AdWorld.Start(beforeStart: (ads, _) =>
        {
            ads.Rewarded.FailsToLoad = true;
            ads.Rewarded.LoadFailed.Add(_ => failures.Add(Clock.Time));
        });
        // The waits add up to 90 seconds, and the extra one lets the last failure land inside the
        // run.
        world.Game.Run(2 + 4 + 8 + 16 + 30 + 30 + 1);
        // Each failure is paired with the next to get the gaps: failures at about 0, 2, 6, 14, 30,
        // 60 and 90 seconds give six. Rounding absorbs the length of a frame.
        Assert.Equal([2, 4, 8, 16, 30, 30], failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a)));

        world.Ads.Rewarded.FailsToLoad = false;
        // The longest wait is 30 seconds, so the next try is sure to fall within this run.
        world.Game.Run(30);
        Assert.True(ADMudule.IsRewardedAdReady());
        Assert.Equal(0, MAXSDKManager.Instance.rewardedAdRetryAttempt);

        // The ad already loaded can still be shown; it is the load after it that fails. Clearing
        // the list keeps the long gap since the earlier failures out of the result.
        world.Ads.Rewarded.FailsToLoad = true;
        failures.Clear();
        world.AskRewarded();
        world.Watch(toTheEnd: false);
        world.Game.Run(2 + 4 + 1);
        Assert.Equal([2, 4], failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a)));
    }

    [Fact]
    public void ABannerFollowsTheWishOfTheMomentWhenItLoads()
    {
        // With a load time of 1 second, the banner is asked for before it exists; the wish must be
        // kept until the load ends.
        using var world = AdWorld.Start(beforeStart: (ads, _) => ads.Latency = 1);
        ADMudule.ShowBanner();
        world.Game.Run(0.5f);
        Assert.False(world.Ads.Banner.IsVisible);
        world.Game.Run(3);
        Assert.True(world.Ads.Banner.IsVisible);
        Assert.True(ADMudule.IsBannerShowing());

        ADMudule.HideBanner();
        world.Game.Frames(2);
        Assert.False(world.Ads.Banner.IsVisible);
    }

    [Fact]
    public void TheTryOutAdsArePanelsWhoseButtonsEndThem()
    {
        using var world = AdWorld.Start();
        var ads = new EditorADDelegate();
        List<string> answers = [];
        ads.ShowRewardedAd("test", ok => answers.Add($"rewarded {ok}"));
        world.Game.Tap<EditorADManager>("CloseRewarded");
        ads.ShowRewardedAd("test", ok => answers.Add($"rewarded {ok}"));
        world.Game.Tap<EditorADManager>("CloseAndGet");
        ads.ShowInterstitialAds("test", ok => answers.Add($"interstitial {ok}"));
        world.Game.Tap<EditorADManager>("CloseInterstitial");
        ads.ShowBanner();

        // The button decides the answer: closing a rewarded ad gives False, closing with the
        // reward gives True, and closing an interstitial gives True.
        Assert.Equal(["rewarded False", "rewarded True", "interstitial True"], answers);
        Assert.True(ads.IsBannerShowing());
        Assert.True(world.Game.Shows(Loc.Text("sample_ad_banner")));
    }
}
