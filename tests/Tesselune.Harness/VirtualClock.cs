namespace Tesselune.Harness;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class VirtualClock(DateTime localTime, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset _now = TimeZoneInfo.ConvertTimeToUtc(localTime, zone);

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>Moves the clock; a negative span sets it back.</summary>
    public void Advance(TimeSpan span) => _now += span;
}
