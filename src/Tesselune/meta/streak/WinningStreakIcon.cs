namespace Tesselune.Meta;

/// <summary>One step of the streak in a row of three: its round, lit once reached, and a chest tip on every third.</summary>
public sealed class WinningStreakIcon : Component
{
    /// <summary>The width over which the row's slider runs; the icons stand at 0 to this from its left end.</summary>
    public const float SliderWidth = 676;

    private Node _rewardTip = null!;
    private SmartLocalizedText _indexNumber = null!;
    private Node _icon = null!;

    public void SetData(int label, int round, ProgressBarFilled slider)
    {
        _indexNumber.Value = $"{label}";
        _icon.SetActive(round >= label);
        _rewardTip.SetActive(label % 3 == 0);
        if (round % 3 != 0 && round >= label)
            slider.Reset(Node.AnchoredX / SliderWidth);
    }

    protected override void Build() => Node.Sized(150, 190).Add(
        Kit.Picture("ui/circle", 128).Tinted(Theme.NightLight),
        _icon = Kit.Picture("icons/streak", 128).Node,
        _indexNumber = Kit.Label(Theme.Outlined(52), 120).At(0, -4),
        _rewardTip = Kit.Picture("props/chest_streak_closed", 96).At(34, 78).Node);
}
