namespace Tesselune.Play;

/// <summary>What the board is drawn with: the game camera, one tile parent per sub-level, the bar's slots and the shuffle's centre.</summary>
public sealed class GameStage : MonoSingleton<GameStage>
{
    /// <summary>How far apart the sub-levels' boards wait, so that only the current one is in view.</summary>
    public const float BoardSpacing = 16;

    public const int MaxSubLevels = 3;

    private readonly Dictionary<Node, float> _slideEnds = [];

    public Camera Camera { get; private set; } = null!;
    public List<Node> BlockParents { get; } = [];
    public SlotsProvider SlotProvider { get; private set; } = null!;
    public Node ShuffleCenter { get; private set; } = null!;

    public static Node Create()
    {
        var stage = new Node("GameStage");
        var component = stage.AddComponent(new GameStage());
        component.Camera = new Node("GameCamera").AddComponent(new Camera { IsMain = true, Depth = 5 });
        component.SlotProvider = new Node("SlotProvider").AddComponent(new SlotsProvider());
        component.ShuffleCenter = new Node("ShuffleCenter");
        stage.Add(component.Camera, component.SlotProvider, component.ShuffleCenter);
        for (var i = 0; i < MaxSubLevels; i++)
        {
            var parent = new Node($"BlockParent{i}").At(i * BoardSpacing, 0);
            component.BlockParents.Add(parent);
            stage.Add(parent);
        }
        return stage;
    }

    public Node? GetTileParent(int index)
    {
        if (index >= 0 && index < BlockParents.Count)
            return BlockParents[index];
        Log.Error("Get out of range index ,block parent.");
        return null;
    }

    /// <summary>
    /// Slides a tile parent along x, from wherever an earlier slide has brought it; until it arrives, its tiles' resting
    /// places are reckoned from where it will stop.
    /// </summary>
    public Tween SlideTileParent(Node parent, float x, float duration)
    {
        parent.KillTweens();
        _slideEnds[parent] = x;
        return parent.TweenLocalX(x, duration).OnComplete(() => _slideEnds.Remove(parent));
    }

    /// <summary>The world point where a tile lies on its board once its parent is at rest.</summary>
    public Vector2 GetRestingPosition(TileBlock tile)
    {
        var parent = tile.Node.Parent!;
        return Vector2.Transform(tile.Model.InMapLocalPosition, parent.LocalToWorld) + GetSlideLeft(parent);
    }

    /// <summary>The local point of a parent that will lie at the world point once the parent is at rest.</summary>
    public Vector2 GetRestingLocalPosition(Node parent, Vector2 point) => parent.WorldToLocal(point - GetSlideLeft(parent));

    /// <summary>Moves each parent that has tiles so that the middle of its tiles lies where the parent stood.</summary>
    public void FitTileParentToCenter()
    {
        foreach (var parent in BlockParents.Where(parent => parent.Children.Count > 0))
        {
            var centre = GetCenterPos(parent);
            parent.Position += parent.Position - centre;
        }
    }

    // How far the parent has still to slide, in world units.
    private Vector2 GetSlideLeft(Node parent) =>
        _slideEnds.TryGetValue(parent, out var x) && parent.Parent is { } stage
            ? Vector2.TransformNormal(new(x - parent.LocalPosition.X, 0), stage.LocalToWorld)
            : Vector2.Zero;

    /// <summary>The middle of the parent's tiles, by their positions; zero for a parent without tiles.</summary>
    public static Vector2 GetCenterPos(Node tileParent)
    {
        if (tileParent.Children.Count == 0)
            return Vector2.Zero;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var child in tileParent.Children)
        {
            var position = child.Position;
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }
        return (min + max) / 2;
    }
}
