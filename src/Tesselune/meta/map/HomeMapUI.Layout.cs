namespace Tesselune.Meta;

partial class HomeMapUI
{
    /// <summary>A map and the strip above it.</summary>
    public const float SlotHeight = MapLayout.Height + Map.TransitionHeight;

    /// <summary>
    /// How high above the current map the last cloud floats: in the strip's lower part, so that a tall screen shows it
    /// below the bars and a 9:16 one not at all.
    /// </summary>
    private const float LastCloudRise = 170;

    private const float PreviewButtonHeight = MapLayout.Height - 410;

    private readonly Material _grayMaterial = Material.Grey;
    private readonly AudioClip? _decorateAudioClip = Resources.LoadClip("sfx/decorate");
    private readonly AudioClip? _takePhoto = Resources.LoadClip("sfx/take_photo");
    private SayChildScrollRect _mapScrollRect = null!;
    private SayChildScrollRect _mapPreviewScroll = null!;
    private Node _content = null!;
    private Button _mapPreviewPopButton = null!;
    private Button _mapPlayGameButton = null!;
    private SmartLocalizedText _gameLevel = null!;
    private Node _lastCloud = null!;
    private SmartLocalizedText _lastCloudText = null!;
    private Image _mask = null!;
    private HallBoxSliderTip _canCollectTip = null!;
    private Node _mapBoxSlider = null!;

    public List<Map> Maps { get; } = [];

    public List<MapPreviewIcon> MapPreviews => Context.GetView<MapPreview>().Icons;

    /// <summary>Where the effect of the last bought point plays during the show.</summary>
    public Node RefreshMapEffectNode { get; private set; } = null!;

    /// <summary>Keeps every tap away while the show runs.</summary>
    public Node GlobeMask { get; private set; } = null!;

    public MapCollectAnimation MapAnimation { get; private set; } = null!;

    /// <summary>The level button on the map, which the show moves out of view with the bars.</summary>
    public Node StartButton => _mapPlayGameButton.Node;

    public Node PreviewButton => _mapPreviewPopButton.Node;

    /// <summary>The cloud over the top of the shown maps, with its word on what lies ahead.</summary>
    public Node LastCloud => _lastCloud;

    /// <summary>Hands the page the parts of the frame that lie over all pages.</summary>
    public void Attach(Node globeMask, Image flash, HallBoxSliderTip canCollectTip, Node mapBoxSlider, MapCollectAnimation animation) =>
        (GlobeMask, _mask, _canCollectTip, _mapBoxSlider, MapAnimation) = (globeMask, flash, canCollectTip, mapBoxSlider, animation);

    protected override void Build()
    {
        _content = new Node("Maps") { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom, Pivot = Anchor.Bottom }.Sized(MapLayout.Width, SlotHeight);
        foreach (var (index, row) in MapDataConfig.Instance.All.Index())
        {
            var map = Create(new Map(index, row, App.Instance.GetSystem<MapSystem>().LayoutOf(index)));
            Maps.Add(map);
            _content.Add(new Node($"Slot{index}") { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom }
                .Sized(MapLayout.Width, MapLayout.Height).At(0, SlotHeight * index + MapLayout.Height / 2).With(map));
        }

        _content.Add(
            RefreshMapEffectNode = Kit.Group(Kit.Rays(700), Kit.Glow(600), Kit.StarBurst(260)).Named("RefreshEffect").Hidden(),
            _lastCloud = new Node("LastCloud") { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom }.Sized(MapLayout.Width, 420).With(
                Kit.Picture("hall/cloud", 900, 340),
                _lastCloudText = Kit.Label(Theme.Outlined(50), 760)));

        _mapScrollRect = new SayChildScrollRect(_lastCloud) { Content = _content, Horizontal = false, Vertical = true, Movement = ScrollMovement.Clamped };
        _mapPreviewScroll = _mapScrollRect;
        Node.Named("HomeMapUI").Fill().Add(
            new Node("MapScroll").Fill().Having(_mapScrollRect).With(_content),
            // Beside the map's title, above its pins, at the height the map stands at on every shape.
            _mapPreviewPopButton = Kit.RoundButton(Theme.Quiet, "glyphs/list", 140).Named("MapPreviewButton").At(Anchor.BottomLeft, 110, PreviewButtonHeight),
            _mapPlayGameButton = Kit.Button(Theme.Go, out _gameLevel, 420, "glyphs/play").Named("MapPlay").At(Anchor.BottomRight, -250, 290));
    }
}
