namespace Tesselune.Meta;

/// <summary>One round of the streak as a line: its number, and a chest when it pays.</summary>
public sealed class WinningStreakStepEntry : Component
{
    private Node _chest = null!;
    private SmartLocalizedText _number = null!;

    public WinningStreakData? Data { get; private set; }

    public void SetData(WinningStreakData data)
    {
        Data = data;
        _chest.SetActive(data.Rewards.Count > 0);
        _number.Value = $"{data.Time}";
    }

    protected override void Build() => Node.Sized(220, 120).Add(
        _number = Kit.Label(Theme.Outlined(52), 110).At(-50, 0),
        _chest = Kit.Picture("props/chest_streak_closed", 100).At(55, 0).Node);
}
