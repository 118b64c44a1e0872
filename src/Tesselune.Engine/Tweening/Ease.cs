namespace Tesselune.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InQuint,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,

    /// <summary>A single flash: one steady sweep to the end.</summary>
    Flash,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the change has come after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => 1 - Sine(1 - t),
        Ease.InOutSine => InOut(t, static t => Sine(t)),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InOut(t, static t => t * t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutCirc => 1 - Circ(1 - t),
        Ease.InOutCirc => InOut(t, static t => Circ(t)),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => InOut(t, static t => Back(t, Overshoot * 1.525f)),
        _ => t,
    };

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float InOut(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
