namespace Tesselune.Engine;

/// <summary>Calls that wait for a later frame. One whose owner has been destroyed is dropped.</summary>
public static class Scheduler
{
    // Frame times are floats, so thirty sixtieths of a second may fall a hair short of half a second.
    internal const float Tolerance = 1e-4f;

    private static readonly PerRun<List<Call>> s_calls = new(() => []);

    /// <summary>Calls back in a later frame, once the span of real time has passed. The owner may be null.</summary>
    public static void InRealTime(ISceneObject? owner, float seconds, Action action) =>
        s_calls.Value.Add(new(owner, Clock.FrameCount, Clock.RealTime + seconds, IsRealTime: true, action));

    public static void NextFrame(Action action) => InRealTime(null, 0, action);

    internal static void InGameTime(ISceneObject owner, float seconds, Action action) =>
        s_calls.Value.Add(new(owner, Clock.FrameCount, Clock.Time + seconds, IsRealTime: false, action));

    internal static void RunDue()
    {
        var calls = s_calls.Value;
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            var isOrphan = call.Owner is { IsDestroyed: true };
            if (!isOrphan && !call.IsDue)
                continue;

            calls.RemoveAt(i--);
            if (!isOrphan)
                Log.Guard(call.Action);
        }
    }

    private readonly record struct Call(ISceneObject? Owner, int Frame, double DueTime, bool IsRealTime, Action Action)
    {
        public bool IsDue => Clock.FrameCount > Frame && (IsRealTime ? Clock.RealTime : Clock.Time) >= DueTime - Tolerance;
    }
}
