namespace Tesselune.Meta;

/// <summary>Six rounds of the streak around the current one, on a bar that fills to the round just won.</summary>
public sealed class WinningStreakProgressPanel : Component
{
    private const int StripCount = 6;
    private const float BarWidth = 860;

    private readonly List<float> _indexToPercentage = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];
    private WinningStreakProgressStrip[] _strips = null!;
    private ProgressBarFilled _progressBar = null!;
    private int _newNumber;

    /// <summary>The first of the six rounds shown around <paramref name="old"/>, for a table of so many rows.</summary>
    public static int FirstShownRound(int old, int rows)
    {
        var start = old < 4 ? 1 : old - 2;
        return rows < start + StripCount - 1 ? Math.Max(1, rows - StripCount + 1) : start;
    }

    /// <summary>The rounds around <paramref name="old"/>, with the reached ones lit.</summary>
    public void Show(int old)
    {
        var start = FirstShownRound(old, WinningStreakConfig.Instance.All.Count);
        foreach (var (index, strip) in _strips.Index())
        {
            strip.Set(start + index);
            if (strip.Number <= old)
                strip.Fill(IsLast(strip.Number), pops: false);
        }
        _progressBar.Reset(PercentageOf(old));
    }

    /// <summary>Fills the bar to the new round, which lights when the bar gets there.</summary>
    public void Play(int newNumber)
    {
        _newNumber = newNumber;
        _progressBar.UpdateProgress(PercentageOf(newNumber));
    }

    protected override void Build()
    {
        _strips = [.. Enumerable.Range(0, StripCount).Select(_ => Create<WinningStreakProgressStrip>())];
        Node.Sized(BarWidth + 120, 240).Add(
            _progressBar = Kit.Bar(BarWidth, 40, "ui/bar_fill_gold", speed: 1.2f).At(0, -30),
            Kit.Group(_strips.Select((strip, index) => strip.At(-BarWidth / 2 + index * BarWidth / (StripCount - 1), 0))));
    }

    protected override void OnEnable() => Listen(_progressBar.OnProgressStop, OnBarStopped);

    private static bool IsLast(int round) => round >= WinningStreakConfig.Instance.All.Count;

    private float PercentageOf(int round)
    {
        var index = Array.FindIndex(_strips, strip => strip.Number == round);
        return index >= 0 && index < _indexToPercentage.Count ? _indexToPercentage[index] : 0;
    }

    private void OnBarStopped()
    {
        if (Array.Find(_strips, strip => strip.Number == _newNumber) is { } strip)
            strip.Fill(IsLast(_newNumber));
    }
}
