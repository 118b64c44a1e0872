namespace Tesselune.DevTools;

/// <summary>
/// Opens and closes the log console: five quick presses with the last one held for 3 s (as the log settings have it),
/// or the left Alt key held with the down arrow.
/// </summary>
public sealed class OpenChanker : Component
{
    private PressAndHoldGesture _gesture = null!;
    private bool _isOpen;

    /// <summary>Editor data: the console to open.</summary>
    public LogConsole? Console { get; set; }

    public bool IsOpen
    {
        get => _isOpen;
        set
        {
            _isOpen = value;
            Console?.Enabled = value;
        }
    }

    /// <summary>Shows how far the gesture has come, for trying it out.</summary>
    public void Draw() => Gui.Label($"hold:{_gesture.HoldTime:F1} count:{_gesture.ClickCount}");

    protected override void Awake()
    {
        var setting = LogSetting.Instance;
        _gesture = new(setting.OpenEntryClickCount, setting.ClickInterval, setting.OpenEntryHoldPointerTime);
        IsOpen = false;
    }

    protected override void Update()
    {
        if (_gesture.Update())
            IsOpen = !IsOpen;
        if (Input.IsKeyHeld(Key.LeftAlt) && Input.WasKeyPressed(Key.Down))
            IsOpen = !IsOpen;
    }
}
