namespace Tesselune.Engine;

/// <summary>Where the primary pointer is, where it was pressed, and how far it moved since the last event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Takes the presses on its node and on those under it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended, by a release anywhere or because a drag took it over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press was released on the same handler.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    /// <summary>The held pointer left the handler.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>This was the handler pressed last, and now something else has been pressed.</summary>
    void OnDeselect() { }
}

/// <summary>Takes the drags that begin on its node or under it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Takes the mouse wheel over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
