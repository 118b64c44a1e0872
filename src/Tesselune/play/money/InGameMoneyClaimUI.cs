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

    // The wallet on offer. Each is paid once, by the first of its ads to end watched, even one that ends after it is gone.
    private Wallet _wallet = new();

    public void HandleClickMoneyTile(Vector2 screenPoint)
    {
        _wallet = new();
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
        var wallet = _wallet;
        ADMudule.ShowRewardedAd(ADPosConst.MoneyWallet, isWatched =>
        {
            if (wallet == _wallet)
                _isAsking = false;
            if (!isWatched)
                return;
            if (wallet.IsPaid)
            {
                LDebug.Log("A wallet's ad ended watched after the wallet was paid already; it pays nothing.");
                return;
            }
            wallet.IsPaid = true;
            ClaimRewardSuccess(wallet);
        });
    }

    /// <summary>
    /// A watched ad pays, whatever became of the wallet meanwhile. Its rewards open in the chest panel while that is free
    /// and no other wallet has been offered since; else, and without the level, they are paid at once and unseen.
    /// </summary>
    private void ClaimRewardSuccess(Wallet wallet)
    {
        StaticModule.MoneyWallet_WatchAd();
        var rewards = MoneyWalletConfig.Instance.GetRandomRewards();
        var panel = Context.Exists() ? Context.GetView<InGameChestRewardPanel>() : null;
        if (panel is null || panel.IsActiveAndEnabled || wallet != _wallet)
        {
            LDebug.Log("A wallet's ad ended watched while its panel could not open; the wallet is paid unseen.");
            RewardClaimHandle.ClaimReward(rewards, RewardPos);
            return;
        }
        Deactivate();
        panel.Show(rewards, InGameChestRewardPanel.MoneyWallet, false, _ => RewardClaimHandle.ClaimReward(rewards, RewardPos));
    }

    private void Lose()
    {
        if (_isAsking)
            return;
        StaticModule.MoneyWallet_Lose();
        Deactivate();
    }

    private sealed class Wallet
    {
        public bool IsPaid { get; set; }
    }
}
