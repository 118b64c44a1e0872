namespace Tesselune.Meta;

/// <summary>
/// Which hours of the day (UTC) the player plays in: each hour is counted at most once a day, and the best one is
/// where messages are aimed. An hour's count stops at 9, so that the saved record stays one digit an hour.
/// </summary>
public static class GameHabitTimeHelper
{
    private const string LogTitle = "GameHabit";
    private const int Hours = 24;
    private const int MostPerHour = 9;
    private const int SecondsPerCountedHour = 20 * 60;

    private static readonly PerRun<State> s_state = new(() => new());

    private static State Habit => s_state.Value;

    /// <summary>Counts the hour, once a day.</summary>
    public static void SaveActiveHour(int hour)
    {
        if (hour is < 0 or >= Hours)
            return;
        var flag = $"GameHabit_Set_{DataFormater.ConvertDateTimeToTimeStamp(Clock.UtcNow.Date)}_{hour}";
        if (Storage.Instance.GetBool(flag))
            return;

        Habit.HourToTime[hour] = Math.Min(MostPerHour, Habit.HourToTime[hour] + 1);
        Storage.Instance.SetBool(flag, true);
        Habit.Saved.Value = GetHourString();
        LDebug.Log(LogTitle, $"Save GameHabitTimeHelper string {Habit.Saved.Value}");
        LDebug.Log(LogTitle, $"Save active hour {hour} all:{Habit.HourToTime[hour]}");
    }

    /// <summary>One second of play; every twenty minutes count the hour.</summary>
    public static void TickActive()
    {
        if (++Habit.OnlineTime < SecondsPerCountedHour)
            return;
        Habit.OnlineTime = 0;
        SaveActiveHour(Clock.UtcNow.Hour);
    }

    /// <summary>The hour counted most often, the earliest of equals, or 0 when none is.</summary>
    public static int GetBestActiveHour()
    {
        var best = 0;
        for (var hour = 1; hour < Hours; hour++)
        {
            if (Habit.HourToTime[hour] > Habit.HourToTime[best])
                best = hour;
        }
        return best;
    }

    public static string GetHourString() => string.Concat(Enumerable.Range(0, Hours).Select(hour => Habit.HourToTime[hour]));

    [Orlimar.RegisterCommand("dishab", Help = "打印用户活跃信息")]
    public static void DebugHourToTime() =>
        LDebug.Log(LogTitle, $"ActiveStrin:{GetHourString()} \n BestActiveHour:{GetBestActiveHour()}");

    private sealed class State
    {
        public State()
        {
            Saved = new("GameHabitTimeHelper_persistenceHabitTime", "");
            if (Saved.Value.Length != Hours || !Saved.Value.All(char.IsAsciiDigit))
                Saved.Value = new string('0', Hours);
            for (var hour = 0; hour < Hours; hour++)
                HourToTime[hour] = Saved.Value[hour] - '0';
        }

        public PersistenceData<string> Saved { get; }
        public Dictionary<int, int> HourToTime { get; } = [];
        public int OnlineTime { get; set; }
    }
}
