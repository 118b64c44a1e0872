using System.Collections;

namespace Tesselune.Play;

/// <summary>The three rounds of the streak that hold the current one, lit up to it, on the give-up warning.</summary>
public sealed class InGameSurePanelStreakPanel : Component
{
    private ProgressBarFilled _slider = null!;
    private List<WinningStreakIcon> _winningStreakIcons = null!;

    protected override void Build()
    {
        _winningStreakIcons = [.. Enumerable.Range(0, 3).Select(_ => Create<WinningStreakIcon>())];
        Node.Sized(WinningStreakIcon.SliderWidth + 160, 200).Add(
            _slider = Kit.Bar(WinningStreakIcon.SliderWidth, 36, "ui/bar_fill_gold"),
            Kit.Group(_winningStreakIcons.Select((icon, index) => icon.At(index * WinningStreakIcon.SliderWidth / 2, 0)))
                .Sized(0, 0).At(-WinningStreakIcon.SliderWidth / 2, 0));
    }

    // The icons' places are settled by the layout only after the first frame. The wait is the panel's own, so that it
    // ends with the panel.
    protected override void OnEnable() => StartRoutine(FillNextFrame());

    private IEnumerator FillNextFrame()
    {
        yield return null;
        var round = App.Instance.GetSystem<WinningStreakSystem>().WinningRound.Value;
        var first = 3 * (round / 3);
        _slider.Reset(0);
        foreach (var (index, icon) in _winningStreakIcons.Index())
            icon.SetData(first + index + 1, round, _slider);
    }
}
