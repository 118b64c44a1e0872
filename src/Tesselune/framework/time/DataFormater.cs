namespace Tesselune.Framework;

/// <summary>
/// Stamps and timer texts. A stamp counts the seconds of the local wall clock since the start of 1970 (UTC) as that clock
/// showed it, so every day is 86400 stamps long, with summer time or without.
/// </summary>
public static class DataFormater
{
    public const string FormatTimeSeperator = "'";

    private const int HoursPerDay = 24;
    private const int DaysPerWeek = 7;

    private static readonly PerRun<DateTime> s_localEpoch = new(() => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone), DateTimeKind.Unspecified));

    public static int ConvertDateTimeToTimeStamp(DateTime time) => (int)(time - s_localEpoch.Value).TotalSeconds;

    public static DateTime ConvertTimeStampToDateTime(int timeStamp) => s_localEpoch.Value.AddSeconds(timeStamp);

    /// <summary>The stamp of the midnight that starts the date.</summary>
    public static int GetDayTimeStamp(DateTime dateTime) => ConvertDateTimeToTimeStamp(dateTime.Date);

    /// <summary>The first time after the stamp that the clock strikes the hour. A negative hour counts back from 24.</summary>
    public static int GetDayRefreshTime(int timeStamp, int dayBeginHour) =>
        ConvertDateTimeToTimeStamp(NextDayBegin(timeStamp, dayBeginHour));

    /// <summary>The first time after the stamp that the clock strikes the hour on a Monday.</summary>
    public static int GetWeekRefreshTime(int timeStamp, int dayBeginHour)
    {
        var next = NextDayBegin(timeStamp, dayBeginHour);
        return ConvertDateTimeToTimeStamp(next.AddDays((DayOfWeek.Monday - next.DayOfWeek + DaysPerWeek) % DaysPerWeek));
    }

    public static string ToTimeString(int secondSum) => ToTimeString(TimeSpan.FromSeconds(secondSum));

    /// <summary>"1d 05h", "1:00:05" or "00:59".</summary>
    public static string ToTimeString(TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}d {span.Hours:D2}h",
        { Hours: > 0 } => $"{span.Hours}:{span.Minutes:D2}:{span.Seconds:D2}",
        _ => $"{span.Minutes:D2}:{span.Seconds:D2}",
    };

    public static string ToTimeTitleString(int secondSum) => ToTimeTitleString(TimeSpan.FromSeconds(secondSum));

    public static string ToTimeTitleString(TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}Day {span.Hours:D2}Hour",
        { Hours: > 0 } => $"{span.Hours}Hour {span.Minutes:D2}Min",
        { Minutes: > 0 } => $"{span.Minutes}Min",
        _ => $"{span.Seconds:D2}Decond",
    };

    /// <summary>Hours, minutes and seconds; the hours go on past 23.</summary>
    public static string FormatDigitalClock(long timestamp) =>
        $"{timestamp / 3600:D2}:{timestamp / 60 % 60:D2}:{timestamp % 60:D2}";

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without "#" or "0x".</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);

        float Channel(int index) => Convert.ToByte(digits.Substring(2 * index, 2), 16) / 255f;
    }

    private static DateTime NextDayBegin(int timeStamp, int dayBeginHour)
    {
        var time = ConvertTimeStampToDateTime(timeStamp);
        var hour = dayBeginHour < 0 ? dayBeginHour + HoursPerDay : dayBeginHour;
        return time.Date.AddDays(time.Hour >= hour ? 1 : 0).AddHours(hour);
    }
}
