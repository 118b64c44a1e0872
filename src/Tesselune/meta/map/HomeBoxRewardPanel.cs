namespace Tesselune.Meta;

/// <summary>Opens the box of a finished map, shows what it holds and hands the claim back to the map.</summary>
public sealed partial class HomeBoxRewardPanel : ElementUI<Home>
{
    private const float RowsFadeSeconds = 0.5f;

    private List<RewardData> _rewards = [];
    private Action<bool>? _onCompleted;
    private int _typeOfChest;
    private bool _isAsking;

    // Counts the boxes shown, so that an ad asked for one box never takes the next.
    private int _showing;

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
        (_onCompleted, _isAsking) = (onCompleted, false);
        _showing++;
    }

    /// <summary>Takes the rewards as they are; held while the ad for the double is under way.</summary>
    public void ClickClaim()
    {
        if (!_isAsking)
            Answer(false);
    }

    /// <summary>Doubles the rewards for a rewarded ad; a failed or skipped ad leaves the panel open.</summary>
    public void ClickDoubleClaim()
    {
        if (_isAsking || _onCompleted is null)
            return;
        _isAsking = true;
        var showing = _showing;
        ADMudule.ShowRewardedAd(ADPosConst.DoubleChestOf(_typeOfChest), isSuccess =>
        {
            if (showing != _showing || !this.Exists() || _onCompleted is null)
            {
                if (isSuccess)
                    LDebug.Log("A box's double ad ended watched after its box was taken; it pays nothing.");
                return;
            }
            _isAsking = false;
            if (isSuccess)
                Answer(true);
        });
    }

    public void OnPlayCompleted()
    {
        AudioClipHelper.Instance.PlayOpenChest();
        Burst(play: true);
        _group.TweenFade(1, RowsFadeSeconds);
        _btnClaim.SetActive(true);
    }

    // The box is taken once: the completion is let go as it is called.
    private void Answer(bool isDouble)
    {
        if (_onCompleted is not { } onCompleted)
            return;
        _onCompleted = null;
        Deactivate();
        onCompleted(isDouble);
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
