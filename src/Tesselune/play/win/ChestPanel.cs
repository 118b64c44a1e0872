namespace Tesselune.Play;

/// <summary>
/// One chest track on the win screen: its bar fills with the new win, and a full chest flies to the middle, opens in
/// the chest panel and is paid when the player takes it.
/// </summary>
/// <param name="titleTag">The track's name above the bar.</param>
/// <param name="centerLocator">Where a full chest flies to before it opens.</param>
public sealed partial class ChestPanel(string titleTag, Node centerLocator) : ElementSubUI<InGame>
{
    private const float FlyDuration = 0.5f;

    private ChestItem _item = null!;
    private bool _isLevelChest;
    private Vector2 _originChestPos;
    private Action? _onPlayClaimCompleted;

    public void Init(ChestItem item, bool isLevelChest)
    {
        (_item, _isLevelChest) = (item, isLevelChest);
        _chest.Sprite = Resources.LoadSprite(isLevelChest ? "props/chest_level_closed" : "props/chest_collect_closed");
        _chestProgressBar.Reset((float)item.DisplayProgress.Value / item.Data.Point);
        _textProgress.Reset(item.Data.Point);
    }

    /// <summary>Fills the bar with the points it has not shown yet.</summary>
    public void Show()
    {
        if (_item.DisplayProgress.Value == _item.Progress.Value)
            return;
        _chestProgressBar.UpdateProgress((float)_item.Progress.Value / _item.Data.Point);
        _item.DisplayProgress.Value = _item.Progress.Value;
    }

    public void PlayClaimAnim(Action? onCompleted)
    {
        InGameAudio.Instance.PlayRewardChest();
        _onPlayClaimCompleted = onCompleted;
        _originChestPos = _chest.Node.AnchoredPosition;
        var center = _chest.Node.Parent!.ScreenToLocal(centerLocator.ScreenPosition);
        _chest.Node.TweenLocalPosition(center, FlyDuration).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            var win = Context.GetView<InGameWinUI>();
            win.SetMainFade(false);
            _chest.Node.AnchoredPosition = _originChestPos;
            Context.GetView<InGameChestRewardPanel>().Show(
                _item.Data.RewardList,
                _isLevelChest ? InGameChestRewardPanel.LevelChest : InGameChestRewardPanel.CollectChest,
                _item.Data.CanDouble,
                ClickClaim);
        });
    }

    public void ClickClaim(bool isDouble)
    {
        var chests = App.Instance.GetSystem<ChestSystem>();
        if (_isLevelChest)
            chests.GetLevelChestReward(isDouble);
        else
            chests.GetCollectChestReward(isDouble);
        _chestProgressBar.Reset(0);
        Context.GetView<InGameWinUI>().SetMainFade(true);
        (var onCompleted, _onPlayClaimCompleted) = (_onPlayClaimCompleted, null);
        onCompleted?.Invoke();
    }
}
