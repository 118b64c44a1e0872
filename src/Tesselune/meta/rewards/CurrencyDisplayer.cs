/*
 * InitData only prepares a roll, and PlayChangeAnim runs the one prepared last, so InitData has to
 * come first. ResetToData writes an amount at once, without a roll.
 */
using System.Collections;

namespace Tesselune.Meta;

/// <summary>Rolls a text from one amount to another, in whole numbers or with two decimals.</summary>
public sealed class CurrencyDisplayer(Text text) : Component
{
    private readonly float _animDuration = 0.5f;
    private Func<Action?, IEnumerator>? _roll;
    private Routine? _running;

    public void InitData(int current, int target) =>
        _roll = done => TextNumberAnimHelper.PlayNumberChangeAnim(text, current, target, _animDuration, done);

    public void InitData(float current, float target) =>
        _roll = done => TextNumberAnimHelper.PlayNumberChangeAnim(text, current, target, _animDuration, done);

    public void PlayChangeAnim(Action? onCompleted)
    {
        // Two rolls at once would both write to the same text.
        _running?.Stop();
        // With nothing prepared no roll starts, and onCompleted is not called.
        if (_roll is not null)
            _running = StartRoutine(_roll(onCompleted));
    }

    public void ResetToData(int value) => text.Value = $"{value}";

    public void ResetToData(float value) => text.Value = $"{value:0.00}";
}
