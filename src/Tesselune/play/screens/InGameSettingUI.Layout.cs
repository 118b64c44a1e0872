/*
 * Builds the settings panel and keeps the references that the rest of the class animates and
 * listens to. The panel moves only along x: OnEnable puts it at the hidden offset, and opening and
 * closing tween it between the other two. Build has to fill the fields before OnEnable uses them.
 */
namespace Tesselune.Play;

partial class InGameSettingUI
{
    private const float PanelWidth = 660;
    private const float PanelHeight = 780;

    private readonly float _closeStatePosX = PanelWidth + 40;
    /// <summary>
    /// An x offset despite its name: the pivot is on the panel's right edge, so 660 + 40 = 700
    /// leaves the left edge 40 units past the right anchor.
    /// </summary>
    private readonly float _hideStatePosY = PanelWidth + 40;

    /// <summary>Open, the panel keeps the same air from the screen's edge as the round buttons beside it.</summary>
    private readonly float _openStatePosX = -60;

    private ToggleButton _toggleSounds = null!;
    private ToggleButton _toggleMusic = null!;
    private Button _btnExit = null!;
    private Button _btnRestart = null!;
    private Button _btnClose = null!;
    private Node _rectSettingPanel = null!;
    private Image _blackMask = null!;
    private Button _blackMaskButton = null!;
    private FadeGroup _pressGate = null!;

    protected override void Build()
    {
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 10 });
        // Shut turns this group's raycasts off so that the panel takes no presses, and OnEnable
        // turns them on again.
        _pressGate = Node.AddComponent(new FadeGroup());
        Node.Add(
            _blackMask = Kit.Dimmer(0).Hidden(),
            new Node("SettingPanel").Pivoted(new(1, 0.5f)).At(Anchor.Right, _hideStatePosY, 0).Sized(PanelWidth, PanelHeight)
                .Having(new HitArea()).Having(new Image("ui/panel")).With(
                    Kit.Ribbon("ingame_settings", out _, 480).At(Anchor.Top, -30, -20),
                    Kit.Column(40,
                        Kit.Row(60,
                            _toggleSounds = Kit.GlyphToggle(Theme.Ad, "glyphs/sound", 150).Named("Sound"),
                            _toggleMusic = Kit.GlyphToggle(Theme.Ad, "glyphs/music", 150).Named("Music")),
                        _btnRestart = Kit.Button(Theme.Coin, "ingame_restart", 420, "glyphs/restart"),
                        _btnExit = Kit.Button(Theme.Warning, "ingame_exit", 420, "glyphs/exit")).At(0, -30))
                .WithClose(out _btnClose).As(out _rectSettingPanel));
        _blackMaskButton = _blackMask.AsBackdropButton();
    }
}
