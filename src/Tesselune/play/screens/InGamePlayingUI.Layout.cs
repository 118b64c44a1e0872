namespace Tesselune.Play;

partial class InGamePlayingUI
{
    private readonly float _hidePowerupBarY = -260;
    /// <summary>Where the bar stands on phones: its buttons and their prices clear of the banner, which is 100 high.</summary>
    private readonly float _normalPowerupBarY = 205;

    /// <summary>
    /// Where the bar stands on squat, tablet-shaped screens. The interface and the banner below it are drawn at the same
    /// scale there, so the bar stands as on phones, with no bare strip under it.
    /// </summary>
    private readonly float _ipadPowerupBarY = 205;

    private List<Node> _levelDots = null!;
    private Node _dotLayout = null!;
    private Text _textLevelTitle = null!;
    private Text _textOwnGoldenFrag = null!;
    private List<PowerupButton> _powerupBtns = null!;
    private Button _btnSetting = null!;
    private Node _goldenIcon = null!;
    private Node _goldenBar = null!;
    private Node _rectPowerupBar = null!;
    private FadeGroup _topGroup = null!;
    private Button _btnShowGoldenTips = null!;
    private Node _boardTop = null!;
    private Node _flightLayer = null!;
    private FadeGroup _pressGate = null!;

    protected override void Build()
    {
        _powerupBtns = [.. ((PowerupType[])[PowerupType.SlotBack, PowerupType.Undo, PowerupType.Shuffle]).Select(type => Component.Create(new PowerupButton(type)))];
        _levelDots = [];
        List<Node> dots = [];
        for (var i = 0; i < GameStage.MaxSubLevels; i++)
        {
            var lit = Kit.Picture("ui/circle", 40).Tinted(Theme.Gold);
            dots.Add(Kit.Picture("ui/circle", 40).Tinted(Theme.NightLight.WithAlpha(0.7f)).With(lit).Named($"Dot{i}").Node);
            _levelDots.Add(lit.Node);
        }
        Node.AddComponent(new Canvas());
        _pressGate = Node.AddComponent(new FadeGroup());
        Node.Add(
            Kit.Layer(
                // The ribbon's tails end short of the counter on its left and of the gear on its right.
                Kit.Ribbon("", out var title, 580).At(Anchor.Top, 0, -110).Named("Title"),
                Kit.Row(24, dots).At(Anchor.Top, 0, -220).As(out _dotLayout),
                new Node("Golden").Sized(200, 90).At(Anchor.TopLeft, 140, -110).Having(new Image("ui/pill")).With(
                    Kit.Picture("icons/gold_brick", 100).At(Anchor.Left, 40, 4).As(out var brick),
                    _textOwnGoldenFrag = Kit.Label(Theme.Outlined(42), 110, 80).At(Anchor.Right, -60, 0)).As(out _goldenBar),
                // Under the counter whose tip it opens again.
                _btnShowGoldenTips = Kit.RoundButton(Theme.Coin, "glyphs/question", 90).At(Anchor.TopLeft, 90, -212).Named("GoldenTip"),
                _btnSetting = Kit.RoundButton(Theme.Quiet, "glyphs/settings", 120).At(Anchor.TopRight, -90, -110).Named("Settings"),
                new Node("BoardTop").At(Anchor.Top, 0, -260).As(out _boardTop)).Fading(out _topGroup),
            Kit.Row(56, _powerupBtns).Named("PowerupBar").At(Anchor.Bottom, 0, _normalPowerupBarY).As(out _rectPowerupBar),
            Kit.Layer().Named("Flights").As(out _flightLayer));
        (_textLevelTitle, _goldenIcon) = (title, brick.Node);
    }
}
