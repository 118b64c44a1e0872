using System.Collections;

namespace Tesselune.Play;

/// <summary>
/// The money tile's wallet: it flies up from the tapped tile and offers its contents for a rewarded ad. A watched ad
/// draws two rewards and opens them in the chest panel; the player may also let the wallet go.
/// </summary>
public sealed partial class InGameMoneyClaimUI : ElementUI<InGame>
{
    private const string RewardPos = "MoneyWallet";
    private const float PanelFade = 0.3f;

    private bool _isAsking;

    public void HandleClickMoneyTile(Vector2 screenPoint)
    {
        Activate();
        Reset();
        _rectIconInMap.LocalPosition = _rectIconInMap.Parent!.ScreenToLocal(screenPoint);
        _rectIconInMap.LocalScale = Vector2.One;
        _iconInMap.Alpha = 1;

        StopAllRoutines();
        StartRoutine(Fly());
    }

    // The flight sets off once the panel has been laid out, so that it ends on the panel's wallet. Its arc is drawn in
    // the interface's own units, in which its rise is given.
    private IEnumerator Fly()
    {
        yield return Wait.EndOfFrame;
        var start = _rectIconInMap.LocalPosition;
        var end = _rectIconInMap.Parent!.WorldToLocal(_iconEndRect.Position);
        var middle = (start + end) / 2 + new Vector2(0, _flyUp);
        Tween.Sequence(this)
            .Append(_rectIconInMap.TweenLocalPath([start, middle, end], _scaleDuration, PathType.CatmullRom))
            .Join(_mask.TweenFade(1, _scaleDuration))
            .Join(_rectIconInMap.TweenScale(_endScale, _scaleDuration))
            .Append(_iconInMap.TweenFade(0, PanelFade))
            .Join(_panelGroup.TweenFade(1, PanelFade));
    }

    protected override void OnEnable()
    {
        StaticModule.MoneyWallet_Open();
        _isAsking = false;
        Listen(_btnClaim.OnClick, Claim);
        Listen(_btnLostIt.OnClick, Lose);
    }

    private void Reset()
    {
        _mask.Alpha = 0;
        _panelGroup.Alpha = 0;
    }

    private void Claim()
    {
        if (_isAsking)
            return;
        _isAsking = true;
        ADMudule.ShowRewardedAd(ADPosConst.MoneyWallet, isWatched =>
        {
            _isAsking = false;
            if (isWatched)
                ClaimRewardSuccess();
        });
    }

    /// <summary>A watched ad pays, whatever became of the wallet meanwhile; without the level, at once and unseen.</summary>
    private void ClaimRewardSuccess()
    {
        StaticModule.MoneyWallet_WatchAd();
        var rewards = MoneyWalletConfig.Instance.GetRandomRewards();
        if (!Context.Exists())
        {
            RewardClaimHandle.ClaimReward(rewards, RewardPos);
            return;
        }
        Deactivate();
        Context.GetView<InGameChestRewardPanel>().Show(rewards, InGameChestRewardPanel.MoneyWallet, false,
            _ => RewardClaimHandle.ClaimReward(rewards, RewardPos));
    }

    private void Lose()
    {
        if (_isAsking)
            return;
        StaticModule.MoneyWallet_Lose();
        Deactivate();
    }
}
