using System.Collections;

namespace Tesselune.UI;

/// <summary>Routines that count a text up in even steps. A fall is shown at once.</summary>
public static class TextNumberAnimHelper
{
    private const float StepTime = 0.05f;

    public static IEnumerator PlayNumberChangeAnim(Text text, int current, int endValue, float duration, Action? onCompleted)
    {
        var steps = Steps(duration);
        var step = Math.Max(1, steps > 0 ? ((long)endValue - current) / steps : 0);
        for (long value = current; value < endValue; value += step)
        {
            text.Value = $"{value}";
            yield return Yielders.Get(StepTime);
        }
        text.Value = $"{endValue}";
        onCompleted?.Invoke();
    }

    public static IEnumerator PlayNumberChangeAnim(Text text, float current, float endValue, float duration, Action? onCompleted)
    {
        // Counting steps, not sums, ends the count also when a step is too small to move a float or the duration is zero.
        for (int step = 0, steps = Steps(duration); step < steps && current < endValue; step++)
        {
            text.Value = $"{float.Lerp(current, endValue, (float)step / steps):0.00}";
            yield return Yielders.Get(StepTime);
        }
        text.Value = $"{endValue:0.00}";
        onCompleted?.Invoke();
    }

    private static int Steps(float duration) => (int)MathF.Round(duration / StepTime);
}
