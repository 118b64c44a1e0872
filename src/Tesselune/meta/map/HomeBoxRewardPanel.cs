namespace Tesselune.Meta;

/// <summary>Opens the box of a finished map, shows what it holds and hands the claim back to the map.</summary>
public sealed partial class HomeBoxRewardPanel : ElementUI<Home>
{
    private const float RowsFadeSeconds = 0.5f;

    private List<RewardData> _rewards = [];
    private Action<bool>? _onCompleted;
    private int _typeOfChest;

    public void Show(List<RewardData> rewards, int typeOfChest, bool disPlayDoubleButton, Action<bool> onCompleted)
    {
        (_rewards, _typeOfChest) = (rewards, typeOfChest);
        _btnClaim.SetActive(false);
        _btnDoubleClaim.SetActive(disPlayDoubleButton);
        Burst(play: false);
        foreach (var (type, chest) in _listChestTypes.Index())
            chest.SetActive(type == typeOfChest);
        foreach (var (row, strip) in _strips.Index())
        {
            strip.SetActive(row < rewards.Count);
            if (row < rewards.Count)
                strip.SetData(rewards[row]);
        }
        _group.Alpha = 0;
        Activate();
        _onCompleted = onCompleted;
    }

    public void ClickClaim()
    {
        Deactivate();
        _onCompleted?.Invoke(false);
    }

    /// <summary>Doubles the rewards for a rewarded ad; a failed or skipped ad leaves the panel open.</summary>
    public void ClickDoubleClaim() => ADMudule.ShowRewardedAd(ADPosConst.DoubleChestOf(_typeOfChest), isSuccess =>
    {
        if (!isSuccess)
            return;
        Deactivate();
        _onCompleted?.Invoke(true);
    });

    public void OnPlayCompleted()
    {
        AudioClipHelper.Instance.PlayOpenChest();
        Burst(play: true);
        _group.TweenFade(1, RowsFadeSeconds);
        _btnClaim.SetActive(true);
    }

    private void Burst(bool play)
    {
        foreach (var particles in _chestEffect.GetAllInChildren<ParticleSystem>())
        {
            if (play)
                particles.Play();
            else
                particles.Stop();
        }
    }

    protected override void OnEnable()
    {
        Listen(_btnClaim.OnClick, ClickClaim);
        Listen(_btnDoubleClaim.OnClick, ClickDoubleClaim);
        Listen(_completedHelper.OnPlayCompleted, OnPlayCompleted);
    }
}
