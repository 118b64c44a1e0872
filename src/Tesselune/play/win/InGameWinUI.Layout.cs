/*
 * Builds the win screen's node tree and holds the positions its animations run between. The
 * dimmer, the glow and the fireworks hang directly on the screen, while the streak panel and the
 * centre layer each get a fade group, so those two can fade out for a chest and leave the
 * background standing. Pieces that slide or fade in later are only placed here; Refresh sets their
 * starting pose and ShowMainUIFlow and ShowEndButton move them.
 */
namespace Tesselune.Play;

partial class InGameWinUI
{
    /// <summary>
    /// Refresh puts the reward bar this far to the left of its resting place at 0, from where the
    /// main flow slides it in.
    /// </summary>
    private const float HiddenBarShift = 2080;

    private readonly float _textPrefectUpY = 404;
    // From the middle, so that the button ends just inside the reward bar's right end on any screen, and starts beyond the widest.
    private readonly float _tripleCoinButtonHideX = 1100;
    /// <summary>
    /// The area is 300 wide, so around 330 it spans 180 to 480, within the 490 that half of the 980
    /// wide bar reaches.
    /// </summary>
    private readonly float _tripleCoinButtonShowX = 330;
    private readonly float _upWinningPanelY = 600;
    private const float UpWinningPanelScale = 0.75f;

    /// <summary>Without the triple-coin button beside them the rewards stand in the middle of their bar.</summary>
    private readonly float _rewardsCentredX = 170;

    private FadeGroup _coinRewardGroup = null!;
    private FadeGroup _actionPointRewardGroup = null!;
    private FadeGroup _levelChestProgressGroup = null!;
    private FadeGroup _collectChestProgressGroup = null!;
    private FadeGroup _endButtonGroups = null!;
    private Node _rewardBGBarRect = null!;
    private Node _rewardsRow = null!;
    private Node _textPrefect = null!;
    private Button _btnNext = null!;
    private Button _btnHome = null!;
    /// <summary>
    /// Holds the ad button and the rays behind it, so that sliding this one node moves both.
    /// </summary>
    private Node _tripleAreaRect = null!;
    private Button _btnShare = null!;
    private Button _btnADTripleCoin = null!;
    private Node _tripleCoinEffect = null!;
    private SmartLocalizedText _textRewardCoin = null!;
    private SmartLocalizedText _textRewardActionPoint = null!;
    private ChestPanel _levelChestPanel = null!;
    private ChestPanel _collectChestPanel = null!;
    private Node _coinIconRect = null!;
    private WinningStreakPanel _winningStreakPanel = null!;
    /// <summary>
    /// Covers the headline, the rewards, both chest tracks and the end buttons. The groups inside
    /// it keep their own alpha, so fading this one out and in does not undo which of them have
    /// already appeared.
    /// </summary>
    private FadeGroup _groupPanelCenter = null!;
    private FadeGroup _groupWinningStreak = null!;
    private FadeGroup _groupWinningStreakProgress = null!;
    private WinningEffect _fireworks = null!;

    protected override void Build()
    {
        // Made ahead of the tree because both chest panels take it in their constructors; it joins
        // the centre layer as its last child.
        var centerLocator = Kit.Group().At(0, 120);
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 4 });
        Node.Add(
            Kit.Dimmer(0.78f),
            Kit.Glow(1400, 0.18f).At(0, 300),
            _fireworks = Create<WinningEffect>(),
            _winningStreakPanel = Create<WinningStreakPanel>().Fading(out _groupWinningStreak),
            Kit.Layer(
                _textPrefect = Kit.Label("win_perfect", Theme.Headline, 1000, 180).Node,
                _rewardBGBarRect = Kit.Picture("ui/night_panel", 980, 170).At(0, 190).Node.With(_rewardsRow = Kit.Group(
                    Kit.Group(
                        _coinIconRect = Kit.Picture("icons/coin", 110).At(-80, 0).Node,
                        _textRewardCoin = Kit.Label(Theme.Outlined(64, Color.Hex(0xA86400)), 200).At(70, 0))
                        .At(-320, 0).Fading(out _coinRewardGroup),
                    Kit.Group(
                        Kit.Picture("icons/moonstone", 110).At(-80, 0),
                        _textRewardActionPoint = Kit.Label(Theme.Outlined(64, Color.Hex(0x5B3FB8)), 200).At(70, 0))
                        .At(-20, 0).Fading(out _actionPointRewardGroup)).Named("Rewards")),
                (_levelChestPanel = Create(new ChestPanel("level_chest", centerLocator))).At(0, -40).Fading(out _levelChestProgressGroup),
                (_collectChestPanel = Create(new ChestPanel("collect_chest", centerLocator))).At(0, -230).Fading(out _collectChestProgressGroup),
                _tripleAreaRect = Kit.Group(
                    _tripleCoinEffect = Kit.Rays(360, 0.5f).Hidden(),
                    _btnADTripleCoin = Kit.Pill(Theme.Ad, 280, Kit.ButtonHeight,
                        Kit.Row(8, Kit.Picture("icons/video", 80), Kit.Label(Theme.Ad.Lettering(60), 120).Reading("x3"))).Named("TripleCoin"))
                    .Sized(300, 160).At(_tripleCoinButtonHideX, 190),
                Kit.Row(40,
                    _btnHome = Kit.RoundButton(Theme.Quiet, "glyphs/home", 140).Named("Home"),
                    _btnNext = Kit.Button(Theme.Go, "next_level", 520, "glyphs/play").Named("Next"),
                    _btnShare = Kit.RoundButton(Theme.Ad, "glyphs/share", 140).Named("Share"))
                    .At(0, -560).Fading(out _endButtonGroups),
                centerLocator).Fading(out _groupPanelCenter));
        // The progress panel belongs to the streak panel, so this must wait until that one is
        // created. A fade group already on the node is reused.
        _groupWinningStreakProgress = _winningStreakPanel.ProgressPanel.Node.GetOrAddComponent<FadeGroup>();
    }
}
