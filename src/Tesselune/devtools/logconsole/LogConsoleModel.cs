namespace Tesselune.DevTools;

/// <summary>
/// What the log console holds: every caught entry, the filter, and the page of passing entries on show. A tester on the
/// last page follows new entries onto a new page; one on an earlier page keeps it.
/// </summary>
/// <remarks>
/// A game that stays open for hours logs tens of thousands of lines, most of them again and again from the same place,
/// so each distinct line (its text, stack and type) is kept once and an entry is only the number of its line: an entry
/// costs a few bytes, and what grows is the text that is new.
/// </remarks>
public sealed class LogConsoleModel
{
    private const float ScrollEpsilon = 1e-10f;

    private readonly List<Line> _lines = [];
    private readonly Dictionary<Line, int> _lineNumbers = [];
    private readonly List<int> _entryLines = [];
    private readonly byte[] _idStart = Guid.NewGuid().ToByteArray()[..12];
    private int _firstEntryNumber;
    private string _filterString = "";
    private Vector2 _consoleScroll;

    // The entries that pass the filter, counted as they come, so that a new entry costs the same however many are kept.
    private int _passingCount;

    public LogConsoleModel() => LogInfoList = new Entries(this);

    public Action OnAddNewLog { get; set; } = () => { };
    public Action<string> OnFilterStringChanged { get; set; } = _ => { };

    /// <summary>Every kept entry, oldest first.</summary>
    public IReadOnlyList<LogInfo> LogInfoList { get; }

    public LogInfo SelectedLogInfo { get; set; }
    public bool IsOpenConsole { get; set; }
    public List<LogInfo> DisplayLogInfoList { get; } = [];
    public int CurrentDisplayPageIndex { get; set; }

    /// <summary>The distinct lines that the entries share.</summary>
    public int LineCount => _lines.Count;

    public int PageLength => LogSetting.Instance.PageLength;

    public string FilterString
    {
        get => _filterString;
        set
        {
            if (value == _filterString)
                return;
            _filterString = value;
            _passingCount = Passing().Count();
            OnFilterStringChanged(value);
        }
    }

    public Vector2 ConsoleScroll
    {
        get => _consoleScroll;
        set
        {
            if (Vector2.DistanceSquared(value, _consoleScroll) > ScrollEpsilon)
                _consoleScroll = value;
        }
    }

    /// <summary>True when the display list holds fewer than a page, or no passing entry lies beyond its page.</summary>
    public bool IsDesplayLastPage => DisplayLogInfoList.Count < PageLength || _passingCount <= (CurrentDisplayPageIndex + 1) * PageLength;

    public bool IsLastPageDisplayFull =>
        DisplayLogInfoList.Count == PageLength && CurrentDisplayPageIndex == GetLastPageIndex() && _passingCount % PageLength == 0;

    /// <summary>Whether the filter hides the content: it does unless the content holds the filter, in any letter case.</summary>
    public static bool BeFiltered(string? filterString, string content) =>
        !string.IsNullOrEmpty(filterString) && !content.Contains(filterString, StringComparison.OrdinalIgnoreCase);

    /// <summary>Keeps the entry, under an id of this console's.</summary>
    public void AddLogInfo(LogInfo entry)
    {
        Line line = new(entry.Content, entry.Stack ?? CallStack.Empty, entry.Type);
        if (!_lineNumbers.TryGetValue(line, out var number))
        {
            _lineNumbers[line] = number = _lines.Count;
            _lines.Add(line);
        }
        if (!BeFiltered(_filterString, line.Content))
        {
            if (IsLastPageDisplayFull)
            {
                CurrentDisplayPageIndex++;
                DisplayLogInfoList.Clear();
            }
            if (IsDesplayLastPage)
                DisplayLogInfoList.Add(EntryOf(_entryLines.Count, line));
            _passingCount++;
        }
        _entryLines.Add(number);
        OnAddNewLog();
    }

    public void RefreshDesplayList()
    {
        DisplayLogInfoList.Clear();
        DisplayLogInfoList.AddRange(Passing().Skip(CurrentDisplayPageIndex * PageLength).Take(PageLength));
    }

    /// <summary>The page of the last passing entry; 0 when none passes.</summary>
    public int GetLastPageIndex() => Math.Max(0, (_passingCount - 1) / PageLength);

    public void ClearAllLog()
    {
        _firstEntryNumber += _entryLines.Count;
        _entryLines.Clear();
        _lines.Clear();
        _lineNumbers.Clear();
        _passingCount = 0;
        DisplayLogInfoList.Clear();
        CurrentDisplayPageIndex = 0;
    }

    private IEnumerable<LogInfo> Passing()
    {
        for (var i = 0; i < _entryLines.Count; i++)
        {
            var line = _lines[_entryLines[i]];
            if (!BeFiltered(_filterString, line.Content))
                yield return EntryOf(i, line);
        }
    }

    private LogInfo EntryOf(int index, Line line)
    {
        Span<byte> id = stackalloc byte[16];
        _idStart.CopyTo(id);
        BitConverter.TryWriteBytes(id[12..], _firstEntryNumber + index);
        return new(new Guid(id), line.Content, line.Stack, line.Type);
    }

    private readonly record struct Line(string Content, CallStack Stack, LogKind Type);

    private sealed class Entries(LogConsoleModel model) : IReadOnlyList<LogInfo>
    {
        public int Count => model._entryLines.Count;

        public LogInfo this[int index] => model.EntryOf(index, model._lines[model._entryLines[index]]);

        public IEnumerator<LogInfo> GetEnumerator()
        {
            for (var i = 0; i < Count; i++)
                yield return this[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
