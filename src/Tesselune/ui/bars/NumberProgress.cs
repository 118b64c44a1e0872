/*
 * Turns the bar's fraction into a whole number each frame, and touches the text only when that
 * number differs from the last one written.
 */
namespace Tesselune.UI;

/// <summary>Writes a bar's progress into a text, as "3/10" or as a percentage.</summary>
public sealed class NumberProgress(IProgress progress, Text text, NumberProgress.DisplayType type = default) : Component
{
    private int _max = 10;
    private int? _shown;

    public enum DisplayType
    {
        NumToNum,
        Percentage,
    }

    /// <summary>
    /// Forgetting _shown forces a rewrite, because the same count over a new maximum reads
    /// differently.
    /// </summary>
    public void Reset(int max)
    {
        (_max, _shown) = (max, null);
        Update();
    }

    protected override void Update()
    {
        var value = (int)MathF.Round(progress.CurrentPercentage * (type == DisplayType.NumToNum ? _max : 100));
        if (value == _shown)
            return;
        _shown = value;
        text.Value = type == DisplayType.NumToNum ? $"{value}/{_max}" : $"{value}";
    }
}
