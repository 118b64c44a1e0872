using System.Collections;

namespace Tesselune.Play;

/// <summary>The three rounds of the streak that hold the current one, lit up to it, on the give-up warning.</summary>
public sealed class InGameSurePanelStreakPanel : Component
{
    private ProgressBarFilled _slider = null!;
    private List<WinningStreakIcon> _winningStreakIcons = null!;

    protected override void Build() => Node.Sized(WinningStreakIcon.SliderWidth + 160, 200).Add(WinningStreakIcon.Row(out _slider, out _winningStreakIcons));

    // The icons' places are settled by the layout only after the first frame. The wait is the panel's own, so that it
    // ends with the panel.
    protected override void OnEnable() => StartRoutine(FillNextFrame());

    private IEnumerator FillNextFrame()
    {
        yield return null;
        WinningStreakIcon.ShowRound(_winningStreakIcons, App.Instance.GetSystem<WinningStreakSystem>().WinningRound.Value, _slider);
    }
}
