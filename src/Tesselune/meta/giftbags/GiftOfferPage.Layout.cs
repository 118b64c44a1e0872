/*
 * Creates the widgets of a gift-bag page once and stores them in fields, which SetData, SetText
 * and OnEnable in the class's other half fill and listen to. The fields are assigned inside the
 * nested expression, partly through out parameters, so those methods need Build to have run. Both
 * concrete pages use this same tree and differ only in their abstract members.
 */
namespace Tesselune.Meta;

partial class GiftOfferPage
{
    /// <summary>
    /// Also the most rewards a page can show: SetData takes as many as there are icons, so a bag of
    /// eight would show six, while ShopSucceed still claims all eight.
    /// </summary>
    private const int Icons = 6;

    // The power-ups stand below the lives state that the frame shows under its lives counter, and the panel below them.
    private const float PowerupsY = -250;
    private const float PanelDrop = -60;

    private readonly List<GoodIcon> _bagIcons = [];
    private UIAnim _anim = null!;
    private Button _closeButton = null!;
    private Button _shopButton = null!;
    private SmartLocalizedText _giftName = null!;
    private SmartLocalizedText _explain = null!;
    private SmartLocalizedText _time = null!;
    private SmartLocalizedText _price = null!;
    private SmartLocalizedText _originPrice = null!;
    private SmartLocalizedText _coin = null!;
    private SmartLocalizedText _manual = null!;
    private SmartLocalizedText _slotBack = null!;
    private SmartLocalizedText _undo = null!;
    private SmartLocalizedText _shuffle = null!;
    private Image _header = null!;
    /// <summary>
    /// Null until SetData first receives a bag, and SetText and Shop do nothing until then. A later
    /// SetData(null) hides the page but leaves the earlier bag here.
    /// </summary>
    private GiftBagData? _giftBag;

    protected override void Build()
    {
        for (var index = 0; index < Icons; index++)
            _bagIcons.Add(Create(new GoodIcon(130)));

        Node.Named(GetType().Name).Fill().Add(_anim = Kit.Page(
            Kit.Panel("", out _giftName,
                new Node("Header").Sized(840, 360).With(
                    _header = Kit.Icon(840).Sized(840, 360),
                    new Node("Time").Sized(260, 66).Having(new Image("ui/pill")).At(Anchor.BottomRight, -150, 52).With(
                        _time = Kit.Label(Theme.Outlined(40), 0).Fill(left: 58, right: 16),
                        Kit.Picture("icons/clock", 68).At(Anchor.Left, 14, 2))),
                _explain = Kit.Label(Theme.Body, 800, 80),
                Kit.Grid(3, 24, _bagIcons),
                Kit.Column(0,
                    _originPrice = Kit.Label(Theme.Caption with { Size = 40 }, 300),
                    _shopButton = Kit.Button(Theme.Coin, out _price, 440).Named("Buy"))).WithClose(out _closeButton).At(0, PanelDrop))
            .WithCounters(
                Kit.Counter("icons/heart", out _manual, 230).At(Anchor.Top, -330, -95),
                Kit.Counter("icons/coin", out _coin, 280).At(Anchor.Top, -40, -95),
                Kit.Row(30,
                    Kit.Counter("icons/slot_back", out _slotBack, 190),
                    Kit.Counter("icons/undo", out _undo, 190),
                    Kit.Counter("icons/shuffle", out _shuffle, 190)).Named("Powerups").At(Anchor.Top, -60, PowerupsY)));
        // The bar that crosses out the old price is a child of its label, so it disappears with
        // the label when ShowsOriginalPrice is false.
        _originPrice.Node.Add(Component.Create(new Image { IsSolid = true, Color = Theme.Rose }).Sized(170, 5).Rotated(-8));
    }
}
