namespace Tesselune.Play;

/// <summary>
/// The give-up confirmation. It first warns of what would be lost, golden bricks or a winning streak; the next press
/// takes a life (once a level), ends the streak, eases the difficulty and goes home or starts the level again.
/// </summary>
public sealed partial class InGameLoseSureUI : ElementUI<InGame>
{
    private const float WarnMoveDuration = 0.25f;

    private bool _sureOk;
    private bool _isLeaving;
    private bool _hidesFailPanel;

    private static ManualValueSystem Lives => App.Instance.GetSystem<ManualValueSystem>();
    private static WinningStreakSystem Streak => App.Instance.GetSystem<WinningStreakSystem>();

    public void Show(bool disPlayHome, bool disPlayRestart)
    {
        _btnExit.SetActive(disPlayHome);
        _btnRestart.SetActive(disPlayRestart);
        _sureOk = false;
        _isLeaving = false;
        _panel.KillTweens();
        _panel.AnchoredY = PanelAloneY;
        Refresh();
        Activate();
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.StopBGM();
        HidePreviousPanel();
        Listen(_btnBack.OnClick, Deactivate);
        Listen(_btnExit.OnClick, ClickExit);
        Listen(_btnRestart.OnClick, ClickRestart);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AudioManager.Instance.ContinueBGM();
        if (_hidesFailPanel)
            Context.GetView<InGameFailedUI>().SetPanelShown(true);
        _hidesFailPanel = false;
    }

    private bool HasGoldBricks => Context.RewardModel.GoldBrickNum.Value > 0;

    private void Refresh()
    {
        _streakPanel.SetActive(false);
        foreach (var picture in (ScaleAnim[])[_lifeAnim, _goldenBreakAnim, _streakAnim])
            picture.SetActive(false);
        (Lives.IsInfiniteState() ? _streakAnim : _lifeAnim).Show();
    }

    private bool NeedSure() =>
        !_sureOk && (HasGoldBricks || (InGameWinState.IsFullFlow(Context) && Streak.WinningRound.Value > 0));

    // The confirmation and its warning stand alone: the fail screen's panel beneath would show through and run into
    // their words. Back brings it again.
    private void HidePreviousPanel()
    {
        var failed = Context.GetView<InGameFailedUI>();
        if (!failed.IsActiveAndEnabled)
            return;
        failed.SetPanelShown(false);
        _hidesFailPanel = true;
    }

    private void ShowSurePanel()
    {
        _panel.TweenAnchoredY(PanelWarnedY, WarnMoveDuration).SetEase(Ease.OutCubic);
        VibrationManager.Instance.SelectedBlockImpact();
        _lifeAnim.SetActive(false);
        _streakAnim.SetActive(false);
        InGameAudio.Instance.PlayLoseSureSecond();
        _sureOk = true;
        var (gold, streak) = (HasGoldBricks, Streak.WinningRound.Value > 0);
        if (gold)
            _goldenBreakAnim.Show();
        else
            _streakAnim.Show();
        if (!gold || streak)
            _streakPanel.ShowLose(Streak.WinningRound.Value);
    }

    private void HandleGiveUpGame()
    {
        if (Context.LevelModel.CanCutManual())
            Lives.DeductManual(1);
        InGameAudio.Instance.PlayLoseSureExit();
        Streak.LoseContinue();
        App.Instance.GetSystem<DynamicDiffSystem>().LevelCompleted(false);
    }

    private void ClickExit()
    {
        if (_isLeaving)
            return;
        if (NeedSure())
        {
            ShowSurePanel();
            return;
        }
        _isLeaving = true;
        var hadStreak = Streak.WinningRound.Value > 0;
        HandleGiveUpGame();
        // The view stays until the scene goes, so that a streak can break on it; with none to lose, the badge stays
        // out of sight and only its timing leads home.
        if (hadStreak)
            _streakPanel.SetActive(true);
        _streakPanel.ShowSplit(App.Instance.BackHome);
    }

    private void ClickRestart()
    {
        if (_isLeaving)
            return;
        if (NeedSure())
        {
            ShowSurePanel();
            return;
        }
        if (!Lives.CanUseManual())
        {
            DialogManager.Instance.GetDialog<ManualValuePage>().Show();
            return;
        }
        _isLeaving = true;
        HandleGiveUpGame();
        App.Instance.EnterGame();
        Deactivate();
    }
}
