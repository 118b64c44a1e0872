/*
 * Builds the test scene's node tree and fills the button and tester fields that Awake in the other
 * half of the class hooks together, so Build has to run before Awake. Components that work
 * together are created as locals first and then handed to both the tree and the tester that drives
 * them.
 */
namespace Tesselune.DevTools;

partial class DemoScene
{
    private const float ListWidth = 760;
    private const float CellHeight = 84;
    private const float ListHeight = 600;

    protected override void Build()
    {
        var number = new IntNumberDisplayer();
        // The height starts at 0 because the rows are not laid out here; only the width is fixed.
        var content = new Node("Content").Sized(ListWidth, 0);
        var list = new RecycleScrollRect { CellPrefab = Cell, ContentRect = content };
        var scroll = Kit.Scroll(content).Sized(ListWidth, ListHeight).Named("List").Having(list);
        Node.Having(new BasicCheck()).Add(
            Kit.Canvas().With(
                Kit.Backdrop("backgrounds/pond"),
                Kit.Column(40,
                    Kit.Ribbon("demo_title", out _),
                    Kit.Counter("icons/coin", out var shown, 360),
                    Kit.Row(24,
                        _add = Kit.Button(Theme.Go, "demo_add", 300),
                        _set = Kit.Button(Theme.Ad, "demo_set", 300),
                        _recover = Kit.Button(Theme.Warning, "demo_recover", 300)),
                    Kit.Picture("ui/panel", ListWidth + 60, ListHeight + 60).Named("ListPanel").With(scroll),
                    _log = Kit.Button(Theme.Quiet, "demo_log", 420))),
            Create(_numbers = new NumberDisplayerTest { Displayer2 = number }),
            Create(new Demo { ScrollRect = list }),
            Create(_odin = new TestOdin()),
            Create<DailyRefreshManagerTest>());
        // Attached last, since the counter's node is known only once the tree above has set shown;
        // the tester already holds this same display.
        shown.Node.Named("Number").AddComponent(number);
    }

    /// <summary>
    /// Makes a new row on each call, 720 units wide (760 - 40), and returns the component, not the
    /// picture node carrying it.
    /// </summary>
    private static SampleEntry Cell()
    {
        var text = new Text { Style = Theme.Outlined(46) };
        var cell = new SampleEntry { Text = text };
        Kit.Picture("ui/pill", ListWidth - 40, CellHeight).Having(cell).With(new Node("Text").Fill().Having(text));
        return cell;
    }
}
