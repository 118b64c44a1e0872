/*
 * Drives the paging slider, the list nested in it, the recycling list and the entry mover with
 * simulated drags, wheel turns and direct offsets. Each test builds its own scene, lets frames run
 * so that layout and movement take effect, and then reads page numbers, positions or child order.
 * Hanging and AddSlider hold the setup that several tests share.
 */
namespace Tesselune.Tests.UI;

public class ScrollTests
{
    /// <summary>
    /// The screen point on which the current page comes to rest, and the midpoint of the test
    /// swipes.
    /// </summary>
    private static readonly Vector2 s_middle = new(540, 960);

    /// <summary>
    /// Moving 70 in 0.05 s (1400 a second) or 300 in 0.5 s (600 a second) is too little. Moving 200
    /// in 0.05 s (4000 a second) turns by speed and 700 in 0.5 s by length. A negative dx leads to
    /// the next page, and the last two cases push against the ends.
    /// </summary>
    [Theory]
    [InlineData(1, -70, 0.05f, 1)]
    [InlineData(1, -300, 0.5f, 1)]
    [InlineData(1, -200, 0.05f, 2)]
    [InlineData(1, 700, 0.5f, 0)]
    [InlineData(2, -700, 0.5f, 2)]
    [InlineData(0, 700, 0.5f, 0)]
    public void OnlyALongOrFastSwipeTurnsThePage(int startPage, float dx, float seconds, int endPage)
    {
        using var host = TestHost.StartEngine();
        Node[] pages = [new(), new(), new()];
        var slider = AddSlider(pages);
        Assert.Equal(1, slider.CurrentPageIndex);
        // The second of running time lets the change of page settle, so that the swipe starts from
        // a page at rest.
        slider.ChangePage(startPage);
        host.Run(1);

        host.Drag(s_middle - new Vector2(dx / 2, 0), s_middle + new Vector2(dx / 2, 0), seconds);
        host.Run(1.5f);

        Assert.Equal(endPage, slider.CurrentPageIndex);
        // The index could change without the movement ending, so the page must also stand in the
        // middle.
        Assert.Equal(s_middle.X, pages[endPage].ScreenPosition.X, 0.5);
    }

    [Fact]
    public void ANestedListKeepsItsOwnDragsAndTheWheelAndHandsOverSidewaysOnes()
    {
        using var host = TestHost.StartEngine();
        var content = Hanging(new Node().Sized(1080, 9000));
        // Without inertia the content stays where the drag leaves it, so its offset can be
        // compared exactly at the end.
        var list = Component.Create(new SayChildScrollRect { Content = content, Inertia = false }).Fill().With(content);
        var slider = AddSlider(new Node(), list, new Node());
        var ends = 0;
        list.OnDragEnd.Add(() => ends++);
        host.Frame();

        host.Drag(new(540, 400), new(740, 1400));
        host.Wheel(s_middle, -2);
        host.Run(1);
        var scrolled = content.AnchoredY;
        // The drag covers 1000 units downwards, so the wheel has to supply the rest.
        Assert.InRange(scrolled, 1150, 1280);
        Assert.Equal((1, 2), (slider.CurrentPageIndex, ends));

        // This drag goes 800 sideways and 200 down. The slider takes it, and the list neither
        // moves nor reports another end.
        host.Drag(new(900, 900), new(100, 1100));
        Assert.Equal((2, 2, scrolled), (slider.CurrentPageIndex, ends, content.AnchoredY));
    }

    [Fact]
    public void TheRecyclingListShowsTheRightRowsAfterAnyJump()
    {
        using var host = TestHost.StartEngine();
        var content = Hanging(new Node());
        var list = new RecycleScrollRect { CellPrefab = () => Component.Create<RecycleCell>().Sized(100), ContentRect = content };
        Scenes.Add(Component.Create(list).Sized(100, 400).With(content));
        list.SetUIData(Enumerable.Range(0, 100).Select(id => new Item(id)));

        // The rows mix short steps, long jumps both ways and a place near the end, where fewer
        // rows are left than the list otherwise keeps.
        foreach (var row in (int[])[0, 1, 3, 60, 58, 96, 95, 2])
        {
            // Rows are 105 apart, and the extra unit puts the view just inside the row. The view
            // of 400 then touches four rows, while six are expected, or only the four that remain
            // from row 96.
            content.AnchoredY = row * 105 + 1;
            host.Frame();
            var shown = content.GetAllInChildren<RecycleCell>().Select(cell => (cell.Data!.GetID(), cell.Node.AnchoredY));
            // Sorted by id, because the order of recycled cells among the children need not be
            // that of the rows.
            Assert.Equal(Enumerable.Range(row, Math.Min(6, 100 - row)).Select(id => (id, id * -105f)), shown.Order());
        }

        content.AnchoredY = 0;
        list.SetUIData([new Item(7), new Item(8)]);
        // All six cells stay under the content, but only the two in use are found by the search.
        Assert.Equal((6, 2), (content.Children.Count, content.GetAllInChildren<RecycleCell>().Count()));
        // A new Item is passed, so the cell cannot be found by object reference.
        Assert.True(list.TryGetCell(new Item(8), out _));
    }

    [Fact]
    public void AnEntryClimbsOnePlace()
    {
        using var host = TestHost.StartEngine();
        var column = Hanging(new Node().Having(new LayoutGroup { Columns = 1 }).Having(new SizeFitter()))
            .Add("abc".Select(name => new Node($"{name}").Sized(100)));
        var list = Component.Create(new ScrollView { Content = column }).Sized(400).With(column);
        var mover = Scenes.Add(list).Node.AddComponent(new ScrollViewEntryMover(list));
        var report = "";
        mover.OnUp.Add((passed, moved) => report += passed.Name + moved.Name);
        host.Frame();

        mover.SetMoveTarget(column.Children[2]);
        mover.MoveTargetUp();
        host.Run(1);

        // The entry that is passed is reported before the one that moves, hence "bc" for c
        // climbing over b.
        Assert.Equal(("acb", "bc"), (string.Concat(column.Children.Select(entry => entry.Name)), report));
    }

    /// <summary>
    /// With pivot and anchor both at the top, AnchoredY is 0 for unscrolled content and grows as
    /// the content moves up.
    /// </summary>
    private static Node Hanging(Node content) => content.Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);

    private static ContentSlideRegulator AddSlider(params IReadOnlyList<ISceneObject> pages)
    {
        Scenes.Add(Component.Create<Canvas>().With(Component.Create(new ContentSlideRegulator(pages)).As(out var slider)));
        return slider;
    }

    private sealed class Item(int id) : RecycleCellData
    {
        public override int GetID() => id;
    }
}
