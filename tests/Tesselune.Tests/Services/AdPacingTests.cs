/*
 * Checks when ADStrategySystem says an interstitial or banner is due, by setting the level, the
 * day's counts and the clock and then asking its Need methods. The theories count starts or
 * returns by hand on a world built by Pacing. Two further tests go through App.Instance.BackHome
 * and the RemoveAdsPage to see the rules at work in the running game.
 */
namespace Tesselune.Tests.Services;

public sealed class AdPacingTests
{
    // With the first ad level E = 10: level starts since the last level-start interstitial, returns home since the last
    // back-home one, for a highest level M, levels played today T and the day's slow levels S.
    [Theory]
    [InlineData(10, 0, 0, 5, false)]
    [InlineData(11, 0, 0, 1, false)]
    [InlineData(11, 0, 0, 2, true)]
    [InlineData(30, 5, 0, 1, false)]
    [InlineData(31, 0, 0, 1, true)]
    [InlineData(31, 2, 3, 1, false)]
    [InlineData(31, 2, 3, 2, true)]
    [InlineData(31, 3, 3, 1, true)]
    public void ALevelStartInterstitialNeedsFewerStartsTheFurtherThePlayerHasCome(int level, int today, int slowLevels, int starts, bool isDue)
    {
        using var world = Pacing(level, today, slowLevels);
        for (var i = 0; i < starts; i++)
            world.Pacing.PlusLevelTime();
        // Level 10 never gets one, level 11 needs two starts and level 31 needs one. With three
        // slow levels a day, level 31 needs two starts after 2 levels played today, but one again
        // after 3.
        Assert.Equal(isDue, world.Pacing.NeedNextLevelShowIntersistal());

        // Resetting must clear even the rows where a single start is enough.
        world.Pacing.ResetLevelTime();
        Assert.False(world.Pacing.NeedNextLevelShowIntersistal());
    }

    [Theory]
    [InlineData(20, 0, 0, 5, false)]
    [InlineData(21, 0, 0, 1, false)]
    [InlineData(21, 0, 0, 2, true)]
    [InlineData(31, 0, 0, 1, true)]
    [InlineData(31, 0, 1, 1, false)]
    [InlineData(31, 0, 1, 2, true)]
    public void BackHomeInterstitialsBeginTenLevelsLater(int level, int today, int slowLevels, int returns, bool isDue)
    {
        using var world = Pacing(level, today, slowLevels);
        for (var i = 0; i < returns; i++)
            world.Pacing.PlusBackHomeTime();
        // The first due row is level 21 with two returns, against level 11 for level starts. At
        // level 31 one return is enough, unless the day's slow levels are still to be played.
        Assert.Equal(isDue, world.Pacing.NeedBackHomeShowIntersistal());
    }

    [Fact]
    public void TheInLevelInterstitialIsDueAtTheConfiguredSecondsAndTheBannerAboveItsLevel()
    {
        using var world = Pacing(level: 10);
        world.Pacing.PluseIntersistalTime(120);
        // The 120 seconds are already reached here, so it is the level alone that holds the ad
        // back; raising it to 11 below turns both answers without adding time.
        Assert.False(world.Pacing.NeedShowSubLevelIntersistal());
        Assert.False(world.Pacing.NeedShowBanner());

        App.Instance.LevelModel.MaxUnlockLevel.Value = 11;
        Assert.True(world.Pacing.NeedShowBanner());
        Assert.True(world.Pacing.NeedShowSubLevelIntersistal());
        world.Pacing.ResetIntersistalTime();
        // 119 seconds fall just short. The one second added next reaches 120, so the last False
        // can only come from the removal of ads.
        world.Pacing.PluseIntersistalTime(119);
        Assert.False(world.Pacing.NeedShowSubLevelIntersistal());

        world.Pacing.PluseIntersistalTime(1);
        App.Instance.Model.SetAdRemoved();
        Assert.False(world.Pacing.NeedShowSubLevelIntersistal());
    }

    [Fact]
    public void ANewRunStartsEveryCounterAtZero()
    {
        using var world = Pacing(level: 40);
        // At level 40 one start and one return are each enough to make an ad due, so counters that
        // survived the restart would show below.
        world.Pacing.PlusLevelTime();
        world.Pacing.PlusBackHomeTime();
        world.Pacing.PluseIntersistalTime(500);
        world.Game.Restart();

        // The system is fetched again after the restart so that the new run's counters are the
        // ones read.
        var pacing = world.Game.GetSystem<ADStrategySystem>();
        Assert.False(pacing.NeedNextLevelShowIntersistal());
        Assert.False(pacing.NeedBackHomeShowIntersistal());
        Assert.Equal(0, pacing.AccIntersistalTime);
    }

    /// <summary>
    /// The level goes in through the save, while the day's two counts are set on the running game.
    /// With both left at 0, no slow levels remain and the normal pace applies.
    /// </summary>
    private static AdWorld Pacing(int level, int today = 0, int slowLevels = 0)
    {
        var world = AdWorld.Start(Saves.New.With("AppLevelModel_MaxUnlockLevel", level));
        App.Instance.LevelModel.TodayHasPlayedLevel.Value = today;
        world.Game.GetSystem<RemoteControlSystem>().DailySlowLevel.Value = slowLevels;
        return world;
    }

    [Fact]
    public void BeforeTheDaysSlowLevelsEverySecondReturnHomeBringsAnInterstitialAndEveryReturnHidesTheBanner()
    {
        // A bare home scene: only the way there matters.
        using var world = AdWorld.Start(
            Saves.New.With("AppLevelModel_MaxUnlockLevel", 31),
            (_, _) => Templates.Register($"Scenes/{SceneManager.HomeScene}", () => new Node(SceneManager.HomeScene)));
        // One slow level with none played today puts level 31 at the slower pace, where an ad
        // needs two returns.
        world.Game.GetSystem<RemoteControlSystem>().DailySlowLevel.Value = 1;
        ADMudule.ShowBanner();
        world.Game.Frames(2);

        App.Instance.BackHome();
        world.Game.Frames(2);
        // The first return brings no ad, yet it already hides the banner.
        Assert.False(world.Game.IsShown<SampleAdCard>());
        Assert.False(world.Ads.Banner.IsVisible);

        App.Instance.BackHome();
        world.Game.WaitFor<SampleAdCard>(seconds: 1);
        world.Watch(toTheEnd: false);
        // The ad has used up the counted returns, so the next one starts from 0.
        Assert.False(world.Pacing.NeedBackHomeShowIntersistal());
        world.Game.WaitForScene(SceneManager.HomeScene);
    }

    [Fact]
    public void TheRemoveAdsPageRemovesAdsWithoutAPurchase()
    {
        using var world = Pacing(level: 40);
        var page = Scenes.Add(Kit.Canvas().With(Component.Create<RemoveAdsPage>())).Node.GetInChildren<RemoveAdsPage>()!;
        world.Game.Tap<RemoveAdsPage>("remove_ads_button");
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        // The page sets the flag without going through the store, so no purchase is counted.
        Assert.Equal(0, App.Instance.Model.PurchaseTime.Value);

        List<bool> answers = [];
        ADMudule.ShowInterstitialAds("StartLevel", answers.Add);
        Assert.Equal([true], answers);
        world.Game.Tap<RemoveAdsPage>("Close");
        // Close only deactivates the page's node, so the reference taken above can still be read.
        Assert.False(page.Node.ActiveSelf);
    }
}
