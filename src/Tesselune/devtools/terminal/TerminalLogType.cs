namespace Orlimar;

/// <summary>The kinds of line in the terminal. <see cref="All"/> is a bit of its own, not the union of the others.</summary>
[Flags]
public enum TerminalLogType
{
    Error = 2,
    Assert = 4,
    Warning = 8,
    Message = 16,
    Exception = 32,
    Input = 64,
    ShellMessage = 128,
    All = 256,
}

/// <summary>One line of the terminal's buffer.</summary>
public readonly record struct LogItem(TerminalLogType LogType, string Message, string StackTrace);
