namespace Tesselune.Engine;

/// <summary>Turns the primary pointer into presses, clicks and drags on the interface.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24;

    private IPressHandler? _pressed;
    private IPressHandler? _selected;
    private IDragHandler? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;
    private bool _hasLeft;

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
        if (_selected != _pressed)
            Live(_selected)?.OnDeselect();
        _selected = _pressed;
        _pressed?.OnPointerDown(Now);
    }

    private void Move()
    {
        if (!_isDragging && Live(_dragged) is { } dragged && Vector2.Distance(Input.PointerPosition, _pressPosition) > DragThreshold)
        {
            _isDragging = true;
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
        (_dragged, _isDragging) = (null, false);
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
