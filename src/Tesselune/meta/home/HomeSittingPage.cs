/*
 * Builds and runs the settings panel with its gear button. OpenSelf and CloseSelf slide the panel
 * and fade the dimmer behind it, and the dimmer's active state serves as the record of whether the
 * panel is open. The switches write straight to the audio and vibration managers, and Start sets
 * them from the stored state. The language list shares its space with the controls below it, so
 * ShowLanguages shows either the one or the others.
 */
namespace Tesselune.Meta;

/// <summary>The settings panel that slides in from the right: music, sound, the language and the privacy policy.</summary>
public sealed class HomeSittingPage : Component
{
    private const float DimAlpha = 0.8f;
    private const float FadeSeconds = 0.3f;
    private const float SlideSeconds = 0.5f;
    private const float PanelWidth = 700;
    private const float PanelHeight = 1440;
    private const float EdgeMargin = 30;
    private const float RowHeight = 130;
    private const float RowGap = 30;

    private readonly AudioClip? _audioClip = Resources.LoadClip("sfx/button_tap");
    /// <summary>
    /// The panel's resting X outside the screen, read at the end of Build and used by CloseSelf as
    /// its target.
    /// </summary>
    private float _previewX;
    private Node _backGround = null!;
    private Button _settingButton = null!;
    private Image _maskButton = null!;
    private Button _mask = null!;
    private Node _languagePage = null!;
    private ToggleButton _musicToggle = null!;
    private ToggleButton _effectToggle = null!;
    private ToggleButton _shakeToggle = null!;
    private Button _emailButton = null!;
    private Button _languageButton = null!;
    private Button _btnPrivacy = null!;
    private Text _textVersion = null!;

    /// <summary>The gear button, which the finished-map show moves out of view.</summary>
    public Node SettingButton => _settingButton.Node;

    public void OpenSelf()
    {
        // An active dimmer means the panel is open or still sliding, so a second call does
        // nothing.
        if (_maskButton.Node.ActiveSelf)
            return;
        _maskButton.SetActive(true);
        _mask.Interactable = true;
        // Stops a fade that may still be running, so that two tweens do not pull at the same
        // alpha.
        _maskButton.KillTweens();
        _maskButton.TweenFade(DimAlpha, FadeSeconds).SetEase(Ease.Linear);
        _backGround.KillTweens();
        // The panel is anchored at the right edge, so its middle goes to -700 / 2 - 30 = -380,
        // which leaves a margin of 30 beside it.
        _backGround.TweenAnchoredX(-PanelWidth / 2 - EdgeMargin, SlideSeconds).SetEase(Ease.InOutBack);
    }

    public void CloseSelf()
    {
        if (!_maskButton.Node.ActiveSelf)
            return;
        // Switched off at once, so taps on the dimmer do not start the closing again while the
        // panel slides out.
        _mask.Interactable = false;
        _maskButton.TweenFade(0, SlideSeconds).SetEase(Ease.Linear);
        _backGround.KillTweens();
        // The dimmer stays active until the slide ends, and only then can OpenSelf work again. The
        // fade takes the same half second, so the dimmer is clear by the time it is switched off.
        _backGround.TweenAnchoredX(_previewX, SlideSeconds).OnComplete(() => _maskButton.SetActive(false));
    }

    /// <param name="isOn">Whether the switch says the music is off.</param>
    public void MusicController(bool isOn) => AudioManager.Instance.Model.IsBgmOpen = !isOn;

    /// <param name="isOn">Whether the switch says the sound is off.</param>
    public void SoundEffect(bool isOn)
    {
        // The old state is read before the change, because the tap sound is played only when the
        // sound goes from off to on, as a sample for the player.
        var model = AudioManager.Instance.Model;
        var wasOpen = model.IsSoundOpen;
        model.IsSoundOpen = !isOn;
        if (!wasOpen && model.IsSoundOpen)
            AudioManager.Instance.PlaySoundEffect(_audioClip);
    }

    /// <param name="isOn">Whether the switch says vibration is off.</param>
    public void ShakeTurn(bool isOn)
    {
        // Works like SoundEffect: a short impact is given only when vibration goes from off to on.
        var vibration = VibrationManager.Instance;
        var wasOpen = vibration.IsOpen;
        vibration.SetIsOpen(!isOn);
        if (!wasOpen && vibration.IsOpen)
            vibration.SelectedBlockImpact();
    }

    public void OpenLanguage() => ShowLanguages(!_languagePage.ActiveSelf);

    public void ClickPrivacy() => WebLink.Open(GameConfig.Instance.URLPrivacyPolicy, "link_no_privacy");

    protected override void Build()
    {
        // The gear is added after the dimmer and the panel, so it stays on top and can be tapped
        // to close them. The panel starts at X 700 / 2 + 20 = 370, which puts its left side 20
        // beyond the screen's right edge.
        Node.Named("HomeSittingPage").Fill().Add(
            _maskButton = Kit.Dimmer(0).Hidden(),
            _backGround = new Node("Panel") { AnchorMin = Anchor.Right, AnchorMax = Anchor.Right }.Sized(PanelWidth, PanelHeight).At(PanelWidth / 2 + 20, -50).With(
                Kit.Picture("ui/panel", PanelWidth, PanelHeight),
                Kit.Ribbon("settings_title", out _, 560).At(Anchor.Top, 0, -20),
                Kit.Column(RowGap,
                    Row("settings_music", _musicToggle = Kit.GlyphToggle(Theme.Ad, "glyphs/music").Named("Music")),
                    Row("settings_sound", _effectToggle = Kit.GlyphToggle(Theme.Ad, "glyphs/sound").Named("Sound")),
                    Row("settings_vibration", _shakeToggle = Kit.GlyphToggle(Theme.Ad, "glyphs/vibration").Named("Vibration")),
                    _languageButton = Kit.Button(Theme.Quiet, "settings_language", 520, "glyphs/language"),
                    _languagePage = Component.Create<LocalizationPanel>().Named("Languages").Hidden().Node,
                    _btnPrivacy = Kit.Button(Theme.Quiet, "settings_privacy", 520, "glyphs/privacy"),
                    _emailButton = Kit.Button(Theme.Quiet, "settings_mail", 520, "glyphs/mail")).At(Anchor.Top, 0, -190).Pivoted(Anchor.Top),
                _textVersion = Kit.Label(Theme.Caption, 600, 110).Named("Version").At(Anchor.Bottom, 0, 105)),
            _settingButton = Kit.RoundButton(Theme.Quiet, "glyphs/settings", 120).Named("Settings").At(Anchor.TopRight, -80, -240));
        _mask = _maskButton.AsBackdropButton();

        // The version text is the testers' hidden button that marks the install as not organic.
        _textVersion.AsBackdropButton();
        _textVersion.Node.AddComponent(new OrganicInstallExtra());
        // Must come after the panel was placed above, as it stores that position, 370.
        _previewX = _backGround.AnchoredX;
    }

    protected override void OnEnable()
    {
        _textVersion.Value = GameConfig.GetVersionInfo();
        Listen(_mask.OnClick, CloseSelf);
        // Closing first lets one button open a closed panel and close an open one, and not reopen it while it slides.
        Listen(_settingButton.OnClick, () =>
        {
            CloseSelf();
            OpenSelf();
        });
        // The switches report on as true, but the three handlers expect true for off, so the value
        // is turned round here and again inside them: on gives MusicController(false), which sets
        // IsBgmOpen to true.
        Listen(_musicToggle.OnChange, (isOn, _) => MusicController(!isOn));
        Listen(_effectToggle.OnChange, (isOn, _) => SoundEffect(!isOn));
        Listen(_shakeToggle.OnChange, (isOn, _) => ShakeTurn(!isOn));
        Listen(_emailButton.OnClick, () => EmailHelpler.SendFeedbackEmail());
        Listen(_languageButton.OnClick, OpenLanguage);
        Listen(_btnPrivacy.OnClick, ClickPrivacy);
        // Picking a language closes the list and brings the controls below it back.
        Listen(LocalizationEvent.OnLanguageChangedEvent, _ => ShowLanguages(false));
    }

    protected override void Start()
    {
        // The switches are on when the setting is open, so the stored values go in without being
        // turned round.
        var audio = AudioManager.Instance.Model;
        _musicToggle.Reset(audio.IsBgmOpen);
        _effectToggle.Reset(audio.IsSoundOpen);
        _shakeToggle.Reset(VibrationManager.Instance.IsOpen);
    }

    // The list stands under its button in the place of the buttons and the footer below, which come back when it closes.
    private void ShowLanguages(bool isOpen)
    {
        // Both states are set on each call, so a repeated call with the same value changes
        // nothing.
        _languagePage.SetActive(isOpen);
        foreach (var below in (Node[])[_btnPrivacy.Node, _emailButton.Node, _textVersion.Node])
            below.SetActive(!isOpen);
    }

    /// <summary>
    /// The label is placed from the row's left side and the switch from its right, so the switches
    /// line up whatever the length of the text.
    /// </summary>
    private static Node Row(string tag, ISceneObject toggle) =>
        new Node("Row").Sized(560, RowHeight).With(Kit.Label(tag, Theme.Heading, 360).At(Anchor.Left, 180, 0), toggle.At(Anchor.Right, -80, 0));
}
