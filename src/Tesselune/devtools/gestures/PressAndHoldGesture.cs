namespace Tesselune.DevTools;

/// <summary>
/// A secret gesture: a number of presses, each soon after the one before, the last one held. It counts in real time,
/// so that it works while the game is paused. One hold makes one gesture: once any gesture is made, every other one
/// starts counting again, so that holding on for a longer gesture does not open a second tool.
/// </summary>
public sealed class PressAndHoldGesture(int presses, float interval, float hold)
{
    // Whether the press that is held now has made a gesture; it lasts until the pointer is let go.
    private static readonly PerRun<bool> s_pressSpent = new();

    private float _holdTimer;
    private double _lastFrameTime = Clock.RealTime;
    private float _realDeltaTime;
    private float _intervalTimer;
    private int _clickCount;

    public int ClickCount => _clickCount;
    public float HoldTime => _holdTimer;

    /// <summary>Called once a frame; true in the frame in which the gesture is made.</summary>
    public bool Update()
    {
        var now = Clock.RealTime;
        _realDeltaTime = (float)(now - _lastFrameTime);
        _intervalTimer += _realDeltaTime;
        if (_intervalTimer > interval && !Input.PointerHeld)
            _clickCount = 0;
        if (Input.PointerPressed)
            (_intervalTimer, _clickCount) = (0, _clickCount + 1);
        _holdTimer = Input.PointerHeld ? _holdTimer + _realDeltaTime : 0;
        _lastFrameTime = now;

        if (s_pressSpent.Value)
        {
            _clickCount = 0;
            s_pressSpent.Value = Input.PointerHeld && !Input.PointerPressed;
            return false;
        }
        if (_clickCount < presses || _holdTimer <= hold)
            return false;
        _clickCount = 0;
        s_pressSpent.Value = true;
        return true;
    }
}
