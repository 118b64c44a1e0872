/*
 * Draws the console anew on each call from the state in the model and passes what the user does to
 * the control. InjectDependence has to come before DrawLogConsole, as the model and control fields
 * start as null. DrawLogConsole hands DrawWindow to the scaled window while the console is open,
 * and DrawWindow splits the height between DrawEntries and DrawStackTrace. Filter, selection and
 * list scroll live in the model; besides its window, the view keeps the trace's scroll and two
 * values that correct the list's scroll from one draw to the next.
 */
namespace Tesselune.DevTools;

/// <summary>
/// Draws the log console: the "Log" button, and when the console is open its window with the tools, the filter, a page
/// of entries with the paging buttons, and the stack trace of the selected entry.
/// </summary>
public sealed class LogConsoleView
{
    public const string FilterFieldName = "LogFilter";

    private const float LogButtonX = 130;
    private const float ToolWidth = 100;
    private const float ToolHeight = 40;
    private const float PageButtonWidth = 50;
    private const float PageButtonHeight = 200;
    private const float ListMargin = 30;
    private const float StackTraceShare = 0.4f;

    private readonly ScaledWindow _window = new();
    private LogConsoleModel _model = null!;
    private LogConsoleControl _control = null!;
    private Vector2 _stackScroll;
    /// <summary>
    /// Draws left in which the list is sent to its end; DrawEntries counts it down to 0.
    /// </summary>
    private int _framesToBottom;
    /// <summary>
    /// The list's height at the last draw, or 0 before the first, when there is nothing to compare
    /// with.
    /// </summary>
    private float _lastListHeight;

    public Rect WindowRect => _window.WindowRect;

    public void InjectDependence(LogConsoleModel model, LogConsoleControl control) => (_model, _control) = (model, control);

    /// <summary>The text after its first lines.</summary>
    public static string FilterStackTraceLine(string content, int lines)
    {
        if (string.IsNullOrEmpty(content))
            return "";
        // Each turn steps past one line feed: "a\nb\nc" with 1 line gives at = 2 and returns
        // "b\nc". Text with too few feeds gives "", and a count of 0 or less gives the whole text.
        var at = 0;
        for (var i = 0; i < lines; i++)
        {
            var feed = content.IndexOf('\n', at);
            if (feed < 0)
                return "";
            at = feed + 1;
        }
        return content[at..];
    }

    public static Color ColorOf(LogKind type) => type switch
    {
        LogKind.Error or LogKind.Exception => Color.Hex(0xFF5A5A),
        LogKind.Warning => Color.Yellow,
        _ => Color.White,
    };

    public void DrawLogConsole(GuiSkin skin)
    {
        Gui.Skin = skin;
        _window.ApplyMatrix();
        // Beside the debug console's button, which takes the corner.
        if (Gui.Button(new Rect(LogButtonX, 0, 100, 50), "Log"))
        {
            // The model is read after the switch, so the list goes to its end on opening and not
            // on closing.
            _control.SwitchConsole();
            if (_model.IsOpenConsole)
                MoveScrollToBottom();
        }
        if (_model.IsOpenConsole)
            _window.Draw("Log Console", DrawWindow);
    }

    /// <summary>The selected entry's call stack, which begins where its line was written.</summary>
    public void DrawStackTrace(float height)
    {
        var selected = _model.SelectedLogInfo;
        _stackScroll = Gui.BeginScrollView(_stackScroll, height: height);
        Gui.Label(selected.StackTrace, new() { FontSize = Gui.Skin.FontSize, WordWrap = true, TextColor = ColorOf(selected.Type) });
        Gui.EndScrollView();
    }

    /// <summary>Shows the newest entries of the page, once the list has been laid out.</summary>
    public void MoveScrollToBottom() => _framesToBottom = 2;

    private void DrawWindow()
    {
        Gui.BeginHorizontal(height: ToolHeight);
        if (Gui.Button("Clear", ToolWidth, ToolHeight))
            _control.ClearAllLog();
        if (Gui.Button("Export", ToolWidth, ToolHeight))
            _control.ExportLog();
        if (Gui.Button("Mail Export", ToolWidth, ToolHeight))
        {
            // The sender reads the export file from disk while it composes the mail, so the export
            // has to come first.
            _control.ExportLog();
            LogEmailSender.SendEmail();
        }
        if (Gui.Button("Cancel Mail", ToolWidth, ToolHeight))
            LogEmailSender.CancelSend();
        // The name goes to the next control drawn, so nothing may come between this call and the
        // text field.
        Gui.SetNextControlName(FilterFieldName);
        _control.EnterFilterString(Gui.TextField(_model.FilterString, height: ToolHeight));
        Gui.EndHorizontal();
        Gui.Space(5);

        // A window 745 high leaves 745 - 40 - 5 - 100 = 600. With a selection the list gets 360
        // and the trace 240; without one the list gets all 600.
        var room = WindowRect.Height - ToolHeight - 5 - 2 * PageButtonWidth;
        var hasSelection = !_model.SelectedLogInfo.IsEmpty;
        var listHeight = hasSelection ? room * (1 - StackTraceShare) : room;

        Gui.BeginHorizontal(height: listHeight);
        DrawEntries(listHeight);
        Gui.FlexibleSpace();
        Gui.BeginVertical(PageButtonWidth, listHeight);
        // Half the list less 4 keeps both buttons inside a short list: at 360 each is 176 high, at
        // 600 the cap of 200 holds.
        if (Gui.Button("丄", PageButtonWidth, MathF.Min(PageButtonHeight, listHeight / 2 - 4)))
            _control.PrePage();
        Gui.FlexibleSpace();
        if (Gui.Button("丅", PageButtonWidth, MathF.Min(PageButtonHeight, listHeight / 2 - 4)))
            _control.NextPage();
        Gui.EndVertical();
        Gui.EndHorizontal();

        if (hasSelection)
            DrawStackTrace(room * StackTraceShare);
    }

    private void DrawEntries(float height)
    {
        var width = WindowRect.Width - ListMargin - PageButtonWidth;
        var requested = _model.ConsoleScroll;

        // When the stack trace opens or closes below the list, the entries at the list's bottom stay where they are.
        if (_lastListHeight > 0)
            requested.Y += _lastListHeight - height;
        // Stored after the shift, which needs the old height. When the trace opens, 600 becomes
        // 360 and the offset grows by 240, so the lower edge stays put: Y + 600 = (Y + 240) + 360.
        _lastListHeight = height;
        if (_framesToBottom > 0)
        {
            _framesToBottom--;
            // Comes after the shift so that it overrides it.
            requested.Y = float.MaxValue;
        }
        var scroll = Gui.BeginScrollView(requested, width, height, isDraggable: false);
        var font = LogSetting.Instance.FrontSize;
        var selected = _model.SelectedLogInfo;
        foreach (var entry in _model.DisplayLogInfoList)
        {
            var style = new GuiStyle { FontSize = font, WordWrap = true, TextColor = ColorOf(entry.Type) };
            // A click on the selected entry passes the empty entry, which closes the trace.
            // Entries compare by id, so two with the same text are still told apart.
            if (Gui.Button(RichText.Plain(entry.Content), style: style))
                _control.SelectedOneLog(entry == selected ? default : entry);
        }
        Gui.EndScrollView();

        // Compared with the model's offset and not the requested one, so the shifts made above are
        // stored too. The limit is a squared distance: moves up to 0.001 are ignored.
        if (Vector2.DistanceSquared(scroll, _model.ConsoleScroll) > 1e-6f)
            _control.ConsoleScroll(scroll);
    }
}
