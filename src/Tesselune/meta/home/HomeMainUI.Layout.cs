/*
 * Builds the frame around the home pages: the background picture, a dark shade, the page slider,
 * and the bars with counters and tabs. The pages come in through the constructor and go to the
 * slider as they are. Build keeps the texts, tabs and bars in fields for the listeners in the rest
 * of the class, and publishes the three counter nodes so that others can aim at them or attach to
 * them.
 */
namespace Tesselune.Meta;

partial class HomeMainUI
{
    private const float TopBarHeight = 150;

    /// <summary>The height of the tab bar at the foot of every page, which a page's list runs down to.</summary>
    public const float BottomBarHeight = 220;

    private ContentSlideRegulator _autoScrollContent = null!;
    private Node _homeMainUI = null!;
    private MutexButton _mapButton = null!;
    private MutexButton _hallButton = null!;
    private MutexButton _collectButton = null!;
    private SmartLocalizedText _coinText = null!;
    private SmartLocalizedText _manualValueText = null!;
    private SmartLocalizedText _actionApointText = null!;
    private Image _backdrop = null!;
    private Node _topBar = null!;
    private Node _bottomBar = null!;

    /// <summary>
    /// The order of the pages is fixed by the tabs, which ask the slider for page 0, 1 or 2.
    /// Another order would make a tab open the wrong page.
    /// </summary>
    public HomeMainUI(params ISceneObject[] pages) => Pages = pages;

    /// <summary>The map, the hall and the collect page, in this order.</summary>
    public ISceneObject[] Pages { get; }

    /// <summary>The counters over all pages, which the return home flies its gains into.</summary>
    public Node CoinCounter { get; private set; } = null!;

    public Node LivesCounter { get; private set; } = null!;
    public Node ActionPointCounter { get; private set; } = null!;

    protected override void Build()
    {
        // The path is read once here; a background equipped later arrives through the listener in
        // OnEnable.
        _backdrop = Kit.Backdrop(App.Instance.GetSystem<CollectionSystem>().GetEquipBGPath());
        _autoScrollContent = Create(new ContentSlideRegulator(Pages)).Named("Pages");
        _homeMainUI = Node.Named("HomeMainUI").Fill();
        // The order of the children is the order of the layers: picture, shade, pages, then the
        // bars, so the counters and tabs stay above the sliding pages. The counters land in out
        // variables first, since a property cannot be an out argument, and are copied to the
        // properties at the end.
        Node.Add(
            _backdrop,
            Component.Create(new Image { IsSolid = true, Color = Theme.Night.WithAlpha(0.25f) }).Named("Shade").Fill(),
            _autoScrollContent,
            _topBar = new Node("TopBar").Docked(Anchor.Top, TopBarHeight).With(
                Kit.Counter("icons/heart", out _manualValueText, 230).Named("Lives").At(-330, -20).As(out var lives),
                Kit.Counter("icons/coin", out _coinText, 280).Named("Coins").At(-40, -20).As(out var coins),
                Kit.Counter("icons/moonstone", out _actionApointText, 230).Named("ActionPoints").At(250, -20).As(out var points)),
            _bottomBar = new Node("BottomBar").Docked(Anchor.Bottom, BottomBarHeight).With(
                Kit.Picture("ui/tab_bar", 1080, BottomBarHeight).Fill(),
                Kit.Row(40,
                    Tab("Map", "icons/map", "tab_map", out _mapButton, false),
                    Tab("Hall", "icons/hall", "tab_hall", out _hallButton, true),
                    Tab("Collect", "icons/collection", "tab_collect", out _collectButton, false)).At(0, 10)));
        (LivesCounter, CoinCounter, ActionPointCounter) = (lives, coins, points);
    }

    /// <summary>
    /// Makes one tab of the bottom bar. The hall's is the only one made with isDefault true, as the
    /// hall is the start page.
    /// </summary>
    private static Node Tab(string name, string icon, string tag, out MutexButton tab, bool isDefault)
    {
        var selected = Kit.Picture("ui/tab_selected", 250, 200).Named("Selected");
        var look = Kit.Group(
            Kit.Picture(icon, 120).At(0, 26),
            Kit.Label(tag, Theme.Outlined(38), 240).At(0, -60));
        var node = new Node(name).Sized(260, 200).With(selected, look);
        node.AsButton();
        // The first argument is null because nothing has to be hidden on selection: icon and label
        // show in both states, and the gold-free look only gains the selected picture behind it.
        tab = node.AddComponent(new MutexButton(null, selected.Node, isDefault));
        return node;
    }
}
