namespace Tesselune.Engine;

/// <summary>Something a routine yields in order to wait. Waits hold no state, so one can serve many routines.</summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    /// <summary>Until one fixed step of game time, a fiftieth of a second, has passed.</summary>
    public static Wait FixedStep { get; } = new(0.02f);

    internal float Duration { get; }

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
