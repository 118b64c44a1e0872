namespace Tesselune.Meta;

/// <summary>
/// Shows rewards that the caller has already granted: a chest shakes and opens, the rewards appear, and Claim closes
/// it. Chest type 0 is the store's own chest.
/// </summary>
public sealed partial class StoreChestRewardDialog : Dialog
{
    private const float RowsFade = 0.5f;

    private List<RewardData> _rewards = [];
    private Action? _onCompleted;

    /// <summary>The rewards beyond the number of rows are granted but not shown.</summary>
    public void Show(List<RewardData> rewards, int typeOfChest, Action? onCompleted)
    {
        _rewards = rewards;
        _btnClaim.SetActive(false);
        _chestEffect.Stop();
        foreach (var (index, chest) in _listChestTypes.Index())
            chest.SetActive(index == typeOfChest);
        foreach (var (index, strip) in _strips.Index())
        {
            strip.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                strip.SetData(rewards[index]);
        }
        _group.Alpha = 0;
        Activate();
        _onCompleted = onCompleted;
        PlayOpening(_listChestTypes[Math.Clamp(typeOfChest, 0, _listChestTypes.Count - 1)]);
    }

    public void ClickClaim()
    {
        if (!IsOpen)
            return;
        Deactivate();
        (var onCompleted, _onCompleted) = (_onCompleted, null);
        onCompleted?.Invoke();
    }

    public void OnPlayCompleted()
    {
        AudioClipHelper.Instance.PlayOpenChest();
        _chestEffect.Play();
        _group.TweenFade(1, RowsFade);
        _btnClaim.SetActive(true);
    }

    /// <summary>Shows one coin from a gift chest, to try the dialog out.</summary>
    public void Test() => Show([new() { Count = 1, GoodsID = 1 }], 1, null);

    protected override void OnEnable()
    {
        Listen(_btnClaim.OnClick, ClickClaim);
        Listen(_completedHelper.OnPlayCompleted, OnPlayCompleted);
    }
}
