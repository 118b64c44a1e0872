namespace Tesselune.Play;

/// <summary>
/// The panel that slides in from the side with the sound and music switches, Restart and Exit. Its music switch also
/// flips the difficulty mode when it is pressed ten times.
/// </summary>
public sealed partial class InGameSettingUI : ElementUI<InGame>
{
    private const int SecretClicks = 10;
    private const float ShowDuration = 0.5f;
    private const float MaskAlpha = 0.7f;

    private int _clickTime;

    public bool IsOpened() => _isOpen;

    private bool _isOpen;

    /// <summary>
    /// Whether the level offers the settings at all. The first level keeps them out of a new player's reach, so that
    /// nobody gives up, and loses a life, before knowing the game.
    /// </summary>
    public static bool IsOffered => App.Instance.LevelModel.EnterLevelID >= 2;

    /// <summary>The level is won: the panel slides away if it is open, and takes no more presses.</summary>
    public void Shut()
    {
        _pressGate.BlocksRaycasts = false;
        if (_isOpen)
            CloseSetting();
    }

    /// <summary>Brings the panel to its resting place once the board has dropped in.</summary>
    public void ButtonEnter() => _rectSettingPanel.TweenAnchoredX(_closeStatePosX, ShowDuration);

    public void OpenSetting()
    {
        _isOpen = true;
        _rectSettingPanel.KillTweens();
        _rectSettingPanel.TweenAnchoredX(_openStatePosX, ShowDuration).SetEase(Ease.OutCubic);
        _blackMask.SetActive(true);
        _blackMask.KillTweens();
        _blackMask.TweenFade(MaskAlpha, ShowDuration);
    }

    public void CloseSetting()
    {
        _isOpen = false;
        _rectSettingPanel.KillTweens();
        _rectSettingPanel.TweenAnchoredX(_closeStatePosX, ShowDuration).SetEase(Ease.InQuad);
        _blackMask.KillTweens();
        _blackMask.TweenFade(0, ShowDuration).OnComplete(() => _blackMask.SetActive(false));
    }

    protected override void OnEnable()
    {
        _clickTime = 0;
        _pressGate.BlocksRaycasts = true;
        _rectSettingPanel.AnchoredX = _hideStatePosY;
        var audio = AudioManager.Instance.Model;
        _toggleSounds.Reset(audio.IsSoundOpen);
        _toggleMusic.Reset(audio.IsBgmOpen);
        Listen(_toggleSounds.OnChange, OnSound);
        Listen(_toggleMusic.OnChange, OnMusic);
        Listen(_btnExit.OnClick, Exit);
        Listen(_btnRestart.OnClick, Restart);
        Listen(_btnClose.OnClick, CloseSetting);
        Listen(_blackMaskButton.OnClick, CloseSetting);
    }

    private static void OnSound(bool isOn, ToggleButton toggle) => AudioManager.Instance.Model.IsSoundOpen = isOn;

    private void OnMusic(bool isOn, ToggleButton toggle)
    {
        if (++_clickTime >= SecretClicks)
        {
            _clickTime = 0;
            var useDiffType = App.Instance.GetSystem<RemoteControlSystem>().UseDiffType;
            useDiffType.Value = useDiffType.Value == 0 ? 1 : 0;
        }
        AudioManager.Instance.Model.IsBgmOpen = isOn;
    }

    private void Exit()
    {
        CloseSetting();
        Context.GetView<InGameLoseSureUI>().Show(disPlayHome: true, disPlayRestart: false);
    }

    private void Restart()
    {
        CloseSetting();
        Context.GetView<InGameLoseSureUI>().Show(disPlayHome: false, disPlayRestart: true);
    }
}
