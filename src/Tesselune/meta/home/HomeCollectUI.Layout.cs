/*
 * Builds the node tree of the collect page: a title ribbon, a row of two tabs and two scroll lists
 * that fill the same area. Build creates the cards from the data tables first, because the grid
 * and the column take the finished lists. It keeps the tabs and both list nodes in fields, through
 * which the rest of the class shows one list at a time.
 */
namespace Tesselune.Meta;

partial class HomeCollectUI
{
    private const float ListTop = 500;

    private MutexButton _leftButton = null!;
    private MutexButton _rightButton = null!;
    private Node _collect = null!;
    private Node _prelude = null!;

    protected override void Build()
    {
        // Cards follow the order of the table, so a card's index is also its row's index, which
        // OnInitAllCollectMapIcon relies on.
        CollectMapIcons.AddRange(MapDataConfig.Instance.All.Select(row => Create(new CollectMapIcon(row))));
        ChapterIcons.AddRange(CollectionChapterDataConfig.Instance.All.Select(_ => Create<ChapterIcon>()));
        Node.Named("HomeCollectUI").Fill().Add(
            Kit.Ribbon("collect_title", out _, 760).At(Anchor.Top, 0, -250),
            Kit.Row(24,
                Tab("FinishedMaps", "collect_tab_maps", out _leftButton, true),
                Tab("Chapters", "collect_tab_chapters", out _rightButton, false)).At(Anchor.Top, 0, -410),
            _collect = NestedScroll(Kit.Grid(3, 30, CollectMapIcons)).Named("Maps").Fill(30, ListTop, 30, HomeMainUI.BottomBarHeight).Node,
            _prelude = NestedScroll(Kit.Column(30, ChapterIcons)).Named("ChapterList").Fill(30, ListTop, 30, HomeMainUI.BottomBarHeight).Node);
    }

    // A list on a page hands sideways drags to the page slider.
    private static SayChildScrollRect NestedScroll(ISceneObject content) =>
        Component.Create(new SayChildScrollRect { Content = content.Node }).With(content.At(Anchor.Top, 0, 0).Pivoted(Anchor.Top));

    /// <summary>
    /// Only the maps tab passes isDefault as true, to match the list that Start shows first.
    /// </summary>
    private static Node Tab(string name, string tag, out MutexButton tab, bool isDefault)
    {
        var selected = Kit.Picture("ui/button_gold", 400, 120).Named("Selected");
        var normal = Kit.Picture("ui/button_purple", 400, 120).Named("Normal");
        var node = new Node(name).Sized(400, 120).With(normal, selected, Kit.Label(tag, Theme.Outlined(44), 360).At(0, 6));
        node.AsButton();
        tab = node.AddComponent(new MutexButton(normal.Node, selected.Node, isDefault));
        return node;
    }
}
