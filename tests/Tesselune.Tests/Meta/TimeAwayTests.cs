/*
 * Moves the clock while the game runs, is closed or is killed, and checks what the time-driven
 * systems make of the gap. Restart takes the time spent away, which may be negative, and Run lets
 * the running game tick. Several tests start or stop just short of a boundary, so that a small
 * step crosses it.
 */
namespace Tesselune.Tests.Meta;

public class TimeAwayTests
{
    private static ValuableBookSystem Book => App.Instance.GetSystem<ValuableBookSystem>();
    private static DailyRefreshManagerModel Daily => DailyRefreshManager.Instance.Model;

    [Fact]
    public void TheDayTurnsAtFourAndTheDailyAdCoinsAtMidnight()
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Now = new(2025, 3, 12, 23, 58, 0) });
        game.Run(1.1f);
        Assert.Equal(1, Daily.AccumulationRefreshTime.Value);
        OfflineTimeManager.Instance.AdsGetCoinTimes.Value = 7;

        // Ninety seconds lead to about 23:59:31, still the same day; one minute more passes
        // midnight and the count is back at 10.
        game.Restart(TimeSpan.FromSeconds(90));
        Assert.Equal(7, OfflineTimeManager.Instance.AdsGetCoinTimes.Value);
        game.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(10, OfflineTimeManager.Instance.AdsGetCoinTimes.Value);

        // This stops at about 03:58:32, before the day is counted; two minutes later it is past
        // four and the count is 2. The restart 23 hours on lands near 03:00, short of the next
        // turn.
        game.Restart(TimeSpan.FromMinutes(3 * 60 + 58));
        game.Run(1.1f);
        Assert.Equal(1, Daily.AccumulationRefreshTime.Value);
        game.Time.Advance(TimeSpan.FromMinutes(2));
        game.Run(1.1f);
        Assert.Equal(2, Daily.AccumulationRefreshTime.Value);
        game.Restart(TimeSpan.FromHours(23));
        game.Run(1.1f);
        Assert.Equal(2, Daily.AccumulationRefreshTime.Value);
    }

    [Fact]
    public void TheBookStartsOverOnMondayOnceWhateverHappensToTheProcess()
    {
        using var game = TestGame.StartOnEmptyScene();
        Book.AddBrick(7);
        // This reaches the last minutes of a Sunday, so the next two minutes cross into Monday.
        // The 4 bricks added after the turn survive a kill, which shows that the same Monday does
        // not clear the book twice.
        game.Restart(TimeSpan.FromMinutes(4 * 24 * 60 + 11 * 60 + 59));
        Assert.Equal(DayOfWeek.Sunday, Clock.Now.DayOfWeek);
        Assert.Equal(7, Book.AccGoldenBrick.Value);

        game.Restart(TimeSpan.FromMinutes(2));
        Assert.Equal(0, Book.AccGoldenBrick.Value);
        Book.AddBrick(4);
        game.Run(3);
        game.Restart(TimeSpan.FromMinutes(1), killed: true);
        Assert.Equal(4, Book.AccGoldenBrick.Value);
    }

    [Fact]
    public void TheBookTurnsWhileTheGameRunsAcrossMondayMidnight()
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Now = new(2025, 3, 16, 23, 59, 57) });
        List<TimeSpan> remaining = [];
        Book.OnChangeRemainRefreshTime.Add(remaining.Add);
        Book.AddBrick(20);
        Assert.Equal(new RewardData { Count = 20, GoodsID = 1 }, Book.ClaimStage());
        Assert.Equal(2, Book.ValuableIndex.Value);

        // Midnight comes 3 seconds into the run, so the time left falls below a second and then
        // jumps to almost 7 days. The lower bound of 6.999 days allows about 86 seconds.
        game.Run(5);

        Assert.Equal((1, 0), (Book.ValuableIndex.Value, Book.AccGoldenBrick.Value));
        Assert.Contains(remaining, span => span < TimeSpan.FromSeconds(1));
        Assert.InRange(remaining[^1], TimeSpan.FromDays(6.999), TimeSpan.FromDays(7));
    }

    [Fact]
    public void AClockSetBackCountsAsNoTimeAway()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(3));
        var lives = App.Instance.GetSystem<ManualValueSystem>();
        lives.DeductManual(1);
        lives.AddInfiniteManual15Min();
        Book.AddBrick(3);
        game.Run(1.1f);
        var (countdown, infinite) = (lives.CountDownManualTime, lives.InfiniteManualSecondTime.Value);

        // A gap of minus nine days counts as 0, so nothing recovers or runs down and the book
        // keeps its bricks.
        game.Restart(TimeSpan.FromDays(-9));

        Assert.Equal((2, countdown, infinite), (game.Lives, lives.CountDownManualTime, lives.InfiniteManualSecondTime.Value));
        Assert.Equal(3, Book.AccGoldenBrick.Value);
        Assert.Equal(0, OfflineTimeManager.Instance.PassingTime);
    }

    /// <summary>
    /// The result is the first Monday midnight after the given time, whatever the method's name
    /// says. Thirty seconds into a Monday it is already the Monday a week later.
    /// </summary>
    [Fact]
    public void TheNextMondayCrossesMonthsAndNeverIsTheSameDay()
    {
        Assert.Equal(new DateTime(2024, 4, 1), ValuableBookSystem.CalculateSundayTime(new(2024, 3, 31, 18, 0, 0)));
        Assert.Equal(new DateTime(2024, 4, 8), ValuableBookSystem.CalculateSundayTime(new(2024, 4, 1, 0, 0, 30)));
        Assert.Equal(new DateTime(2025, 1, 6), ValuableBookSystem.CalculateSundayTime(new(2024, 12, 31, 9, 0, 0)));
    }

    [Fact]
    public void TheHabitCountsAnHourOnceADayAndStopsAtNine()
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Now = new(2025, 3, 12, 14, 10, 0) });
        game.Pause(TimeSpan.FromMinutes(40));
        Assert.Equal('1', GameHabitTimeHelper.GetHourString()[14]);

        // The text has one digit for each hour. Twelve more days at 14:50 would make 13, so digit
        // 14 stops at 9. Five hours back is 09:50 of the same day, another hour that counts, and
        // the day after makes it 2.
        for (var day = 0; day < 12; day++)
            game.Restart(TimeSpan.FromDays(1));
        game.Restart(TimeSpan.FromHours(-5));
        game.Restart(TimeSpan.FromDays(1));

        var saved = Preferences.GetString("PersistenceData_System.String_GameHabitTimeHelper_persistenceHabitTime");
        Assert.Equal(24, saved.Length);
        Assert.Equal('9', saved[14]);
        Assert.Equal('2', saved[9]);
        Assert.Equal(14, GameHabitTimeHelper.GetBestActiveHour());
    }

    [Fact]
    public void ASavedCountdownRunsOnWhileClosedAndIsGoneOnceItRanOut()
    {
        using var game = TestGame.StartOnEmptyScene();
        var expired = 0;
        var item = Velmora.Time.TimeItem.Create("gift", 10);
        item.OnExpire = () => expired++;
        game.Run(3.1f);
        Assert.Equal(7, item.RemainTime);

        game.Restart(TimeSpan.FromSeconds(5));
        // Without a duration Create picks up the saved item, with 7 - 5 = 2 seconds left at most.
        // The new object needs its own OnExpire. Once it has run out the item is removed, so the
        // last Create returns null.
        var again = Velmora.Time.TimeItem.Create("gift")!;
        Assert.InRange(again.RemainTime, 1, 2);
        again.OnExpire = () => expired++;
        game.Run(3.1f);
        Assert.Equal((1, 0), (expired, Velmora.Time.TimeManager.Instance.Items.Count));

        game.Restart();
        Assert.Null(Velmora.Time.TimeItem.Create("gift"));
    }
}
