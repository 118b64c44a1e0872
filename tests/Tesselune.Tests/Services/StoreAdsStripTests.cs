/*
 * Works the ad strip of the store page by taps in a started game and compares the day's remaining
 * count, AdsGetCoinTimes, with the coins. An ad watched to its end takes one from the count and
 * pays ten coins shortly afterwards; an ad that is broken off changes neither. With the count at 0
 * the button stops reacting.
 */
namespace Tesselune.Tests.Services;

public sealed class StoreAdsStripTests
{
    private static PersistenceData<int> TimesLeft => OfflineTimeManager.Instance.AdsGetCoinTimes;

    [Fact]
    public void AWatchedAdPaysTenCoinsOnceTheyHaveFlownAndAFailedOneNothing()
    {
        using var world = AdWorld.Start();
        StorePage.Open();
        world.Game.Tap<StorePage>("WatchAd");
        world.Game.WaitFor<SampleAdCard>();
        world.Watch(toTheEnd: false);
        Assert.Equal((10, 0), (TimesLeft.Value, world.Game.Coins));

        world.Game.Tap<StorePage>("WatchAd");
        world.Watch();
        // Both numbers are still the old ones right after the ad, so the payment has to be waited
        // for.
        Assert.Equal((10, 0), (TimesLeft.Value, world.Game.Coins));
        world.Game.WaitUntil(() => world.Game.Coins > 0, seconds: 2);
        Assert.Equal((9, 10), (TimesLeft.Value, world.Game.Coins));
        Assert.True(world.Game.Shows("9"));
    }

    [Fact]
    public void TheStripNeverPaysMoreThanTheDaysCountHoweverFastItIsTapped()
    {
        using var world = AdWorld.Start();
        TimesLeft.Value = 1;
        StorePage.Open();
        var button = world.Game.Reach<StorePage>("WatchAd");
        for (var tap = 0; tap < 4; tap++)
            world.Game.Tap(button);
        world.Game.WaitFor<SampleAdCard>();
        world.Watch();
        world.Game.Run(3);
        // These taps come after the only paid ad, when the count is used up, and must open no
        // further one.
        for (var tap = 0; tap < 4; tap++)
            world.Game.Tap(button);
        world.Game.Run(8);

        Assert.Equal((0, 10), (TimesLeft.Value, world.Game.Coins));
        Assert.False(world.Game.IsShown<SampleAdCard>());
        Assert.False(world.Game.Find<StorePage>("WatchAd")!.GetComponent<Button>()!.Interactable);
        Assert.True(world.Game.Shows("0"));
    }
}
