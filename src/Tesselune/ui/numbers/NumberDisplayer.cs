/*
 * Setting Number starts a routine that writes rising values into the text, while _number already
 * holds the final one. A rise runs in one or two phases, each stepping at the speed the config
 * gives for it and ending on its exact end value. A new count or a direct change stops the running
 * count first, so that two never write to the text in turns.
 */
using System.Collections;

namespace Tesselune.UI;

/// <summary>
/// Drives the text beside it: a rise is counted up, fast at first and slowly over the last few units, and a fall is shown
/// at once. A <see cref="NumberScaleAnim"/> beside it punches the digits.
/// </summary>
public abstract class NumberDisplayer<T>(NumberDisplayerConfig? config, T slowTail, T mediumGain, string format) : Component
    where T : struct, INumber<T>
{
    protected readonly NumberDisplayerConfig _config = config ?? NumberDisplayerConfig.Packaged;

    private T _number;
    private Routine? _count;

    public T Number
    {
        get => _number;
        set
        {
            (var old, _number) = (_number, value);
            // The count starts from the last number set, not from what the text shows: setting 20
            // while a count to 10 runs starts again at 10.
            if (value != old)
                HandleAnim(old, value);
        }
    }

    public void ResetNumber(T value) => ChangeDirect(_number = value);

    protected abstract DisplaySpeed<T> GetSpeed(DisplaySpeedType type);

    protected override void OnEnable() => ChangeDirect(_number);

    private void HandleAnim(T from, T to)
    {
        if (to < from || !IsActiveAndEnabled)
        {
            ChangeDirect(to);
            return;
        }
        _count?.Stop();
        _count = StartRoutine(Count(from, to));
    }

    private void ChangeDirect(T value)
    {
        _count?.Stop();
        Show(value);
    }

    private IEnumerator Count(T from, T to)
    {
        // With int, 0 to 50 runs to 47 at Medium2 and on to 50 at Slow; 10 to 12 has just the slow
        // phase, and Max keeps it from starting at 9.
        var gain = to - from;
        if (gain > slowTail)
            yield return TextPlusAnim(from, to - slowTail, gain <= mediumGain ? DisplaySpeedType.Medium1 : DisplaySpeedType.Medium2);
        yield return TextPlusAnim(T.Max(from, to - slowTail), to, DisplaySpeedType.Slow);
    }

    private IEnumerator TextPlusAnim(T current, T end, DisplaySpeedType type)
    {
        var speed = GetSpeed(type);
        // The phase ends when its time is up or less than a step is left; the Show after the loop
        // closes the gap that remains.
        for (var timer = 0f; timer < speed.Duration && speed.Step <= end - current; timer += speed.StepDuration)
        {
            Show(current += speed.Step);
            yield return Yielders.Get(speed.StepDuration);
            Node.GetComponent<NumberScaleAnim>()?.FuncScale();
        }
        Show(end);
    }

    private void Show(T value) => this.SetText(value.ToString(format, null));
}

/// <inheritdoc/>
public sealed class IntNumberDisplayer(NumberDisplayerConfig? config = null) : NumberDisplayer<int>(config, 3, 40, "D")
{
    protected override DisplaySpeed<int> GetSpeed(DisplaySpeedType type) => _config.GetIntSpeedData(type);
}

/// <inheritdoc/>
public sealed class FloatNumberDisplayer(NumberDisplayerConfig? config = null) : NumberDisplayer<float>(config, 0.03f, 0.4f, "0.00")
{
    protected override DisplaySpeed<float> GetSpeed(DisplaySpeedType type) => _config.GetFloatSpeedData(type);
}
