namespace Orlimar;

/// <summary>The terminal's lines, oldest first, of which it keeps the newest.</summary>
public sealed class CommandLog(int maxItems)
{
    private readonly List<LogItem> _logItems = [];
    private readonly int _maxItems = maxItems;

    public IReadOnlyList<LogItem> GetLogItems => _logItems;

    public void HandleLog(string message, TerminalLogType type, string stackTrace)
    {
        _logItems.Add(new(type, message, stackTrace));
        if (_logItems.Count > _maxItems)
            _logItems.RemoveAt(0);
    }

    public void Clear() => _logItems.Clear();
}
