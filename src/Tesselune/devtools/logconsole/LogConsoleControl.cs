using System.Reflection;
using System.Text;

namespace Tesselune.DevTools;

/// <summary>
/// Acts for the log console: catches the engine's messages, turns the pages, and once a frame applies to the model what
/// the view produced during the frame, and scrolls the list by dragging.
/// </summary>
public sealed class LogConsoleControl
{
    private LogInfo _currentFrameSelectedLog;
    private string _currentFrameFilterString = "";
    private Vector2 _currentFrameScrollPosition;
    private LogConsoleModel _model = null!;
    private LogConsole _console = null!;
    private Vector2 _mousePosition;

    private readonly CallStackTable _stacks = new();

    public void InjectDependence(LogConsoleModel model, LogConsole console) => (_model, _console) = (model, console);

    /// <summary>
    /// Listens to the engine's log. Its own stack trace is not kept: the call stack at this moment is, from the place where
    /// the line was written.
    /// </summary>
    public void LogMessageReceived(string condition, string stackTrace, LogKind type) =>
        _model.AddLogInfo(new(condition, _stacks.Capture(IsPlumbing), type));

    /// <summary>Listens to the engine's log through its signal.</summary>
    internal void Hear(LogEntry entry) => LogMessageReceived(entry.Message, entry.StackTrace, entry.Kind);

    // The frames of the log itself and of this console's listening, which stand above the place where a line was written.
    // The console's other work, such as an export that logs, is a place of its own.
    private static bool IsPlumbing(MethodBase method) => method.DeclaringType is { } type
        && (type == typeof(Log) || type == typeof(LDebug)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Signal<>))
            || (type == typeof(LogConsoleControl) && method.Name is nameof(Hear) or nameof(LogMessageReceived)));

    public void SelectedOneLog(LogInfo info) => _currentFrameSelectedLog = info;

    public void EnterFilterString(string text) => _currentFrameFilterString = text;

    public void ConsoleScroll(Vector2 value) => _currentFrameScrollPosition = value;

    public void FilterLogWithString(string text)
    {
        _model.CurrentDisplayPageIndex = 0;
        _model.RefreshDesplayList();
    }

    public void SwitchConsole()
    {
        _model.IsOpenConsole = !_model.IsOpenConsole;
        if (_model.IsOpenConsole)
            SetToLastPage();
    }

    public void SetToLastPage()
    {
        _model.CurrentDisplayPageIndex = _model.GetLastPageIndex();
        _model.RefreshDesplayList();
    }

    public void NextPage()
    {
        if (_model.IsDesplayLastPage)
            return;
        _model.CurrentDisplayPageIndex++;
        _model.RefreshDesplayList();
    }

    public void PrePage()
    {
        if (_model.CurrentDisplayPageIndex <= 0)
            return;
        _model.CurrentDisplayPageIndex--;
        _model.RefreshDesplayList();
    }

    public void ClearAllLog()
    {
        _model.ClearAllLog();
        _stacks.Clear();
    }

    public void ApplyUpdate()
    {
        _model.SelectedLogInfo = _currentFrameSelectedLog;
        _model.FilterString = _currentFrameFilterString;
        _model.ConsoleScroll = _currentFrameScrollPosition;

        if (Gui.PointerPressed)
            _mousePosition = Gui.PointerPosition;
        if (!Gui.PointerHeld)
            return;
        var now = Gui.PointerPosition;
        var scroll = _model.ConsoleScroll;
        _model.ConsoleScroll = scroll with { Y = scroll.Y - (_mousePosition.Y - now.Y) * _console.ScrollSpeed };
        _currentFrameScrollPosition = _model.ConsoleScroll;
        _mousePosition = now;
    }

    /// <summary>Writes every caught message, one a line, over the export file.</summary>
    public void ExportLog()
    {
        var setting = LogSetting.Instance;
        var path = setting.FullExportFileSavePath;
        try
        {
            Directory.CreateDirectory(setting.ExportFileSaveDirectory);
            LDebug.Log("export to :" + path);
            File.WriteAllLines(path, _model.LogInfoList.Select(entry => entry.Content), new UTF8Encoding(false));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The log could not be exported to {path}: {failure.Message}");
        }
    }
}
