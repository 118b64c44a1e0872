/*
 * Builds the hall's node tree: clouds, logo and floating island at the back, then the level
 * buttons and the columns of offers at the sides. Build makes the hall's own nodes, while Attach
 * takes three counters that belong to the frame and turns them into buttons. Both have to be done
 * before the page is enabled, since OnEnable subscribes to the buttons and Refresh writes to the
 * texts and icons kept in these fields. The small static helpers each make one kind of decoration
 * or button.
 */
namespace Tesselune.Meta;

partial class HomeHallUI
{
    /// <summary>
    /// Attach sets this button and the next two; they are null until then, and OnEnable would fail
    /// on them.
    /// </summary>
    private Button _topActionPointButton = null!;
    private Button _powerButton = null!;
    private Button _coinButton = null!;
    private Button _sevaPotButton = null!;
    private Node _sevePotTip = null!;
    private SmartLocalizedText _sevePotTipText = null!;
    private Node _savePotEffectNode = null!;
    private BindingPlayGame _bindingPlayGameButton = null!;
    private SmartLocalizedText _remainTime = null!;
    private Node _infiniteIcon = null!;
    private Button _removeAdsButton = null!;
    private Button _giftButton1 = null!;
    private Button _giftButton2 = null!;
    private SmartLocalizedText _giftBagOneTimeText = null!;
    private SmartLocalizedText _giftBagTwoTimeText = null!;
    private Button _winStreaktButton = null!;
    private SmartLocalizedText _winStreakText = null!;
    private DynamicPlayGame _dynamicPlayGameButton = null!;
    private Node _valuableIcon = null!;

    /// <summary>The week's valuable book, which plays the bricks won in a level on the way home.</summary>
    public ValuableBookBar ValuableBookBar { get; private set; } = null!;

    /// <summary>Where the level buttons stand, which power-ups won elsewhere fly to.</summary>
    public Node LevelButtons => _dynamicPlayGameButton.Node;

    /// <summary>Makes the frame's counters open the action-point tip, the lives page and the store.</summary>
    public void Attach(Node topActionPointCounter, Node livesCounter, Node coinCounter)
    {
        (_topActionPointButton, _powerButton, _coinButton) = (topActionPointCounter.AsButton(), livesCounter.AsButton(), coinCounter.AsButton());
        // The countdown and the infinite heart become children of the frame's lives counter, not
        // of the hall, but the hall keeps them up to date through these two fields.
        livesCounter.Add(
            _remainTime = Kit.Label(Theme.Outlined(36), 220).Named("LivesState").At(0, -62),
            _infiniteIcon = Kit.Picture("icons/heart_infinite", 96).At(Anchor.Left, 16, 0).Hidden().Node);
    }

    protected override void Build()
    {
        // Speed has only a Y part, so the island bobs up and down while the curve runs from -1 to
        // 1. The lanterns and fireflies are added to the island below, so they move with it.
        var island = Kit.Picture("hall/island", 900, 800).Having(new ObjectFloater { Curve = new((0, -1), (3.2f, 1)), Speed = new(0, 18) });
        // The two level buttons stand on the same spot, 520 above the bottom, and the binding one
        // starts hidden. Refresh switches on exactly one of them, so a change to the place of one
        // belongs to the other too.
        Node.Named("HomeHallUI").Fill().Add(
            Kit.Twinkles(1000, 700, 3).At(0, 520),
            Cloud(-300, 700, 1.1f, 5.5f),
            Cloud(330, 480, 0.8f, 7),
            Kit.Picture("brand/logo", 760).Named("Logo").At(0, 640).Having(new ObjectScaleBreath(0.98f, 1.02f, 0.02f)),
            island.At(0, -40).With(
                Lantern(-250, 130),
                Lantern(230, 170),
                Firefly(-120, 40, 160, 0.9f),
                Firefly(150, -60, 120, -1.2f),
                Firefly(40, 160, 200, 0.6f)),
            _dynamicPlayGameButton = Create<DynamicPlayGame>().Named("DynamicPlayGame").At(Anchor.Bottom, 0, 520),
            _bindingPlayGameButton = Create<BindingPlayGame>().Named("BindingPlayGame").At(Anchor.Bottom, 0, 520).Hidden(),
            Kit.Column(40,
                GiftButton("icons/gift", "Gift1", out _giftButton1, out _giftBagOneTimeText),
                GiftButton("icons/gift_chapter", "Gift2", out _giftButton2, out _giftBagTwoTimeText)).At(Anchor.Left, 120, 160),
            _valuableIcon = Kit.Group(ValuableBookBar = Create<ValuableBookBar>()).Named("ValuableBook").At(Anchor.Bottom, 200, 330),
            Kit.Column(40,
                _removeAdsButton = Kit.Picture("icons/no_ads", 150).Named("RemoveAds").AsButton(),
                PotButton(),
                _winStreaktButton = StreakButton(out _winStreakText)).At(Anchor.Right, -110, 160));
    }

    /// <summary>
    /// Hands the button out and also returns it, so that the caller can keep it in a field and
    /// place it in the column within one expression. The time label hangs below the icon and comes
    /// back through the second out parameter.
    /// </summary>
    private static Button GiftButton(string icon, string name, out Button button, out SmartLocalizedText time)
    {
        button = Kit.Picture(icon, 170).Named(name)
            .Having(new ObjectRotatorBreath(-6, 6, 8))
            .With(Kit.Label(Theme.Outlined(36), 220).Named("Time").At(0, -100).As(out time)).AsButton();
        return button;
    }

    /// <summary>
    /// Sets the pot's fields itself instead of using out parameters, which is why it is not static
    /// like the other helpers. The glow starts hidden until Refresh finds the pot full.
    /// </summary>
    private Button PotButton()
    {
        _sevaPotButton = Kit.Picture("icons/pot", 170).Named("SavingPot").With(
            _savePotEffectNode = Kit.Glow(260, 0.7f).Having(new ObjectScaleBreath(0.9f, 1.1f, 0.25f)).Hidden().Node,
            _sevePotTip = Kit.Counter("icons/coin", out _sevePotTipText, 220).Scaled(0.8f).At(0, -100)).AsButton();
        // Keeps the glow first among the pot's children, ahead of the coin tip.
        _savePotEffectNode.SiblingIndex = 0;
        return _sevaPotButton;
    }

    /// <summary>The streak badge with the round reached on it.</summary>
    private static Button StreakButton(out SmartLocalizedText round)
    {
        // The picture and the number on it are given the same size, 150 by 165, so the number is
        // laid out against the badge as it is drawn.
        const float Side = 150;
        return Kit.Picture(StreakMedal.Badge, Side, Side * 1.1f).Named("WinStreak")
            .Having(new ObjectScaleBreath(0.97f, 1.03f, 0.03f))
            .With(StreakMedal.Number(StreakMedal.Badge, new(Side, Side * 1.1f)).Named("Round").As(out round)).AsButton();
    }

    /// <summary>
    /// Speed has no Y part here, so clouds drift sideways only. The two clouds pass different curve
    /// lengths, 5.5 and 7, which keeps them from moving in step.
    /// </summary>
    private static ISceneObject Cloud(float x, float y, float scale, float seconds) =>
        Kit.Picture("hall/cloud").Scaled(scale).At(x, y).Having(new ObjectFloater { Curve = new((0, -1), (seconds, 1)), Speed = new(60, 0) });

    /// <summary>
    /// The pivot is at the top, so the lantern swings by 5 degrees to either side from the point it
    /// hangs on.
    /// </summary>
    private static ISceneObject Lantern(float x, float y) =>
        Kit.Picture("hall/lantern").At(x, y).Pivoted(Anchor.Top).Having(new ObjectRotatorBreath(-5, 5, 5));

    private static ISceneObject Firefly(float x, float y, float radius, float speed)
    {
        // An empty group marks the centre of the circle. It is a sibling of the firefly, not its
        // parent, and both sit in one outer group, so the centre travels along when the island
        // moves.
        var origin = Kit.Group().At(x, y);
        return Kit.Group(origin, Kit.Picture("hall/firefly", 44).Having(new CircleMover(origin, radius, speed)));
    }
}
