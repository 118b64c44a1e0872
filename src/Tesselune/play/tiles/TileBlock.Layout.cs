/*
 * Builds a tile's node tree and the components that draw, animate and sort it. The pictures sit
 * under an inner body node, while the collider and the components sit on the tile's own node.
 * Awake hands the tile to each component through Init, so Build must have created them all by
 * then.
 */
namespace Tesselune.Play;

[Template(TemplatePath)]
partial class TileBlock
{
    public const string TemplatePath = "Play/TileBlock";

    // The slab picture is 160 × 176: its top face spans 142 pixels, the side and the shadow hang below it.
    private const float PixelsPerTile = 142;
    /// <summary>
    /// Dividing by the top face's pixels makes that face exactly one tile wide; the whole picture
    /// comes to 160 / 142, about 1.13 tiles.
    /// </summary>
    private const float SlabWidth = 160 / PixelsPerTile * TileConst.TileSize;
    private const float SlabHeight = 176 / PixelsPerTile * TileConst.TileSize;
    /// <summary>
    /// Slab lowers each slab picture by this much, about 0.08 of a tile. ReachBelow adds half the
    /// height to it: (11 + 88) / 142, about 0.7 of a tile.
    /// </summary>
    private const float SlabDrop = 11 / PixelsPerTile * TileConst.TileSize;
    private const float FaceSide = TileConst.TileSize * 0.8f;

    /// <summary>How far the slab, with its side and shadow, reaches below the tile's centre, in world units.</summary>
    public const float ReachBelow = SlabDrop + SlabHeight / 2;

    private static readonly ParticleStyle GoldShards = new("tile/gold_shard")
    {
        Burst = 9,
        Speed = (1.2f, 2.6f),
        Drag = 3,
        Gravity = -6,
        Spin = 360,
        Life = (0.5f, 0.8f),
        Size = (0.16f, 0.26f),
        EndSize = 0.4f,
    };

    private TileBlockView _view = null!;
    private TileBlockAnim _anim = null!;
    private TileRunningAnim _runningAnim = null!;
    private TileLayerControl _layerControl = null!;
    private TileStateControl _stateControl = null!;

    protected override void Build()
    {
        Node.Sized(TileConst.TileSize).Having(new Collider());
        // Only this node is scaled when the tile is pressed, so the collider on the outer node
        // keeps its size.
        Node body;
        Node.Add(
            body = new Node("Body").Sized(TileConst.TileSize).With(
                Slab("tile/slab").Named("Slab"),
                Slab("tile/money_back").Named("MoneyBack").Hidden(),
                FacePicture().Named("Face"),
                new Node("Spin").Sized(FaceSide).Hidden().Having(new ClipMask()).With(
                    new Node("Reel").With(FacePicture().Named("Reel0"), FacePicture().Named("Reel1"), FacePicture().Named("Reel2"))),
                Slab("tile/gold_4").Named("FullCover").Hidden(),
                Slab("tile/gold_1").Named("Cover1").Hidden(),
                Slab("tile/gold_2").Named("Cover2").Hidden(),
                Slab("tile/gold_3").Named("Cover3").Hidden(),
                Slab("tile/shade").Named("Shade").Tinted(Color.White.WithAlpha(0)),
                Kit.Particles(GoldShards, playOnEnable: false).Named("Shards")));
        _view = Node.AddComponent(new TileBlockView());
        _anim = Node.AddComponent(new TileBlockAnim(body));
        _runningAnim = Node.AddComponent(new TileRunningAnim());
        // The sorting group is added first because the layer control takes it in its constructor.
        _layerControl = Node.AddComponent(new TileLayerControl(Node.AddComponent(new SortingGroup())));
        _stateControl = Node.AddComponent(new TileStateControl());
    }

    /// <summary>
    /// The slab, covers and shade share one size and offset, so they line up exactly when shown
    /// over each other.
    /// </summary>
    private static Image Slab(string sprite) => Kit.Picture(sprite, SlabWidth, SlabHeight).At(0, -SlabDrop);

    private static Image FacePicture() => Component.Create(new Image { Fit = ImageFit.Contain }).Sized(FaceSide);
}
