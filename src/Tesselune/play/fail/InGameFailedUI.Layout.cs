/*
 * Builds the fail screen's nodes once and holds the sizes and resting places that the rest of the
 * class animates between. Build only parks things: the panel waits below the screen and the
 * restart button off to the right, until Refresh resets them and ShowAnim brings them in at each
 * opening. A place changed here therefore changes the entrance too.
 */
namespace Tesselune.Play;

partial class InGameFailedUI
{
    private const float PowerupSide = 190;
    private const float PowerupGap = 56;
    private const float ReviveWidth = 620;
    private const float ReviveHeight = Kit.ButtonHeight + 20;

    // The buttons' places from the top of the panel, whose foot keeps this much below the lowest one it shows.
    private const float ReviveY = -610;
    /// <summary>
    /// Lies 170 below the revive button, and counts towards the panel's height only when the ad
    /// button is offered.
    /// </summary>
    private const float AdReviveY = -780;
    private const float PanelFoot = 50;

    /// <summary>The peek and restart buttons stand below the level's top bar, clear of its counters.</summary>
    private const float CornerButtonY = -290;

    private readonly float _hideBarY = -1300;
    private readonly float _showBarY = 40;
    private readonly float _enterDuration = 0.3f;
    private readonly float _buttonHideY = -260;
    /// <summary>
    /// An offset, not a place: the copies hop from 205 up to 295 before they drop to the hidden
    /// height.
    /// </summary>
    private readonly float _buttonHideUpY = 90;
    private readonly float _buttonPowerupNormalY = 205;
    /// <summary>
    /// Measured from the top right corner, so a positive value lies beyond the screen's edge and
    /// the negative one below lies inside it.
    /// </summary>
    private readonly float _restartHidePosX = 260;
    private readonly float _restartShowPosX = -130;

    private Button _btnRestart = null!;
    private Button _btnRevive = null!;
    private Button _btnSingleADRevive = null!;
    private Image _mask = null!;
    private Image _maskViewPad = null!;
    private Node _centerBar = null!;
    private List<Node> _powerupBtns = null!;
    private Node _rectRestart = null!;
    private SmartLocalizedText _textTips = null!;
    private SmartLocalizedText _textPowerupNum = null!;
    private ExplandButtonAnim _explandButtonAnim = null!;
    private Node _contentHaveSlotBackPowerup = null!;
    private Node _contentUseCoin = null!;
    private Node _contentUseAD = null!;
    private PressButton _viewGamePadButton = null!;
    private FadeGroup _groupPadPrevious = null!;

    protected override void Build()
    {
        // The copies stand at -246, 0 and 246 from the middle. ShowAnim picks the second and third
        // by index, so their order here matters.
        _powerupBtns = [.. ((string[])["icons/slot_back", "icons/undo", "icons/shuffle"]).Select((icon, index) =>
            Kit.Picture("ui/button_blue", PowerupSide, PowerupSide).With(Kit.Picture(icon, PowerupSide * 0.6f).At(0, 8)).Node
                .At(Anchor.Bottom, (index - 1) * (PowerupSide + PowerupGap), _buttonPowerupNormalY))];

        // The three faces lie on top of each other in one button, and Refresh leaves just one of
        // them active. The coin price is written once, here, while the count on the badge is
        // written anew at each opening.
        var reviveFaces = Kit.Group(
            _contentHaveSlotBackPowerup = Kit.Row(16,
                Kit.Picture("icons/slot_back", 96),
                Kit.Label("revive_use", Theme.Go.Lettering(), 230),
                new Node("Count").Sized(84).Having(new Image("ui/badge")).With(_textPowerupNum = Kit.Label(Theme.Outlined(44), 84, 84))),
            _contentUseCoin = Kit.Row(16,
                Kit.Label("revive", Theme.Go.Lettering(), 230),
                Kit.Picture("icons/coin", 84),
                Kit.Label(Theme.Go.Lettering(), 120).Reading($"{GameConfig.Instance.ReviveCoinPrice}")),
            _contentUseAD = Kit.Row(16, Kit.Picture("icons/video", 96), Kit.Label("revive", Theme.Go.Lettering(), 300)))
            .Sized(ReviveWidth - 60, Kit.ButtonHeight - 16).Fading(out var faces);
        _btnRevive = Kit.Pill(Theme.Go, ReviveWidth, ReviveHeight, reviveFaces).Named("Revive");

        // Below the dialogs and below the chest panel, so that both draw over this screen.
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 6 });
        // Later children draw over earlier ones. The dimmer, the peek frame and the peek button
        // stay outside the faded group, so that holding the button can fade the offer away without
        // hiding the button itself.
        Node.Add(
            _mask = Kit.Dimmer(0),
            // The frame of the peek stops short of the strip at the bottom where a banner may stand.
            _maskViewPad = Kit.Picture("ui/frame").Fill(24, 24, 24, 124).Tinted(Theme.Gold).Named("PeekFrame"),
            Kit.Layer(
                Kit.Layer(_powerupBtns).Named("PowerupCopies"),
                _centerBar = Kit.Picture("ui/panel", Kit.PanelWidth, PanelHeight(hasAdRevive: true)).Named("Panel").At(0, _hideBarY).Node.Having(new HitArea()).With(
                    Kit.Ribbon("fail_title", out _).At(Anchor.Top, 0, -26),
                    Kit.Picture("props/moon_sad", 250).At(Anchor.Top, 0, -240),
                    _textTips = Kit.Label("fail_tips", Theme.Body, 780, 130).At(Anchor.Top, 0, -440),
                    _btnRevive.At(Anchor.Top, 0, ReviveY),
                    _btnSingleADRevive = Kit.Button(Theme.Ad, "revive_ad", 520, "icons/video").Named("AdRevive").At(Anchor.Top, 0, AdReviveY)),
                _rectRestart = Kit.RoundButton(Theme.Warning, "glyphs/restart", 150).Named("Restart").Node
                    .At(Anchor.TopRight, _restartHidePosX, CornerButtonY)).Fading(out _groupPadPrevious),
            _viewGamePadButton = new Node("Peek").Sized(150).Having(new Image("ui/button_purple"))
                .With(Kit.Picture("glyphs/eye", 84).At(0, 8)).At(Anchor.TopLeft, 130, CornerButtonY).AsButton(new PressButton()));
        _btnRestart = _rectRestart.GetComponent<Button>()!;
        // Shares the fade group of the faces, so the animation can treat them as one whichever is
        // active.
        _explandButtonAnim = _btnRevive.Node.AddComponent(new ExplandButtonAnim(_btnRevive.Node, faces, 200, ReviveWidth));
    }

    /// <summary>
    /// Runs from the panel's top to the lower edge of the lowest button, plus the foot. Without the
    /// ad button the panel is 160 shorter: 610 and the 10 of extra half height, against 780.
    /// </summary>
    private static float PanelHeight(bool hasAdRevive) =>
        (hasAdRevive ? Kit.ButtonHeight / 2 - AdReviveY : ReviveHeight / 2 - ReviveY) + PanelFoot;
}
