/*
 * Offers the ways out of a loss and carries out the one chosen. Each time it is enabled, Refresh
 * picks the offer and resets the nodes, and ShowAnim plays the entrance. Sent-back tiles and coins
 * are paid on the spot and revive at once, while an ad goes through AdRevive, as its answer may
 * come after this loss is over. One flag, shared by all the buttons, keeps a second choice from
 * starting while the first is under way.
 */
namespace Tesselune.Play;

/// <summary>
/// The fail screen: one way to play on, chosen in a fixed order (an ad, an owned send-back, or coins), a restart that
/// leads to the give-up warning, and a pad to hold for a look at the board.
/// </summary>
public sealed partial class InGameFailedUI : ElementUI<InGame>
{
    private const float MaskAlpha = 0.7f;
    private const float HopDuration = 0.2f;
    private const float RestartSlideDuration = 0.5f;
    private const float PeekDuration = 0.2f;

    /// <summary>
    /// Fixed at each opening, so that a press does what the button shows even if the counts have
    /// changed since.
    /// </summary>
    private ReviveType _reviveType;
    /// <summary>
    /// Set from the start of an ad or a revive; cleared by an unwatched ad while the same loss
    /// stands, or by the next Refresh.
    /// </summary>
    private bool _isReviving;

    public enum ReviveType
    {
        Powerup = 0,
        Coin = 1,
        AD = 2,
    }

    /// <summary>
    /// At 1 the ad takes the main button, until one has been used; at 0 it gets a button of its own
    /// below; other values offer no ad.
    /// </summary>
    private static int EndReviveType => App.Instance.GetSystem<RemoteControlSystem>().EndReviveType.Value;

    private static PowerupItem SlotBack => App.Instance.GetSystem<PowerupSystem>().GetItemByType(PowerupType.SlotBack);

    public ReviveType GetCurrentReviveType() =>
        EndReviveType == 1 && !App.Instance.LevelModel.HaveReviveUseAD ? ReviveType.AD
        : SlotBack.OwnNum.Value >= 1 ? ReviveType.Powerup
        : ReviveType.Coin;

    protected override void OnEnable()
    {
        ShowAnim();
        Refresh();
        Listen(_btnRestart.OnClick, ClickRestart);
        Listen(_btnRevive.OnClick, ClickRevive);
        Listen(_viewGamePadButton.OnPointDown, PressPad);
        Listen(_viewGamePadButton.OnPointUp, ReleasePad);
        Listen(_btnSingleADRevive.OnClick, ReviveByAD);
    }

    private void Refresh()
    {
        _reviveType = GetCurrentReviveType();
        _isReviving = false;
        _btnSingleADRevive.SetActive(false);
        // At 0 the restart button stays hidden until the entrance ends, when ShowAnim's callback
        // turns it on.
        _btnRestart.SetActive(EndReviveType != 0);
        _contentUseAD.SetActive(_reviveType == ReviveType.AD);
        _contentHaveSlotBackPowerup.SetActive(_reviveType == ReviveType.Powerup);
        _contentUseCoin.SetActive(_reviveType == ReviveType.Coin);
        _explandButtonAnim.SetActive(false);
        _textTips.Alpha = 0;
        _textPowerupNum.Value = $"{SlotBack.OwnNum.Value}";

        _rectRestart.AnchoredX = _restartHidePosX;
        _mask.Alpha = 0;
        // Sized for the ad button before that button shows, so the panel doesn't grow once it has
        // slid in.
        _centerBar.Height = PanelHeight(hasAdRevive: EndReviveType == 0);
        _centerBar.AnchoredY = _hideBarY;
        foreach (var copy in _powerupBtns)
        {
            copy.KillTweens();
            copy.AnchoredY = _buttonPowerupNormalY;
            copy.SetActive(true);
        }
        _maskViewPad.Alpha = 0;
        _groupPadPrevious.Alpha = 1;
    }

    private void ShowAnim()
    {
        Context.GetView<InGamePlayingUI>().SetButtonPowerupBarActive(false);
        var (second, third) = (_powerupBtns[1], _powerupBtns[2]);
        // Append waits for the step before and Join runs beside it, so the buttons come on after
        // 0.3 + 0.2 + 0.3 + 0.5 = 1.3 seconds.
        Tween.Sequence(this)
            .Append(_mask.TweenFade(MaskAlpha, _enterDuration))
            .Append(second.TweenAnchoredY(_buttonPowerupNormalY + _buttonHideUpY, HopDuration))
            .Join(third.TweenAnchoredY(_buttonPowerupNormalY + _buttonHideUpY, HopDuration))
            .Append(_centerBar.TweenAnchoredY(_showBarY, _enterDuration).SetEase(Ease.OutBack))
            .Join(second.TweenAnchoredY(_buttonHideY, HopDuration))
            .Join(third.TweenAnchoredY(_buttonHideY, HopDuration))
            .Append(_rectRestart.TweenAnchoredX(_restartShowPosX, RestartSlideDuration))
            .Join(_textTips.TweenFade(1, RestartSlideDuration))
            .AppendCallback(() =>
            {
                _powerupBtns.ForEach(copy => copy.SetActive(false));
                _explandButtonAnim.Play();
                _btnRestart.SetActive(true);
                _btnSingleADRevive.SetActive(EndReviveType == 0);
            });
    }

    private void ClickRestart()
    {
        // AdRevive.Land holds a revive back while the give-up question is open, so the question
        // isn't opened during an ad.
        if (!_isReviving)
            Context.GetView<InGameLoseSureUI>().Show(disPlayHome: true, disPlayRestart: true);
    }

    private void ClickRevive()
    {
        if (_isReviving)
            return;
        switch (_reviveType)
        {
            case ReviveType.Powerup:
                // The offer was chosen when the screen opened, so the count is checked again
                // before one is taken.
                if (SlotBack.OwnNum.Value < 1)
                    return;
                SlotBack.OwnNum.AddClamped(-1);
                TDGAManager.OnUse(nameof(PowerupType.SlotBack), 1);
                Revive();
                break;
            case ReviveType.Coin:
                var price = GameConfig.Instance.ReviveCoinPrice;
                if (App.Instance.CurrencyModel.Coin.Value <= price)
                {
                    StorePage.Open();
                    return;
                }
                App.Instance.CurrencyModel.ConsumeCoin(price);
                RewardClaimHandle.ConsumeCoin(price, 1, "revival");
                Revive();
                break;
            case ReviveType.AD:
                ReviveByAD();
                break;
        }
    }

    private void ReviveByAD()
    {
        if (_isReviving)
            return;
        _isReviving = true;
        // Both are noted now, as the answer may come during another loss. If loss 2 asked and loss
        // 3 stands, the callback neither revives nor clears the flag.
        var (level, loss) = (Context, AdRevive.LossOf(Context));
        ADMudule.ShowRewardedAd(ADPosConst.Revive, isWatched =>
        {
            // A watched ad revives the loss it was asked for, whatever became of this screen meanwhile.
            if (isWatched)
                AdRevive.Land(level, loss);
            else if (AdRevive.IsStanding(level, loss))
                _isReviving = false;
        });
    }

    private void Revive()
    {
        // Set before play goes on, so that a second press returns early and pays nothing.
        _isReviving = true;
        Context.ReviveGame();
    }

    /// <summary>Hides the offer panel while a warning over it tells what a give-up would cost, and brings it back after.</summary>
    public void SetPanelShown(bool isShown)
    {
        // A fade still running would go on writing the same alpha against the new one.
        _groupPadPrevious.KillTweens();
        _groupPadPrevious.TweenFade(isShown ? 1 : 0, PeekDuration);
    }

    private void PressPad()
    {
        VibrationManager.Instance.SelectedBlockImpact();
        Peek(mask: 0, cover: 1, rest: 0);
    }

    private void ReleasePad() => Peek(mask: MaskAlpha, cover: 0, rest: 1);

    /// <summary>
    /// Changes only alphas and leaves the nodes active. Releasing returns the dimmer to the 0.7
    /// that the entrance gave it.
    /// </summary>
    private void Peek(float mask, float cover, float rest)
    {
        _mask.TweenFade(mask, PeekDuration);
        _maskViewPad.TweenFade(cover, PeekDuration);
        _groupPadPrevious.TweenFade(rest, PeekDuration);
    }
}
