namespace Tesselune.Meta;

/// <summary>
/// What every chest panel shows: a chest that shakes and bursts open, its rewards, and the buttons that take them. The
/// show starts whenever it is enabled. It grants nothing; it only tells how the rewards were taken.
/// </summary>
/// <param name="chestKinds">The picture of each chest type, as named in "props/chest_kind_closed".</param>
public sealed partial class ChestOpening(params string[] chestKinds) : Component
{
    private bool _isClaimed;
    private bool _isAsking;
    private int _typeOfChest;

    // Counts the showings, so that an ad asked for one chest never doubles the next.
    private int _showing;

    /// <summary>Raised once for each showing, with true when the rewards were doubled by an ad.</summary>
    public Signal<bool> OnClaimed { get; } = new();

    /// <summary>Sets up the next showing. Rewards beyond the number of rows are not shown.</summary>
    public void Prepare(IReadOnlyList<RewardData> rewards, int typeOfChest, bool disPlayDoubleButton)
    {
        (_isClaimed, _isAsking) = (false, false);
        _showing++;
        _typeOfChest = typeOfChest;
        _btnClaim.SetActive(false);
        _btnDoubleClaim.SetActive(disPlayDoubleButton);
        _chestEffect.Stop();
        ShowChest(chestKinds[typeOfChest]);
        foreach (var (index, strip) in _strips.Index())
        {
            strip.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                strip.SetData(rewards[index]);
        }
        _group.KillTweens();
        _group.Alpha = 0;
        if (IsActiveAndEnabled)
            _animator.Play(OpeningState);
    }

    /// <summary>Rasterises each chest the panel can open, so that none is rasterised in the middle of its showing.</summary>
    public void PrepareChests()
    {
        var (closed, open) = (_closed.Sprite, _open.Sprite);
        foreach (var kind in chestKinds)
        {
            ShowChest(kind);
            _closed.Node.PreparePictures();
            _open.Node.PreparePictures();
        }
        (_closed.Sprite, _open.Sprite) = (closed, open);
    }

    protected override void OnEnable()
    {
        // While the ad for the double is under way the plain claim waits for its answer, so that the ad pays this chest.
        Listen(_btnClaim.OnClick, () =>
        {
            if (!_isAsking)
                Claim(isDouble: false);
        });
        Listen(_btnDoubleClaim.OnClick, ClickDoubleClaim);
        Listen(_completedHelper.OnPlayCompleted, OnPlayCompleted);
    }

    private void OnPlayCompleted()
    {
        AudioClipHelper.Instance.PlayOpenChest();
        _chestEffect.Play();
        _group.TweenFade(1, 0.5f);
        _btnClaim.SetActive(true);
    }

    private void ClickDoubleClaim()
    {
        if (_isAsking || _isClaimed)
            return;
        _isAsking = true;
        var showing = _showing;
        ADMudule.ShowRewardedAd(ADPosConst.DoubleChestOf(_typeOfChest), isWatched =>
        {
            if (showing != _showing || !this.Exists() || _isClaimed)
            {
                if (isWatched)
                    LDebug.Log("A chest's double ad ended watched after its chest was taken; it pays nothing.");
                return;
            }
            _isAsking = false;
            if (isWatched)
                Claim(isDouble: true);
        });
    }

    private void ShowChest(string kind)
    {
        _closed.Sprite = Resources.LoadSprite($"props/chest_{kind}_closed");
        _open.Sprite = Resources.LoadSprite($"props/chest_{kind}_open");
    }

    /// <summary>A second tap, or one on a chest already taken, pays nothing more.</summary>
    private void Claim(bool isDouble)
    {
        if (_isClaimed)
            return;
        _isClaimed = true;
        OnClaimed.Raise(isDouble);
    }
}
