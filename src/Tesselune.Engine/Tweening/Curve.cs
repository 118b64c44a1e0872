namespace Tesselune.Engine;

/// <summary>A number over time, given by keys in rising order and eased from each to the next.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    public Curve(params (float Time, float Value)[] keys) : this(Ease.InOutSine, keys)
    {
    }

    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    /// <summary>The value when the curve runs back and forth without end.</summary>
    public float PingPongAt(double time) => At(Duration - MathF.Abs((float)(time % (2 * Duration)) - Duration));
}
