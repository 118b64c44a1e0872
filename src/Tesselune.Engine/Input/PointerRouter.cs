namespace Tesselune.Engine;

/// <summary>
/// Turns the primary pointer into presses, clicks and drags on the interface. A press that answers or closes what it
/// met, a dialog, a screen over the board, an ad or a mask, is often followed at once by a second one, meant for the
/// same thing: when what the first met has left the screen, that quick second press is spent and reaches nothing under it.
/// </summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24;

    /// <summary>How soon after a release the next press counts as the second half of a double tap, in real seconds.</summary>
    private const double QuickPressSeconds = 0.3;

    /// <summary>How near the first press the second half of a double tap lands, in screen pixels: about a fingertip.</summary>
    private const float QuickPressReach = 120;

    private IPressHandler? _pressed;
    private IPressHandler? _selected;
    private IDragHandler? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;
    private bool _hasLeft;

    // What the last press met on top and the handler it reached, where, and when it ended.
    private Graphic? _lastMet;
    private IPressHandler? _lastReached;
    private Vector2 _lastPoint;
    private double _lastEnd = double.NegativeInfinity;

    private PointerEvent Now => new(Input.PointerPosition, _pressPosition, Input.PointerDelta);

    public void Route()
    {
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerDelta != default)
            Move();

        if (Input.PointerReleased)
            Release();
        if (Input.Wheel != 0)
            Under<IWheelHandler>()?.OnWheel(Input.Wheel);
    }

    /// <summary>
    /// Whether a press that begins now at the point would be the quick second half of one whose target has gone: it lands
    /// where that one did, and what that one met has left the spot. A quick press elsewhere is a press of its own.
    /// </summary>
    public bool WouldSpend(Vector2 point) =>
        _lastMet is not null && Clock.RealTime - _lastEnd < QuickPressSeconds
        && Vector2.Distance(point, _lastPoint) <= QuickPressReach && !Raycast.All(_lastPoint).Contains(_lastMet)
        && (_lastReached is null || HandlerAt<IPressHandler>(_lastPoint) != _lastReached);

    /// <summary>Takes a press that begins now at the point as spent when it would be; the press after it is routed again.</summary>
    public bool Spends(Vector2 point)
    {
        if (!WouldSpend(point))
            return false;
        _lastMet = null;
        return true;
    }

    /// <summary>The handler that a press at the point would reach.</summary>
    internal static T? HandlerAt<T>(Vector2 point) where T : class
    {
        for (var node = Raycast.Top(point)?.Node; node is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(component => component is T && component.IsActiveAndEnabled) is T handler)
                return handler;
        }
        return null;
    }

    private static T? Under<T>() where T : class => HandlerAt<T>(Input.PointerPosition);

    private static T? Live<T>(T? handler) where T : class => handler is Component { IsActiveAndEnabled: true } ? handler : null;

    private void Press()
    {
        (_pressPosition, _isDragging, _hasLeft) = (Input.PointerPosition, false, false);
        (_pressed, _dragged) = (Under<IPressHandler>(), Under<IDragHandler>());
        (_lastMet, _lastReached, _lastPoint, _lastEnd) = (Raycast.Top(_pressPosition), _pressed, _pressPosition, double.NegativeInfinity);
        if (_selected != _pressed)
            Live(_selected)?.OnDeselect();
        _selected = _pressed;
        _pressed?.OnPointerDown(Now);
    }

    private void Move()
    {
        if (!_isDragging && Live(_dragged) is { } dragged && Vector2.Distance(Input.PointerPosition, _pressPosition) > DragThreshold)
        {
            (_isDragging, _lastMet) = (true, null);
            EndPress();
            dragged.OnBeginDrag(Now with { Delta = Input.PointerPosition - _pressPosition });
        }

        if (_isDragging)
        {
            Live(_dragged)?.OnDrag(Now);
        }
        else if (!_hasLeft && Live(_pressed) is { } pressed && Under<IPressHandler>() != pressed)
        {
            _hasLeft = true;
            pressed.OnPointerExit(Now);
        }
    }

    private void Release()
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        (_dragged, _isDragging, _lastEnd) = (null, false, Clock.RealTime);
        EndPress();

        // A drag ends even if its handler was switched off meanwhile, so that nothing is left believing it is dragged.
        if (dragged is Component { IsDestroyed: false })
            dragged.OnEndDrag(Now);
        if (pressed is not null && Under<IPressHandler>() == pressed)
            pressed.OnPointerClick(Now);
    }

    private void EndPress()
    {
        var pressed = Live(_pressed);
        _pressed = null;
        pressed?.OnPointerUp(Now);
    }
}
