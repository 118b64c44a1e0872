namespace Tesselune.Engine;

/// <summary>Steps of bounded length towards a target, which end exactly on it.</summary>
public static class Approach
{
    public static float MoveTowards(this float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    public static bool IsNear(this float value, float other) =>
        MathF.Abs(value - other) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(value), MathF.Abs(other)));
}
