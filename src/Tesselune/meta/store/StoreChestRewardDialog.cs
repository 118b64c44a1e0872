namespace Tesselune.Meta;

/// <summary>
/// Shows rewards that the caller has already granted: a chest shakes and opens, the rewards appear, and Claim closes
/// it. Chest type 0 is the store's own chest.
/// </summary>
public sealed partial class StoreChestRewardDialog : Dialog
{
    private List<RewardData> _rewards = [];
    private Action? _onCompleted;

    /// <summary>The rewards beyond the number of rows are granted but not shown.</summary>
    public void Show(List<RewardData> rewards, int typeOfChest, Action? onCompleted)
    {
        _rewards = rewards;
        _opening.Prepare(rewards, Math.Clamp(typeOfChest, 0, ChestKinds.Length - 1), disPlayDoubleButton: false);

        // A second success while the chest is shown, as a late answer of the store brings, shows its rewards in its place,
        // and the one claim answers both.
        if (IsOpen)
        {
            _onCompleted += onCompleted;
            return;
        }
        Activate();
        _onCompleted = onCompleted;
    }

    public void ClickClaim()
    {
        if (!IsOpen)
            return;
        Deactivate();
        (var onCompleted, _onCompleted) = (_onCompleted, null);
        onCompleted?.Invoke();
    }

    /// <summary>Shows one coin from a gift chest, to try the dialog out.</summary>
    public void Test() => Show([new() { Count = 1, GoodsID = 1 }], 1, null);

    protected override void OnEnable() => Listen(_opening.OnClaimed, ClickClaim);
}
