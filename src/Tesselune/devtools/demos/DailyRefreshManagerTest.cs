namespace Tesselune.DevTools;

/// <summary>Puts the last daily refresh a year back, so that the next check of the day refreshes.</summary>
public sealed class DailyRefreshManagerTest : Component
{
    /// <summary>Local midnight of this day a year ago; the 28th of February for the 29th.</summary>
    public static DateTime AYearAgo(DateTime now)
    {
        var year = now.Year - 1;
        return new DateTime(year, now.Month, Math.Min(now.Day, DateTime.DaysInMonth(year, now.Month)));
    }

    protected override void Start() =>
        DailyRefreshManager.Instance.Model.LastRefreshTime.Value = DataFormater.ConvertDateTimeToTimeStamp(AYearAgo(Clock.Now));
}
