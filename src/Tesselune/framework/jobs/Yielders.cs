using System.Collections;

namespace Tesselune.Framework;

/// <summary>Shared waits, so that a routine that waits again and again allocates nothing.</summary>
public static class Yielders
{
    private static readonly PerRun<Dictionary<float, Wait>> _timeInterval = new(() => new(capacity: 100));

    public static Wait EndOfFrame => Wait.EndOfFrame;
    public static Wait FixedUpdate => Wait.FixedStep;

    /// <summary>The wait for so many seconds of game time.</summary>
    public static Wait Get(float seconds) =>
        _timeInterval.Value.TryGetValue(seconds, out var wait) ? wait : _timeInterval.Value[seconds] = Wait.Seconds(seconds);

    public static IEnumerator WaitForRealSeconds(float time)
    {
        var end = Clock.RealTime + time;
        while (Clock.RealTime < end)
            yield return null;
    }
}
