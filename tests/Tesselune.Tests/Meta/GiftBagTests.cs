/*
 * Tests the two gift bag offers, the rotating timed bag and the chapter bag, by letting clock time
 * pass. Pausing or restarting the game for a given span moves the clock while the game is away,
 * and the bags have to catch up when it returns. Config times are in minutes and remaining times
 * in seconds, hence the factor of 60. Small tolerances cover the seconds that tick while the game
 * starts.
 */
namespace Tesselune.Tests.Meta;

public class GiftBagTests
{
    private static GiftBagSystem GiftBags => App.Instance.GetSystem<GiftBagSystem>();

    private static int Priority => GiftBags.GiftBagData!.Priority;

    [Fact]
    public void TheTimedBagRotatesThroughItsPrioritiesAndSkipsTheFirstOnceAdsAreRemoved()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        List<int> priorities = [Priority];
        Assert.Equal(120 * 60, GiftBags.GiftBagRemainTime.Value);
        for (var draw = 0; draw < 4; draw++)
        {
            // Five hours outlast the bag on offer, so each pause gives one new draw, not several.
            game.Pause(TimeSpan.FromHours(5));
            priorities.Add(Priority);
        }

        App.Instance.Model.SetAdRemoved();
        for (var draw = 0; draw < 3; draw++)
        {
            game.Pause(TimeSpan.FromHours(5));
            priorities.Add(Priority);
        }

        // The first entry is the starting bag and the next four are draws with ads. After the
        // removal the rotation goes 3, 2, 3, leaving out priority 1.
        Assert.Equal([1, 2, 3, 1, 2, 3, 2, 3], priorities);
        Assert.Equal(GiftBags.GiftBagData!.Time * 60, GiftBags.GiftBagRemainTime.Value);
    }

    [Fact]
    public void TheBagOnOfferAfterARestartIsTheOneDrawnLastEvenWithAdsRemoved()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        game.Pause(TimeSpan.FromHours(3));
        game.Pause(TimeSpan.FromHours(4));
        var drawn = GiftBags.GiftBagData!;
        Assert.Equal(3, drawn.Priority);

        // Removing ads takes a bag out of the rotation, so a position saved before could name a
        // different bag afterwards. The drawn one must come back, with only the 30 minutes away
        // taken off.
        App.Instance.Model.SetAdRemoved();
        game.Restart(TimeSpan.FromMinutes(30));

        Assert.Equal(drawn.IntID, GiftBags.GiftBagData!.IntID);
        Assert.Equal(drawn.Time * 60 - 30 * 60, GiftBags.GiftBagRemainTime.Value, tolerance: 2);
    }

    [Fact]
    public void ASavedIndexOutOfItsListStillNamesABag()
    {
        // Index 40 lies far beyond the list, and the bag with priority 2 is offered in its place.
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12)
            .With("GiftBagRemainTime", int.MaxValue).With("PopupGiftBagPageNumber", 3).With("GiftBagIndex", 40));

        Assert.Equal(2, GiftBags.GiftBagData?.Priority);
    }

    [Fact]
    public void TheChapterBagStartsAtOnceAndComesBackFreshAfterMidnight()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12), new() { Now = new(2025, 3, 12, 20, 0, 0) });
        Assert.Equal(1, GiftBags.ChapterGiftBagData!.TriggerChapter);
        var full = GiftBags.ChapterGiftBagData.Time * 60;
        Assert.Equal(full, GiftBags.ChapterGiftBagRemainTime.Value, tolerance: 1);

        game.Pause(TimeSpan.FromHours(2));
        Assert.Equal(full - 2 * 3600, GiftBags.ChapterGiftBagRemainTime.Value, tolerance: 2);

        // 20:00 plus the two hours above and these three is 01:00 on the next day, so the bag
        // starts over with its full time.
        game.Restart(TimeSpan.FromHours(3));
        Assert.Equal(full, GiftBags.ChapterGiftBagRemainTime.Value, tolerance: 1);
        Assert.NotNull(GiftBags.ChapterGiftBagData);
    }

    [Fact]
    public void AChapterBagWhoseTimeRunsOutWhileTheGameIsAwayEndsAtZero()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12), new() { Now = new(2025, 3, 12, 8, 0, 0) });
        Assert.NotNull(GiftBags.ChapterGiftBagData);

        // From 8:00 to 15:00 stays within one day, so no fresh bag hides the one that ran out.
        game.Pause(TimeSpan.FromHours(7));

        Assert.Equal(0, GiftBags.ChapterGiftBagRemainTime.Value);
        Assert.Null(GiftBags.ChapterGiftBagData);
    }

    [Fact]
    public void BelowLevelFiveNothingTicksAndAFinishedMapWaitsForTheLevel()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(4));
        var left = GiftBags.GiftBagRemainTime.Value;
        App.Instance.GetSystem<MapSystem>().UnlockNewMap = true;
        game.Run(3);
        // At level 4 neither the countdown nor the new map flag moves, though three seconds pass.
        Assert.Equal(left, GiftBags.GiftBagRemainTime.Value);
        Assert.True(App.Instance.GetSystem<MapSystem>().UnlockNewMap);

        App.Instance.LevelModel.MaxUnlockLevel.Value = 5;
        game.Run(1.1f);
        Assert.False(App.Instance.GetSystem<MapSystem>().UnlockNewMap);
        // A run of 1.1 seconds can hold one or two whole-second ticks.
        Assert.InRange(GiftBags.GiftBagRemainTime.Value, left - 2, left - 1);
    }
}
