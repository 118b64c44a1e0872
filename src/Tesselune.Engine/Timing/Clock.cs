namespace Tesselune.Engine;

/// <summary>The one source of time: the calendar of the device, and the frames of this run.</summary>
public static class Clock
{
    // A stalled frame must not fling everything that moves across the screen.
    private const float LongestStep = 0.1f;

    private static readonly PerRun<State> s_state = new(() => new());

    public static TimeZoneInfo Zone => Application.Options.Time.LocalTimeZone;
    public static DateTime Now => Application.Options.Time.GetLocalNow().DateTime;
    public static DateTime UtcNow => Application.Options.Time.GetUtcNow().UtcDateTime;

    public static int FrameCount => s_state.Value.FrameCount;

    /// <summary>Seconds of game time in this frame; zero while <see cref="TimeScale"/> is.</summary>
    public static float DeltaTime => s_state.Value.DeltaTime;

    public static float RealDeltaTime => s_state.Value.RealDeltaTime;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => s_state.Value.Time;

    /// <summary>Seconds of frames since the start, whatever the time scale.</summary>
    public static double RealTime => s_state.Value.RealTime;

    public static float TimeScale { get => s_state.Value.TimeScale; set => s_state.Value.TimeScale = value; }
    public static int TargetFrameRate { get => s_state.Value.TargetFrameRate; set => s_state.Value.TargetFrameRate = value; }

    internal static void Advance(float seconds)
    {
        var state = s_state.Value;
        state.FrameCount++;
        state.RealDeltaTime = seconds;
        state.DeltaTime = MathF.Min(seconds, LongestStep) * state.TimeScale;
        state.RealTime += state.RealDeltaTime;
        state.Time += state.DeltaTime;
    }

    private sealed class State
    {
        public int FrameCount;
        public float DeltaTime;
        public float RealDeltaTime;
        public double Time;
        public double RealTime;
        public float TimeScale = 1;
        public int TargetFrameRate = 60;
    }
}
