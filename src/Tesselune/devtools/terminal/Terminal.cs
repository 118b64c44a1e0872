using System.Globalization;

namespace Orlimar;

/// <summary>
/// The testers' command terminal: a window over the game with the lines of the buffer (the engine's log while it is
/// open, the commands typed and what they printed) and a command line. It is shown while the component is enabled.
/// </summary>
public sealed class Terminal : Component, IGuiDrawer
{
    public const string CommandFieldName = "CommandTextFiled";

    private const int BufferLines = 1000;
    private const float LabelFontSize = 40;
    private const float RowHeight = 80;
    private const float ScreenTaken = 500;
    private const float FieldRoom = 200;

    // Room for the window's title, padding and gaps, so that the command line sits at the bottom of the window.
    private const float WindowFrame = 60;

    private static readonly PerRun<CommandLog> s_buffer = new(() => new(BufferLines));
    private static readonly PerRun<CommandShell> s_shell = new(() => new());

    private readonly GuiStyle _labelStyle = new() { FontSize = LabelFontSize, WordWrap = true };
    private readonly Dictionary<TerminalLogType, GuiStyle> _lineStyles = [];
    private Rect _window;
    private bool _isInitialOpen = true;
    private string _commandText = "";
    private Vector2 _scrollPosition;
    private int _framesToFollowEnd;

    /// <summary>The lines, kept across closing and opening. Lines can be added before any terminal exists.</summary>
    public static CommandLog Buffer => s_buffer.Value;

    public static CommandShell Shell => s_shell.Value;

    public static bool IssuedError => Shell.IssuedErrorMessage is not null;

    /// <summary>Editor data: the look of the window.</summary>
    public GuiSkin Skin { get; set; } = GuiSkin.Default with { FontSize = 32 };

    public static void Log(string format, params object[] message) => Log(TerminalLogType.ShellMessage, format, message);

    /// <summary>Adds a line. Without arguments the text is taken as it is, braces and all.</summary>
    public static void Log(TerminalLogType type, string format, params object[] message) =>
        Buffer.HandleLog(message.Length == 0 ? format : string.Format(CultureInfo.CurrentCulture, format, message), type, "");

    /// <summary>Runs a line as if it had been typed and entered.</summary>
    public void ExecuteCommand(string line)
    {
        _commandText = "";
        Log(TerminalLogType.Input, "> {0}", line);
        Shell.RunCommand(line);
        if (IssuedError)
            Log(TerminalLogType.Error, "错误: {0}", Shell.IssuedErrorMessage!);
        _framesToFollowEnd = 2;
    }

    protected override void Awake()
    {
        _window = new(0, 0, Screen.Width, Screen.Height - ScreenTaken);
        s_shell.Value = new();
    }

    protected override void OnEnable()
    {
        _isInitialOpen = true;
        Listen(Tesselune.Engine.Log.Written, Mirror);
    }

    public void OnGUI()
    {
        Gui.Skin = Skin;
        _window = Gui.Window(0, _window, DrawWindow, "Terminal");
    }

    private static void Mirror(LogEntry entry)
    {
        var type = entry.Kind switch
        {
            LogKind.Error => TerminalLogType.Error,
            LogKind.Warning => TerminalLogType.Warning,
            LogKind.Info => TerminalLogType.Message,
            LogKind.Exception => TerminalLogType.Exception,
            _ => (TerminalLogType?)null,
        };
        if (type is { } kind)
            Buffer.HandleLog(entry.Message, kind, entry.StackTrace);
    }

    private static Color ColorOf(TerminalLogType type) => type switch
    {
        TerminalLogType.Error => Color.Hex(0xFF5A5A),
        TerminalLogType.Warning => Color.Yellow,
        TerminalLogType.Message => Color.White,
        TerminalLogType.Input => Color.Hex(0x6CB8FF),
        TerminalLogType.ShellMessage => Color.Hex(0x4CE08A),
        _ => Color.Hex(0x9A96B8),
    };

    private GuiStyle LineStyle(TerminalLogType type)
    {
        if (!_lineStyles.TryGetValue(type, out var style))
            _lineStyles[type] = style = _labelStyle with { TextColor = ColorOf(type) };
        return style;
    }

    private void DrawWindow()
    {
        if (_framesToFollowEnd > 0)
        {
            _framesToFollowEnd--;
            _scrollPosition.Y = float.MaxValue;
        }

        Gui.BeginVertical();
        _scrollPosition = Gui.BeginScrollView(_scrollPosition, height: _window.Height - RowHeight - WindowFrame);
        Gui.FlexibleSpace();
        foreach (var item in Buffer.GetLogItems)
            Gui.Label(RichText.Plain(item.Message), LineStyle(item.LogType));
        Gui.EndScrollView();

        Gui.BeginHorizontal(height: RowHeight);
        Gui.Label(">", _labelStyle with { WordWrap = false }, height: RowHeight);
        Gui.SetNextControlName(CommandFieldName);
        _commandText = Gui.TextField(_commandText, Screen.Width - FieldRoom, RowHeight, _labelStyle with { WordWrap = false });
        var isEntered = Gui.Button("Enter", height: RowHeight, style: _labelStyle with { WordWrap = false });
        Gui.EndHorizontal();
        Gui.EndVertical();

        if (isEntered || (Gui.IsFocused(CommandFieldName) && Gui.KeyPressed(Key.Enter)))
            ExecuteCommand(_commandText);
        if (_isInitialOpen)
        {
            _isInitialOpen = false;
            Gui.FocusControl(CommandFieldName);
        }
    }
}
