namespace Tesselune.Meta;

/// <summary>One step of the streak in a row of three: its round, lit once reached, and a chest tip on every third.</summary>
public sealed class WinningStreakIcon : Component
{
    /// <summary>The width over which the row's slider runs; the icons stand at 0 to this from its left end.</summary>
    public const float SliderWidth = 676;

    private const int RowLength = 3;
    private const float MedalSide = 128;

    private Node _rewardTip = null!;
    private SmartLocalizedText _indexNumber = null!;
    private Node _icon = null!;

    public string Label => _indexNumber.Value;

    /// <summary>Whether the round has been reached.</summary>
    public bool IsLit => _icon.ActiveSelf;

    /// <summary>Whether the round pays a chest.</summary>
    public bool ShowsChest => _rewardTip.ActiveSelf;

    /// <summary>A slider with three icons standing on it, from its left end to its right.</summary>
    public static Node Row(out ProgressBarFilled slider, out List<WinningStreakIcon> icons)
    {
        icons = [.. Enumerable.Range(0, RowLength).Select(_ => Create<WinningStreakIcon>())];
        return new Node("StreakRow").Sized(SliderWidth + 160, 200).Add(
            slider = Kit.Bar(SliderWidth, 36, "ui/bar_fill_gold"),
            Kit.Group(icons.Select((icon, index) => icon.At(index * SliderWidth / (RowLength - 1), 0))).Sized(0, 0).At(-SliderWidth / 2, 0));
    }

    /// <summary>Labels the row with the three rounds that hold <paramref name="round"/>, lit up to it.</summary>
    public static void ShowRound(IReadOnlyList<WinningStreakIcon> icons, int round, ProgressBarFilled slider)
    {
        var first = RowLength * (round / RowLength);
        slider.Reset(0);
        foreach (var (index, icon) in icons.Index())
            icon.SetData(first + index + 1, round, slider);
    }

    public void SetData(int label, int round, ProgressBarFilled slider)
    {
        _indexNumber.Value = $"{label}";
        _icon.SetActive(round >= label);
        _rewardTip.SetActive(label % RowLength == 0);
        if (round % RowLength != 0 && round >= label)
            slider.Reset(Node.AnchoredX / SliderWidth);
    }

    protected override void Build() => Node.Sized(150, 190).Add(
        Kit.Picture("ui/circle", MedalSide).Tinted(Theme.NightLight),
        _icon = Kit.Picture(StreakMedal.Small, MedalSide).Named("Medal").Node,
        _indexNumber = StreakMedal.Number(StreakMedal.Small, new(MedalSide)).Named("Number"),
        _rewardTip = Kit.Picture("props/chest_streak_closed", 96).At(34, 78).Node);
}
