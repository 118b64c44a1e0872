namespace Tesselune.UI;

/// <summary>Lets its node drift to and fro along a curve.</summary>
public sealed class ObjectFloater : Component
{
    private Vector2 _originalPos;
    private float _currentEva;

    public Curve? Curve { get; init; }

    /// <summary>The offset at curve value 1.</summary>
    public Vector2 Speed { get; init; }

    // The place is kept against the anchors, so that it stays right when the window changes its shape.
    protected override void Start() => _originalPos = Node.AnchoredPosition;

    protected override void Update()
    {
        if (Curve is null)
            return;
        _currentEva = Curve.PingPongAt(Clock.Time);
        Node.AnchoredPosition = _originalPos + Speed * _currentEva;
    }
}
