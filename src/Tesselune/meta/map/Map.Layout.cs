namespace Tesselune.Meta;

partial class Map
{
    public const float TransitionHeight = 640;

    private const float CoverFadeHeight = 240;
    private const string CoverFade = "maps/cover_fade";
    private static readonly Color CoverShade = Theme.Night.WithAlpha(0.22f);

    private readonly Material _deffaultMaterial = Material.Normal;
    private readonly List<Node> _maskSquen = [];
    private readonly MapData _row;
    private readonly MapLayout _layout;
    private Image _mask = null!;
    private Node _uiParentNode = null!;
    private Image _transition = null!;
    private Node _transitionLayer = null!;
    private Animator _cloudAnimator = null!;

    public Map(int index, MapData row, MapLayout layout) => (Index, _row, _layout) = (index, row, layout);

    protected override void Build()
    {
        Node.Named($"Map{Index}").Fill().Add(
            Flanked(Art(_row.MapSprite, MapLayout.Width, MapLayout.Height).Named("Base"), _row.MapSprite, MapLayout.Height),
            _transitionLayer = BuildTransition().At(Anchor.Top, 0, TransitionHeight / 2),
            _mask = BuildCover());

        // A point's confirm box stands above every decoration of the map, those bought after the point included.
        var confirms = Kit.Layer().Named("ConfirmBoxes");
        foreach (var point in _layout.Points)
        {
            var icon = Create(new MapCollectIcon(point, confirms));
            var at = OnMap(point.X, point.Y);
            Node.Add(icon.At(at.X, at.Y));
            CollectPoint.Add(icon);
        }

        Node.Add(_uiParentNode = Kit.Ribbon(_row.MapName_Tag, out _, 640).At(Anchor.Top, 0, -430).Named("Title"));
        _maskSquen.Add(_uiParentNode);
        Node.Add(confirms);
    }

    /// <summary>A point of the map's art, given in pixels from its top left, from the map's centre.</summary>
    internal static Vector2 OnMap(float x, float y) => new(x - MapLayout.Width / 2, MapLayout.Height / 2 - y);

    // The shade of a map not yet finished lies over its strip too and fades out at its foot, so that it meets the strips
    // of the finished maps on either side without a seam.
    private static Image BuildCover()
    {
        var height = MapLayout.Height + TransitionHeight - CoverFadeHeight;
        var cover = Component.Create(new Image { IsSolid = true, Color = CoverShade }).Named("Cover")
            .Sized(MapLayout.WidestView, height).At(0, (TransitionHeight + CoverFadeHeight) / 2);
        cover.Node.Add(Component.Create(new Image(CoverFade) { Fit = ImageFit.Stretch, Color = Color.White.WithAlpha(CoverShade.A) })
            .Sized(MapLayout.WidestView, CoverFadeHeight).At(Anchor.Bottom, 0, -CoverFadeHeight / 2));
        return cover;
    }

    private static Image Art(Sprite? sprite, float width, float height) => Component.Create(new Image { Sprite = sprite }).Sized(width, height);

    // A screen wider than the map sees a mirror of the art on either side, which meets it without a seam.
    private static Image Flanked(Image art, Sprite? sprite, float height)
    {
        foreach (var side in (float[])[-1, 1])
        {
            var mirror = Art(sprite, MapLayout.Width, height).Named(side < 0 ? "LeftFlank" : "RightFlank").At(side * MapLayout.Width, 0);
            mirror.Node.LocalScale = new(-1, 1);
            art.Node.Add(mirror);
        }
        return art;
    }

    private Node BuildTransition()
    {
        var left = Kit.Picture("maps/cloud_left").Scaled(0.9f);
        var right = Kit.Picture("maps/cloud_right").Scaled(0.9f);
        var clouds = Kit.Layer(left.At(-260, 20), right.At(280, -30)).Named("Clouds");
        _cloudAnimator = clouds.AddComponent<Animator>().AddState(CloudState, new AnimationClip()
            .MoveX(left, (0, -260), (1, -760))
            .MoveX(right, (0, 280), (1, 780))
            .Fade(clouds, (0, 1), (1, 0.2f)));
        return new Node("Transition").Sized(MapLayout.Width, TransitionHeight).Hidden().With(
            Flanked(_transition = Art(_row.Transition, MapLayout.Width, TransitionHeight), _row.Transition, TransitionHeight),
            clouds);
    }
}
