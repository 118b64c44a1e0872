/*
 * Lays out the panel's node tree and keeps the nodes that the show methods animate. Number and
 * chest share one group, so a round turns into its chest by switching nodes, not rebuilding. Title
 * and tip lie outside it and fade through their own groups.
 */
namespace Tesselune.Meta;

partial class WinningStreakPanel
{
    private static readonly Vector2 s_badge = new(InGameWinningStreakUI.BadgeSide, InGameWinningStreakUI.BadgeSide * 1.1f);

    private Node _rays = null!;
    private Node _badgePlace = null!;
    private Node _numberPanel = null!;
    private Node _chestPanel = null!;
    /// <summary>
    /// Nested in _numberPanel so the two turn separately: this one squeezes in X to change the
    /// digits, its parent to make way for the chest.
    /// </summary>
    private Node _rectText = null!;
    private SmartLocalizedText _textNumber = null!;
    /// <summary>
    /// Hangs directly under the root, whose scale DrawnAt cancels here: at 0.5 the tip gets 2, so
    /// 0.5 * 2 = 1.
    /// </summary>
    private SmartLocalizedText _tipText = null!;
    private ChestRewardStrip _rewardStrip = null!;
    private FadeGroup _groupText = null!;
    private FadeGroup _groupTitle = null!;
    private WinningEffect _winningEffect = null!;
    private WinningStreakProgressPanel _winningStreakProgressPanel = null!;

    protected override void Build() => Node.Sized(1080, 1300).Add(
        _winningEffect = Create<WinningEffect>().At(0, 0),
        Kit.Label("winning_streak_title", Theme.Headline, 1000, 170).At(0, 520).Fading(out _groupTitle, 0),
        Kit.Group(
            _rays = Kit.Rays(900, 0.4f),
            _badgePlace = Kit.Group().Named("Badge"),
            _numberPanel = Kit.Group(
                _rectText = Kit.Group(_textNumber = StreakMedal.Number(StreakMedal.Badge, s_badge).Named("Round")).Sized(s_badge.X, s_badge.Y)),
            _chestPanel = Kit.Group(
                Kit.Glow(520, 0.5f).At(0, 40),
                Kit.Picture("props/chest_streak_closed", 340).At(0, 40),
                _rewardStrip = Create<ChestRewardStrip>().At(0, -300).Scaled(0.75f)).Sized(340, 400)).At(0, 120),
        _tipText = Kit.Label(Theme.NightBody, 900, 130).At(0, -350).Fading(out _groupText, 0),
        _winningStreakProgressPanel = Create<WinningStreakProgressPanel>().At(0, -560));
}
