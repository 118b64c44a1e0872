/*
 * Builds a panel off the left edge with one MapPreviewIcon per map row, and slides it in and out
 * over a dimmed backdrop. OpenMapItems hides the button that opened it, and CloseMapItems shows
 * that button again once the panel has left. Both the close button and a tap on the backdrop close
 * it. The icons come out of Build without data, and each needs its SetData call before it shows a
 * map.
 */
namespace Tesselune.Meta;

/// <summary>The side panel that lists every map, to jump to a finished one or see what lies ahead.</summary>
public sealed class MapPreview : ElementUI<Home>
{
    private const float DimAlpha = 0.8f;
    private const float SlideSeconds = 0.5f;
    private const float PanelWidth = 620;

    /// <summary>The open panel keeps this far from the screen's left edge, as every panel does.</summary>
    private const float EdgeMargin = 30;

    private float _previewPositionX;
    private Node? _mapPreviewPop;
    private Image _maskButton = null!;
    private Button _mask = null!;
    private Node _backGround = null!;
    private Button _mapPreviewPopButton = null!;

    public List<MapPreviewIcon> Icons { get; } = [];

    public void OpenMapItems(Node openButton)
    {
        // Stored even when the panel is already showing, because the end of the close animation
        // reactivates whichever button was given last.
        _mapPreviewPop = openButton;
        if (_backGround.ActiveSelf)
            return;
        openButton.SetActive(false);
        _backGround.SetActive(true);
        _maskButton.SetActive(true);
        _mask.Interactable = true;
        // Added on opening and removed at the start of closing, so that one tap runs one close.
        _mask.OnClick.Add(CloseMapItems);
        _maskButton.TweenFade(DimAlpha, SlideSeconds);
        // Centre of the open panel: 620 / 2 + 30 = 340 from the left edge. Closed, it sits at
        // -310, just out of view.
        _backGround.TweenAnchoredX(PanelWidth / 2 + EdgeMargin, SlideSeconds).SetEase(Ease.InOutCirc);
    }

    public void CloseMapItems()
    {
        if (!_maskButton.Node.ActiveSelf)
            return;
        _mask.OnClick.Remove(CloseMapItems);
        _mask.Interactable = false;
        _maskButton.TweenFade(0, SlideSeconds).SetEase(Ease.Linear).OnComplete(() => _maskButton.SetActive(false));
        _backGround.TweenAnchoredX(_previewPositionX, SlideSeconds).OnComplete(() =>
        {
            _backGround.SetActive(false);
            _mapPreviewPop?.SetActive(true);
        });
    }

    protected override void Build()
    {
        Icons.AddRange(MapDataConfig.Instance.All.Select(_ => Create<MapPreviewIcon>()));
        Node.Named("MapPreview").Fill().Add(
            _maskButton = Kit.Dimmer(0).Hidden(),
            _backGround = new Node("Panel") { AnchorMin = Anchor.Left, AnchorMax = Anchor.Left }.Sized(PanelWidth, 1560).At(-PanelWidth / 2, 0).Hidden().With(
                Kit.Picture("ui/night_panel", PanelWidth, 1560),
                Kit.Label("map_preview_title", Theme.Title, 520).At(Anchor.Top, 0, -80),
                PreviewList(Kit.Column(24, Icons)).Named("List").Fill(30, 160, 30, 40),
                _mapPreviewPopButton = Kit.CloseButton().At(Anchor.TopRight, -30, -30)));
        _mask = _maskButton.AsBackdropButton();
        // Read before the panel first moves, as closing slides it back to here.
        _previewPositionX = _backGround.AnchoredX;
    }

    protected override void OnEnable() => Listen(_mapPreviewPopButton.OnClick, CloseMapItems);

    private static MapPreviewScrollRect PreviewList(ISceneObject content) =>
        Component.Create(new MapPreviewScrollRect { Content = content.Node }).With(content.At(Anchor.Top, 0, 0).Pivoted(Anchor.Top));
}
