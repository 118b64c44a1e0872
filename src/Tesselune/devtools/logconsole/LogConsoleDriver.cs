namespace Tesselune.DevTools;

/// <summary>
/// Puts the log console together and keeps it running: it catches every message of the engine's log from the start,
/// applies the view's changes once a frame, and draws the console while the console component is enabled.
/// </summary>
public sealed class LogConsoleDriver : Component, IGuiDrawer
{
    private readonly LogConsoleModel _model = new();
    private readonly LogConsoleControl _control = new();
    private LogConsoleView _view = null!;

    /// <summary>Editor data: the console component, whose switch shows and hides it.</summary>
    public LogConsole? Console { get; set; }

    public LogConsoleModel Model => _model;
    public LogConsoleView View => _view;

    public void OnGUI()
    {
        if (Console is { IsActiveAndEnabled: true })
            _view.DrawLogConsole(Console.Skin);
    }

    protected override void Awake()
    {
        _view = new();
        Console ??= Node.GetComponent<LogConsole>();
        _control.InjectDependence(_model, Console!);
        _view.InjectDependence(_model, _control);
        _model.OnFilterStringChanged = _control.FilterLogWithString;
        Log.Written.Add(_control.Hear);
    }

    protected override void OnDestroy() => Log.Written.Remove(_control.Hear);

    protected override void Update()
    {
        if (Console is { IsActiveAndEnabled: true })
            _control.ApplyUpdate();
    }
}
