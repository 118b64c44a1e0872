/*
 * Moves Content by its anchored position, from one source a frame: a drag, the rest of a wheel
 * turn, or the velocity that a drag leaves behind. The pointer handlers place the content or store
 * what is still to come, and LateUpdate picks the source and carries it on. Drag, wheel and
 * coasting all ask Overstretch how far a position lies beyond Limits, then cut that part off or
 * let it spring back. Content must be set before the first LateUpdate, which reads it.
 */
namespace Tesselune.Engine;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends and springs back.</summary>
    Elastic,
    Clamped,
}

/// <summary>Lets a child that is larger than this node be dragged, flung and wheeled through the node's rectangle.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float SlowestSpeed = 8;
    private const float SpringRate = 12;
    private const float WheelStep = 140;
    private const float WheelRate = 18;

    private Vector2 _grabbedPoint;
    private Vector2 _grabbedPosition;
    private Vector2 _lastPosition;
    /// <summary>
    /// Distance the wheel glide still has to go, positive upwards; zero means that no glide is
    /// under way.
    /// </summary>
    private float _wheelLeft;
    private bool _isDragged;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;
    public Vector2 Velocity { get; set; }

    /// <summary>0 with the content's left end in view and 1 with its right end; beyond that while it is overstretched.</summary>
    public float HorizontalNormalizedPosition { get => Normalized(0); set => SetNormalized(0, value); }

    /// <summary>0 with the content's bottom in view and 1 with its top; beyond that while it is overstretched.</summary>
    public float VerticalNormalizedPosition { get => Normalized(1); set => SetNormalized(1, value); }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions between which the content fills the view. Content that is too small has just one.</summary>
    private (Vector2 Min, Vector2 Max) Limits
    {
        get
        {
            var view = Node.Rect;
            var bounds = Content.Rect.Transformed(Content.LocalMatrix(view));
            var missing = Vector2.Max(view.Size - bounds.Size, Vector2.Zero);
            // At max the content's lower left corner meets the view's. Content 1000 tall in a view
            // of 600 can travel 400 down from there; content 400 tall lacks 200, which its pivot
            // shares out, so min equals max.
            var max = Content.AnchoredPosition + view.Min - (bounds.Min - missing * Content.Pivot);
            return (max - (bounds.Size + missing - view.Size), max);
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (_isDragged, Velocity, _wheelLeft) = (true, default, 0);
        (_grabbedPoint, _grabbedPosition) = (Node.ScreenToLocal(pointer.Position), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isDragged)
            return;

        // Measured from where the drag began, not from the last event, so the damping below is not
        // applied to its own result.
        var wanted = _grabbedPosition + (Node.ScreenToLocal(pointer.Position) - _grabbedPoint) * Axes;
        var over = Overstretch(wanted);
        // The pull gets stiffer with distance and stays short of one view size: 200 past the end
        // of a 600 view gives 110 / (1 + 110 / 600), about 93.
        var give = Movement == ScrollMovement.Elastic ? 0.55f * over / (Vector2.One + 0.55f * Vector2.Abs(over) / Node.Size) : default;
        Content.AnchoredPosition = wanted - over + give;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(float notches)
    {
        if (Vertical && !_isDragged)
            (Velocity, _wheelLeft) = (default, _wheelLeft - notches * WheelStep);
    }

    /// <summary>The glide that the wheel started has come to rest.</summary>
    protected virtual void OnWheelEnd() { }

    protected override void Awake()
    {
        HitArea.Ensure(Node);
        Node.GetOrAddComponent<ClipMask>();
    }

    /// <summary>
    /// Forgets a drag that is cut off, so later OnDrag calls do nothing until a new drag begins.
    /// </summary>
    protected override void OnDisable() => (_isDragged, Velocity, _wheelLeft) = (false, default, 0);

    protected internal override void LateUpdate()
    {
        var seconds = Clock.RealDeltaTime;
        // Blends in the frame's speed, so one uneven frame does not decide the fling. The check on
        // seconds keeps the division from meeting zero.
        if (_isDragged && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / seconds, MathF.Min(1, 20 * seconds));
        else if (_wheelLeft != 0)
            FollowWheel(seconds);
        else
            Coast(seconds);
        // Has to come last: the next frame's drag speed is the distance from here.
        _lastPosition = Content.AnchoredPosition;
    }

    private void FollowWheel(float seconds)
    {
        // At 60 frames a second a step is 0.3 of the rest, so one notch of 140 moves 42 and leaves
        // 98. A rest below 1 goes in one step, which brings it to exactly zero and lets OnWheelEnd
        // run.
        var step = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * MathF.Min(1, WheelRate * seconds);
        var wanted = Content.AnchoredPosition + new Vector2(0, step);
        Content.AnchoredPosition = wanted - Overstretch(wanted);
        if ((_wheelLeft -= step) == 0)
            OnWheelEnd();
    }

    private void Coast(float seconds)
    {
        Velocity = Inertia && Velocity.Length() > SlowestSpeed ? Velocity * MathF.Pow(SpeedKeptPerSecond, seconds) : default;
        var position = Content.AnchoredPosition + Velocity * seconds;
        var over = Overstretch(position);
        if (over != default)
        {
            // An elastic end keeps about 0.82 of the overstretch per frame at 60 frames a second.
            // A clamped end, or a rest of at most 0.5, keeps none: the content lands on the limit
            // and stops.
            var kept = Movement == ScrollMovement.Elastic && over.Length() > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
            position -= over * (1 - kept);
            Velocity *= kept * kept;
        }
        Content.AnchoredPosition = position;
    }

    private Vector2 Overstretch(Vector2 position)
    {
        var (min, max) = Limits;
        // Rounding can leave min slightly above max, which Clamp must not be given. Axes that do
        // not scroll count as never overstretched.
        var over = (position - Vector2.Clamp(position, Vector2.Min(min, max), max)) * Axes;
        return over.LengthSquared() < 1e-4f ? default : over;
    }

    private float Normalized(int axis)
    {
        var (min, max) = Limits;
        var range = max[axis] - min[axis];
        return range > 0.01f ? (max[axis] - Content.AnchoredPosition[axis]) / range : 0;
    }

    private void SetNormalized(int axis, float value)
    {
        var (min, max) = Limits;
        var position = Content.AnchoredPosition;
        // Zero stands for max, since the content's lower end is in view when it is highest. A
        // value outside 0 to 1 is not clamped and places the content past its end.
        position[axis] = float.Lerp(max[axis], min[axis], value);
        (Content.AnchoredPosition, Velocity) = (position, default);
    }
}
