/*
 * Builds the bar's node tree and fills the fields that the rest of the class drives. Build wraps
 * the slider in a ProgressBarSlider, then joins it to the number label through a NumberProgress.
 * RewardIconPanel makes the bar's own reward here and, for PresentReward, the copy that flies, so
 * a change to it alters both.
 */
namespace Tesselune.Meta;

partial class ValuableBookBar
{
    private const float Width = 620;
    /// <summary>
    /// Also the width of the number label, which is placed at the same point as the slider.
    /// </summary>
    private const float SliderWidth = 290;

    /// <summary>
    /// GetSprite takes the first entry of the goods' kind; for Powerup the third value must match
    /// too, so Undo passes over SlotBack and gets "icons/undo".
    /// </summary>
    private readonly List<GoodsTypeToSprite> _typeAndSprite =
    [
        new(GoodType.Coin, "icons/coin"),
        new(GoodType.Manual, "icons/heart"),
        new(GoodType.ActionPoints, "icons/moonstone"),
        new(GoodType.Powerup, "icons/slot_back", PowerupType.SlotBack),
        new(GoodType.Powerup, "icons/undo", PowerupType.Undo),
        new(GoodType.Powerup, "icons/shuffle", PowerupType.Shuffle),
    ];

    private Node _rewardIconPanel = null!;
    private Image _rewardIcon = null!;
    private Text _rewardNumber = null!;
    private NumberProgress _numberProgress = null!;
    private Text _remainTime = null!;
    private ProgressBarSlider _slider = null!;
    private Node _goldBrick = null!;

    protected override void Build()
    {
        var slider = Kit.Slider(SliderWidth, 50, "ui/bar_fill_gold").At(10, -28);
        _slider = slider.Node.AddComponent(new ProgressBarSlider(slider));
        Node.Named("ValuableBookBar").Sized(Width, 210).Add(
            Kit.Picture("ui/book_cover", 580, 150).At(10, -10),
            Kit.Label("valuable_book_title", Theme.Outlined(38), 230).At(-40, 26),
            new Node("Time").Sized(190, 58).At(140, 74).Having(new Image("ui/pill")).With(
                _remainTime = Kit.Label(Theme.Outlined(36), 0).Fill(left: 52, right: 14),
                Kit.Picture("icons/clock", 64).At(Anchor.Left, 12, 2)),
            slider,
            Kit.Label(Theme.Outlined(36), SliderWidth).At(10, -28).As(out var progress),
            _goldBrick = Kit.Picture("icons/gold_brick", 120).Named("GoldBrick").At(-168, -24).Node,
            _rewardIconPanel = RewardIconPanel(out _rewardIcon, out _rewardNumber).At(236, -12));
        // Has to follow the tree, since the label in progress is only assigned while that is
        // built.
        _numberProgress = Node.AddComponent(new NumberProgress(_slider, progress));
    }

    /// <summary>The stage's reward with its amount, in a glow: the bar's own, or the copy that flies from it.</summary>
    private static Node RewardIconPanel(out Image icon, out Text number) => Kit.Group(
        Kit.Glow(230, 0.75f),
        icon = Kit.Icon(120),
        number = Kit.Label(Theme.Outlined(40), 170).At(0, -58)).Named("Reward");
}
