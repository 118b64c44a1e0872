/*
 * Checks how durations are written and how wall-clock stamps and the next daily or weekly refresh
 * are computed.
 */
using static Tesselune.Framework.DataFormater;

namespace Tesselune.Tests.Framework;

public class TimeTextTests
{
    /// <summary>
    /// 1047600 seconds are 12 days (1036800) and 3 hours (10800). From an hour upwards the title
    /// drops the seconds, so 3605 reads 1Hour 00Min.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:-05", "-05Decond")]
    [InlineData(0, "00:00", "00Decond")]
    [InlineData(59, "00:59", "59Decond")]
    [InlineData(60, "01:00", "1Min")]
    [InlineData(3599, "59:59", "59Min")]
    [InlineData(3605, "1:00:05", "1Hour 00Min")]
    [InlineData(36000, "10:00:00", "10Hour 00Min")]
    [InlineData(86399, "23:59:59", "23Hour 59Min")]
    [InlineData(86400, "1d 00h", "1Day 00Hour")]
    [InlineData(864000, "10d 00h", "10Day 00Hour")]
    [InlineData(1047600, "12d 03h", "12Day 03Hour")]
    public void ATimerShowsItsLargestUnits(int seconds, string text, string title) =>
        Assert.Equal((text, title), (ToTimeString(seconds), ToTimeTitleString(seconds)));

    [Theory]
    [InlineData("Asia/Tokyo", 0)]
    [InlineData("Europe/Berlin", 3600)]
    public void StampsFollowTheWallClock(string zone, int aheadOfUnixTime)
    {
        using var host = TestHost.StartEngine(new() { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone), Now = new(2025, 7, 2) });
        // The extra 900 milliseconds must be cut off, not rounded up.
        var stamp = ConvertDateTimeToTimeStamp(Clock.Now.AddMilliseconds(900));
        // Tokyo has no summer time; Berlin's puts the July stamp an hour ahead.
        Assert.Equal(host.Time.GetUtcNow().ToUnixTimeSeconds() + aheadOfUnixTime, stamp);
        Assert.Equal(Clock.Now, ConvertTimeStampToDateTime(stamp));

        // On this Sunday Berlin's clocks go forward.
        var sunday = new DateTime(2025, 3, 30);
        Assert.Equal(Stamp(0), GetDayTimeStamp(sunday.AddHours(23.5)));
        Assert.Equal(Stamp(4), GetDayRefreshTime(Stamp(4) - 1, 4));
        // At the refresh moment itself the next one counts, a day later.
        Assert.Equal(Stamp(28), GetDayRefreshTime(Stamp(4), 4));
        // Hour -2 of the next day is 22:00 of this one.
        Assert.Equal(Stamp(22), GetDayRefreshTime(Stamp(1), -2));
        Assert.Equal(Stamp(24), GetWeekRefreshTime(Stamp(23), 0));
        Assert.Equal(Stamp(28), GetWeekRefreshTime(Stamp(27), 4));
        // Weeks turn on Monday, 24 hours after this Sunday began; from that moment the next turn
        // is seven days on, at 8 * 24.
        Assert.Equal(Stamp(8 * 24), GetWeekRefreshTime(Stamp(24), 0));

        int Stamp(int hours) => ConvertDateTimeToTimeStamp(sunday.AddHours(hours));
    }
}
