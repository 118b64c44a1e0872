/*
 * Runs the win screen as a chain of callbacks around one coroutine. Show picks the start: with a
 * streak, the streak panel plays first, then its chest if the round has one, and both ways lead to
 * ShowMainUI; without a streak ShowMainUI comes at once. ShowMainUIFlow then brings in the
 * headline, the rewards and the chest bars by timed steps, plays the claims of full chests one
 * after the other and ends in ShowEndButton, which alone makes the buttons live. The fixed reward
 * is already paid when the screen opens, so its texts only display it.
 */
using System.Collections;

namespace Tesselune.Play;

/// <summary>
/// The win screen: the streak's round and its chest, the level's coins and moonstones, the two chest bars with their
/// claims, and at last the buttons on: next level, home, three times the coins for an ad, and share.
/// </summary>
public sealed partial class InGameWinUI : ElementUI<InGame>
{
    private const float FadeDuration = 0.3f;
    private const int TripleCoinFlyCount = 5;
    private const int NoNextLevel = 5;
    /// <summary>
    /// Compared with a strict greater-than, so 5 itself is still too low and 6 is the first
    /// unlocked level that passes; the share limit below works the same way, from 10 on.
    /// </summary>
    private const int LowestTripleLevel = 5;
    private const int LowestShareLevel = 9;

    private bool _displayWinningStreak;
    private bool _isLeaving;
    private bool _isAskingAd;

    // The triple is paid once a win, by the first of its ads to end watched; one that ends later pays nothing.
    private bool _isTriplePaid;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Whether the buttons at the end take taps yet.</summary>
    public bool AreButtonsLive => _btnNext.Interactable;

    public void Show(bool displayWinningStreak)
    {
        _displayWinningStreak = displayWinningStreak;
        // Cleared here and not in Refresh, which runs whenever the screen is enabled, so that
        // enabling it again within one win does not open a second payment.
        _isTriplePaid = false;
        Activate();
        if (displayWinningStreak)
        {
            ShowWinningStreak();
        }
        else
        {
            _winningStreakPanel.SetActive(false);
            ShowMainUI();
        }
    }

    /// <summary>Fades the middle of the screen and the streak out while a chest is opened, and back in.</summary>
    public void SetMainFade(bool isShow)
    {
        // Acts only from a finished state: showing needs alpha 0, hiding needs alpha 1, and a call
        // in between is dropped. When two chests follow each other, the first claim starts a fade
        // in of 0.3 seconds and the second chest flies for 0.5 before it asks to hide, which
        // leaves the fade time to end.
        if (!(_groupPanelCenter.Alpha <= 0 && isShow) && !(_groupPanelCenter.Alpha >= 1 && !isShow))
            return;
        var alpha = isShow ? 1 : 0;
        _groupPanelCenter.TweenFade(alpha, FadeDuration);
        _groupWinningStreak.TweenFade(alpha, FadeDuration);
        _groupWinningStreakProgress.TweenFade(alpha, FadeDuration);
    }

    protected override void OnEnable()
    {
        Refresh();
        Listen(_btnNext.OnClick, ClickNext);
        Listen(_btnHome.OnClick, ClickHome);
        Listen(_btnADTripleCoin.OnClick, WatchADTripleCoin);
        Listen(_btnShare.OnClick, () => ShareModule.ShareGame(_ => { }));
    }

    /// <summary>
    /// The answer can change while the screen is open, since it asks whether an ad is ready at that
    /// moment.
    /// </summary>
    private static bool NeedShowTripleCoinButton() =>
        !ShareModule.MustShow() && ADMudule.IsRewardedAdReady() && App.Instance.LevelModel.MaxUnlockLevel.Value > LowestTripleLevel;

    /// <summary>
    /// Gives way to the triple-coin button: at unlocked level 12 a ready ad means no share button,
    /// and without one share is offered; at level 8 without an ad neither is.
    /// </summary>
    private static bool NeedShowShareButton() =>
        App.Instance.LevelModel.MaxUnlockLevel.Value > LowestShareLevel && !NeedShowTripleCoinButton();

    private void Refresh()
    {
        ShareModule.AccTime++;
        _tripleCoinEffect.SetActive(false);
        _btnNext.SetActive(Context.LevelModel.Data.IntID != NoNextLevel);
        (_isLeaving, _isAskingAd) = (false, false);

        _textPrefect.AnchoredPosition = new(0, 100);
        _textPrefect.LocalScale = Vector2.Zero;
        // The parts start hidden while their two parent groups start at full alpha, which
        // SetMainFade needs before it will hide them for a streak chest.
        foreach (var group in (FadeGroup[])[_coinRewardGroup, _actionPointRewardGroup, _levelChestProgressGroup,
                     _collectChestProgressGroup, _groupWinningStreakProgress, _endButtonGroups])
            group.Alpha = 0;
        (_groupPanelCenter.Alpha, _groupWinningStreak.Alpha) = (1, 1);
        _rewardBGBarRect.AnchoredX = -HiddenBarShift;
        _winningStreakPanel.Node.AnchoredY = 0;
        _winningStreakPanel.Node.LocalScale = Vector2.One;
        _tripleAreaRect.AnchoredX = _tripleCoinButtonHideX;
        SetButtonsLive(false);

        _textRewardCoin.Value = $"+{Config.LevelFixedRewardCoin}";
        _textRewardActionPoint.Value = $"+{Config.LevelFixedRewardActionPoint}";
        _btnADTripleCoin.SetActive(NeedShowTripleCoinButton());
        // The rewards sit at -320 and -20 in their row, so a shift of 170 puts them at -150 and
        // 150, evenly about the middle.
        _rewardsRow.AnchoredX = NeedShowTripleCoinButton() ? 0 : _rewardsCentredX;
        _btnShare.SetActive(NeedShowShareButton());
    }

    private void SetButtonsLive(bool isLive)
    {
        foreach (var button in (Button[])[_btnNext, _btnHome, _btnADTripleCoin, _btnShare])
            button.Interactable = isLive;
    }

    private void ShowWinningStreak()
    {
        var round = Context.RewardModel.WinningStreakNew;
        var hasChest = WinningStreakSystem.HasChest(round);
        // The panel calls back when it is done, and only a round with a chest takes the detour
        // through the reward panel.
        _winningStreakPanel.Show(Context.RewardModel.WinningStreakOld, round, hasChest ? () => ShowWinningStreakRewardPanel(round) : ShowMainUI);
        _groupWinningStreakProgress.TweenFade(1, FadeDuration);
    }

    private void ShowWinningStreakRewardPanel(int round)
    {
        // The win has paid the chest, and after the last round has started the streak over.
        var row = WinningStreakSystem.RowOf(round)!;
        SetMainFade(false);
        Context.GetView<InGameChestRewardPanel>().Show(row.Rewards, InGameChestRewardPanel.StreakChest, row.CanDouble, isDouble =>
        {
            // The win has paid the chest once already; a double adds the second.
            if (isDouble)
                WinningStreakSystem.ClaimDoubleChest(row);
            ShowMainUI();
        });
    }

    private void ShowMainUI()
    {
        InGameAudio.Instance.PlayGameWinLastStep();
        // Brings the centre back after a streak chest; on the other ways here alpha is already 1
        // and the call does nothing.
        SetMainFade(true);
        _winningStreakPanel.ProgressPanel.SetActive(false);
        StartRoutine(ShowMainUIFlow());
    }

    private IEnumerator ShowMainUIFlow()
    {
        yield return null;
        var chests = App.Instance.GetSystem<ChestSystem>().Model;
        // Init sets each bar to the progress the player last saw, and must come before Show, which
        // fills it from there and marks the new points as seen.
        _levelChestPanel.Init(chests.LevelChestItem, isLevelChest: true);
        _collectChestPanel.Init(chests.CollectChestItem, isLevelChest: false);
        _fireworks.PlayDrop();
        _fireworks.PlayExplosion();
        // The streak panel first rises and shrinks to clear the middle, so the headline's growth
        // ends after about 1.3 seconds instead of 0.8. The steps after it take 2 seconds either
        // way.
        if (_displayWinningStreak)
        {
            _winningStreakPanel.Node.TweenAnchoredY(_upWinningPanelY, 0.5f);
            _winningStreakPanel.Node.TweenScale(UpWinningPanelScale, 0.5f);
            _winningStreakPanel.Settle();
            yield return Yielders.Get(0.5f);
            _textPrefect.TweenScale(1, 0.8f).SetEase(Ease.OutBack);
            yield return Yielders.Get(0.8f);
        }
        else
        {
            _textPrefect.TweenScale(1, 0.8f).SetEase(Ease.OutBack);
            yield return Yielders.Get(0.8f);
        }

        _textPrefect.TweenAnchoredY(_textPrefectUpY, 0.5f);
        yield return Yielders.Get(0.5f);
        _rewardBGBarRect.TweenAnchoredX(0, 0.5f).SetEase(Ease.OutCubic);
        yield return Yielders.Get(0.5f);
        _coinRewardGroup.TweenFade(1, FadeDuration);
        yield return Yielders.Get(0.2f);
        _actionPointRewardGroup.TweenFade(1, FadeDuration);
        yield return Yielders.Get(0.3f);
        _levelChestProgressGroup.TweenFade(1, FadeDuration);
        yield return Yielders.Get(0.2f);
        _levelChestPanel.Show();
        _collectChestProgressGroup.TweenFade(1, FadeDuration);
        yield return Yielders.Get(0.3f);
        _collectChestPanel.Show();

        // Both answers are taken before any claim is played. With both full, the collect chest
        // starts only from the level chest's callback, as the two use the same reward panel.
        var (level, collect) = (chests.LevelChestItem.CanClaim(), chests.CollectChestItem.CanClaim());
        if (level && collect)
            _levelChestPanel.PlayClaimAnim(() => _collectChestPanel.PlayClaimAnim(ShowEndButton));
        else if (level)
            _levelChestPanel.PlayClaimAnim(ShowEndButton);
        else if (collect)
            _collectChestPanel.PlayClaimAnim(ShowEndButton);
        else
            ShowEndButton();
    }

    private void ShowEndButton()
    {
        // Fade, star, slide and only then live buttons, so no tap can leave the screen while they
        // are still coming in. The star is left out when Refresh has hidden the next button.
        var sequence = Tween.Sequence(this).Append(_endButtonGroups.TweenFade(1, FadeDuration));
        if (_btnNext.Node.ActiveSelf)
            sequence.AppendCallback(() => GlobalEffect.Instance.PlayTipClickStarInEffect(_btnNext.Node.Position));
        sequence.Append(_tripleAreaRect.TweenAnchoredX(_tripleCoinButtonShowX, 0.5f).SetEase(Ease.OutBack))
            .AppendCallback(() =>
            {
                SetButtonsLive(true);
                // Asks again, as the ad may have gone since Refresh; the button's own state counts
                // too, so an ad that became ready later does not light rays around nothing.
                _tripleCoinEffect.SetActive(NeedShowTripleCoinButton() && _btnADTripleCoin.Node.ActiveSelf);
            });
    }

    private void WatchADTripleCoin()
    {
        // Blocks a second request while one is open. An ad ended unwatched clears the asking flag,
        // so the player may try again.
        if (_isAskingAd || _isLeaving || _isTriplePaid)
            return;
        _isAskingAd = true;
        ADMudule.ShowRewardedAd(ADPosConst.WinTriple, isWatched =>
        {
            if (_isTriplePaid)
            {
                if (isWatched)
                    LDebug.Log("A triple-coin ad ended watched after this win's triple was paid already; it pays nothing.");
                return;
            }
            if (!isWatched)
            {
                _isAskingAd = false;
                return;
            }

            // A watched ad pays even when the screen is gone by the time it ends; only the flight needs the screen.
            _isTriplePaid = true;
            var app = App.Instance;
            // Adds two rewards to the one the win has paid: for a reward of 20, 20 + 40 = 60, the
            // same three times that the text counts up to.
            app.CurrencyModel.Coin.AddClamped(2 * Config.LevelFixedRewardCoin);
            app.Model.WatchTripleCoinTime.AddClamped(1);
            if (!IsActiveAndEnabled)
                return;
            InGameAudio.Instance.PlayRewardGet();
            PlayCoinTripleAnim();
        });
    }

    private void PlayCoinTripleAnim()
    {
        _btnADTripleCoin.Interactable = false;
        _tripleCoinEffect.SetActive(false);
        // The coins' start is read before the slide below moves the area away. The count from one
        // to three rewards begins when the flight calls back, and changes only the text.
        CoinFlyAnim.Instance.Play(TripleCoinFlyCount, _tripleAreaRect.ScreenPosition, _coinIconRect.ScreenPosition, () =>
            Tween.To(this, () => Config.LevelFixedRewardCoin, coins => _textRewardCoin.Value = $"+{(int)coins}", 3 * Config.LevelFixedRewardCoin, 1));
        _tripleAreaRect.TweenAnchoredX(_tripleCoinButtonHideX, 0.5f);
    }

    private void ClickNext() => Leave(App.Instance.EnterGame);

    private void ClickHome() => Leave(App.Instance.BackHome);

    private void Leave(Action leave)
    {
        if (_isLeaving)
            return;
        // Set before the call, so a second tap on either button, or a late ad request, finds the
        // screen already leaving. Refresh clears it.
        _isLeaving = true;
        SetButtonsLive(false);
        leave();
    }
}
