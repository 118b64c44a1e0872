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
        Assert.Equal(isDue, world.Pacing.NeedNextLevelShowIntersistal());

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
        Assert.Equal(isDue, world.Pacing.NeedBackHomeShowIntersistal());
    }

    [Fact]
    public void TheInLevelInterstitialIsDueAtTheConfiguredSecondsAndTheBannerAboveItsLevel()
    {
        using var world = Pacing(level: 10);
        world.Pacing.PluseIntersistalTime(120);
        Assert.False(world.Pacing.NeedShowSubLevelIntersistal());
        Assert.False(world.Pacing.NeedShowBanner());

        App.Instance.LevelModel.MaxUnlockLevel.Value = 11;
        Assert.True(world.Pacing.NeedShowBanner());
        Assert.True(world.Pacing.NeedShowSubLevelIntersistal());
        world.Pacing.ResetIntersistalTime();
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
        world.Pacing.PlusLevelTime();
        world.Pacing.PlusBackHomeTime();
        world.Pacing.PluseIntersistalTime(500);
        world.Game.Restart();

        var pacing = world.Game.GetSystem<ADStrategySystem>();
        Assert.False(pacing.NeedNextLevelShowIntersistal());
        Assert.False(pacing.NeedBackHomeShowIntersistal());
        Assert.Equal(0, pacing.AccIntersistalTime);
    }

    private static AdWorld Pacing(int level, int today = 0, int slowLevels = 0)
    {
        var world = AdWorld.Start(Saves.New.With("AppLevelModel_MaxUnlockLevel", level));
        App.Instance.LevelModel.TodayHasPlayedLevel.Value = today;
        world.Game.GetSystem<RemoteControlSystem>().DailySlowLevel.Value = slowLevels;
        return world;
    }
}
