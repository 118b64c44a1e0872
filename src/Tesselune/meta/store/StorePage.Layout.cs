/*
 * Builds the store's node tree: a tall panel with a title, a scrolling column and a close button,
 * with the coin and life counters beside it under the same animated page. The packs are created
 * here and refilled on each opening. Single entries and gift bags are added at run time and
 * destroyed in OnDisable, so their two parents start out empty.
 */
namespace Tesselune.Meta;

[Template("Dialogs/StorePage")]
partial class StorePage
{
    /// <summary>
    /// Also the number of pack pictures: InitPackAges wraps with index % 3 + 1, so the fourth gift
    /// bag shows picture 1 again. OnInitAllStore logs an error for a pack beyond these places.
    /// </summary>
    private const int PackSlots = 3;
    private const int SingleColumns = 3;
    private const float Gap = 30;
    private const float Padding = 4;
    private const float PanelWidth = 1020;
    private const float PanelTop = 250;
    private const float PanelBottom = 40;

    // The close button rises over the panel's corner into the place of the home screen's gear, which would otherwise
    // peek out dimmed beside it.
    private const float CloseRise = 10;

    private readonly List<StoreBagIcon> _bagStoreIcons = [];
    private readonly Func<StoreSingleIcon> _storeSingleIcon = () => Component.Create(new StoreSingleIcon());
    private UIAnim _anim = null!;
    private FadeGroup _coin = null!;
    private FadeGroup _manual = null!;
    private SmartLocalizedText _remainTime = null!;
    private Node _infiniteIcon = null!;
    private SmartLocalizedText _coinText = null!;
    private SmartLocalizedText _manualText = null!;
    private Button _close = null!;
    private Button _moreButton = null!;
    private Node _singleIconParent = null!;
    private Node _packageParent = null!;
    private ScrollView _scroll = null!;

    protected override void Build()
    {
        // Slots count from 1 because the slot number is part of the picture's name. Each pack
        // stays hidden until SetData or OpenMoreStoreIcon shows it.
        _bagStoreIcons.AddRange(Enumerable.Range(1, PackSlots).Select(slot => Component.Create(new StoreBagIcon(slot)).Hidden()));
        // Made before the page because the ad strip inside the column takes this counter as an
        // argument. Both counters start at alpha 0, and OnInitPage fades them in.
        var coins = Kit.Counter("icons/coin", out _coinText, 280).Named("Coins").At(Anchor.Top, -190, -110)
            .Having(new HomeCounterSpot(HomeCounterSpot.Coins)).Fading(out _coin, 0);
        var lives = Kit.Counter("icons/heart", out _manualText, 230).Named("Lives").At(Anchor.Top, 190, -110)
            .Having(new HomeCounterSpot(HomeCounterSpot.Lives)).Fading(out _manual, 0).With(
            _infiniteIcon = Kit.Picture("icons/heart_infinite", 96).At(Anchor.Left, 16, 0).Node.Hidden(),
            _remainTime = Kit.Label(Theme.Outlined(36), 260).At(0, -62));

        Node.Add(_anim = Kit.Page(
            Kit.Picture("ui/panel", PanelWidth, 0).Named("Panel").Having(new HitArea()).With(
                Kit.Ribbon("store_title", out _).At(Anchor.Top, 0, -26),
                _scroll = Kit.Scroll(Kit.Column(Gap,
                        Kit.Group().Sized(Padding),
                        Component.Create(new StoreAdsStrip(coins)),
                        Kit.Column(Gap, _bagStoreIcons),
                        _packageParent = Kit.Column(Gap).Named("GiftBags").Hidden(),
                        _singleIconParent = Kit.Grid(SingleColumns, Gap).Named("Singles"),
                        _moreButton = Kit.Button(Theme.Coin, "store_more", 520),
                        Kit.Group().Sized(Padding)))
                    .Fill(0, 150, 0, 36).Having(new ClipMask { CornerRadius = 24 }),
                _close = Kit.CloseButton().At(Anchor.TopRight, -50, CloseRise)).Node.As(out var panel)));
        TallAsTheScreen(panel);
        _anim.Node.Add(coins, lives);
    }

    // As tall as the screen allows and as wide as its cards, on a wide screen as on a narrow one.
    private static void TallAsTheScreen(Node panel)
    {
        (panel.AnchorMin, panel.AnchorMax) = (new(0.5f, 0), new(0.5f, 1));
        // The anchors span the parent's height, so the panel is as tall as the parent less 40 and
        // 250: 1630 in a parent of 1920. This replaces the height of 0 it was created with.
        panel.SetOffsets(new(-PanelWidth / 2, PanelBottom), new(PanelWidth / 2, -PanelTop));
    }
}
