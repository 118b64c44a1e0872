namespace Tesselune.Engine;

// Every node is an anchored rectangle with y upwards. One that only marks a place simply has no size.
public sealed partial class Node
{
    /// <summary>The corners of the parent's rectangle this one is tied to, as fractions. Apart, they stretch it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node stands on, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }
    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public Vector2 Size
    {
        get => Canvas?.Size ?? SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, around the pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint(Parent?.Rect ?? default);
        set => AnchoredPosition = value - AnchorPoint(Parent?.Rect ?? default);
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The pivot's place in screen pixels, through whichever camera shows the node.</summary>
    public Vector2 ScreenPosition
    {
        get => Camera.WorldToScreen(Position);
        set => Position = Camera.ScreenToWorld(value);
    }

    /// <summary>The screen pixels that the node's rectangle covers.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToWorld * Camera.WorldToScreenMatrix);

    public Matrix3x2 LocalToWorld =>
        Canvas?.LocalToWorld ?? (Parent is null ? LocalMatrix(default) : LocalMatrix(Parent.Rect) * Parent.LocalToWorld);

    /// <summary>The camera that shows this node: that of the nearest sorting group naming one, else the main camera.</summary>
    public Camera Camera => Group?.Camera ?? Parent?.Camera ?? Camera.Main;

    internal SortingGroup? Group { get; set; }

    private Canvas? Canvas => Group as Canvas;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 ScreenToLocal(Vector2 point) => WorldToLocal(Camera.ScreenToWorld(point));

    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    public bool ContainsScreenPoint(Vector2 point) => ContainsWorldPoint(Camera.ScreenToWorld(point));

    /// <summary>Ties the rectangle to its anchors by the offsets of its lower left and upper right corners.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Rect RectWithin(Rect parent) => RectOf(SizeDelta + parent.Size * (AnchorMax - AnchorMin));

    internal Matrix3x2 LocalMatrix(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        matrix.Translation = AnchoredPosition + AnchorPoint(parent);
        return matrix;
    }

    private Rect RectOf(Vector2 size) => new(-size * Pivot, size);

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
