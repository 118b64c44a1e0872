/*
 * Builds the reward panel hidden, with a chest per type, the reward strips and two claim buttons,
 * for Show to fill and activate. When a chest's opening clip ends, the completion helper leads to
 * OnPlayCompleted, which plays the burst, fades the strips in and reveals the plain claim button.
 */
namespace Tesselune.Meta;

partial class HomeBoxRewardPanel
{
    private const int Rows = 6;

    /// <summary>
    /// The order is the chest type that Show compares with each index: Map passes 3, which picks
    /// "map".
    /// </summary>
    private static readonly string[] ChestArt = ["store", "gift", "level", "map"];

    private readonly List<ChestRewardStrip> _strips = [];
    private readonly List<Node> _listChestTypes = [];
    private Button _btnClaim = null!;
    private Button _btnDoubleClaim = null!;
    private AnimationCompletedHelper _completedHelper = null!;
    private FadeGroup _group = null!;
    private Node _chestEffect = null!;

    protected override void Build()
    {
        var chests = Kit.Group().Named("Chests");
        foreach (var art in ChestArt)
        {
            var closed = Kit.Picture($"props/chest_{art}_closed", 420);
            var open = Kit.Picture($"props/chest_{art}_open", 420);
            var chest = Kit.Group(closed, open).Named(art);
            // The lambda reads _completedHelper only when the clip ends, so the field may be
            // assigned later in Build. The pictures swap at 0.9 s, while the chest swells from
            // 0.92 to 1.12.
            chest.AddComponent<Animator>().AddState("Open", new AnimationClip { OnEnd = () => _completedHelper.PlayCompleted() }
                .Switch(closed, (0, true), (0.9f, false))
                .Switch(open, (0, false), (0.9f, true))
                .Rotate(chest, (0, 0), (0.15f, -6), (0.3f, 6), (0.45f, -6), (0.6f, 6), (0.75f, 0))
                .Scale(chest, (0, 1), (0.8f, 0.92f), (0.95f, 1.12f), (1.1f, 1)));
            chests.Add(chest);
            _listChestTypes.Add(chest);
        }

        var rows = Kit.Grid(3, 12);
        for (var row = 0; row < Rows; row++)
            _strips.Add(Component.Create<ChestRewardStrip>());
        rows.Add(_strips);

        Node.Named("HomeBoxRewardPanel").Fill().Hidden().Add(
            Kit.Dimmer(0.8f),
            // The title stands below the counters and the box bar, the buttons above the map's level button and the
            // tabs, all of which show dimmed beneath.
            Kit.Rays(1100).At(0, 270),
            Kit.Label("map_box_title", Theme.Headline, 980).At(0, 540),
            chests.At(0, 250),
            Kit.StarBurst(360, playOnEnable: false).At(0, 270).As(out var burst),
            rows.At(0, -90).Fading(out _group, 0),
            Kit.Column(30,
                _btnDoubleClaim = Kit.Button(Theme.Ad, "claim_double", 480, "icons/video"),
                _btnClaim = Kit.Button(Theme.Go, "claim")).At(0, -420));
        // Burst starts and stops the particle systems found beneath this node.
        _chestEffect = burst.Node;
        _completedHelper = Node.AddComponent<AnimationCompletedHelper>();
    }
}
