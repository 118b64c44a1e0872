namespace Tesselune.DevTools;

/// <summary>
/// What the log console holds: every caught entry, the filter, and the page of passing entries on show. A tester on the
/// last page follows new entries onto a new page; one on an earlier page keeps it.
/// </summary>
public sealed class LogConsoleModel
{
    private const float ScrollEpsilon = 1e-10f;

    private string _filterString = "";
    private Vector2 _consoleScroll;

    public Action OnAddNewLog { get; set; } = () => { };
    public Action<string> OnFilterStringChanged { get; set; } = _ => { };
    public List<LogInfo> LogInfoList { get; } = [];
    public LogInfo SelectedLogInfo { get; set; }
    public bool IsOpenConsole { get; set; }
    public List<LogInfo> DisplayLogInfoList { get; } = [];
    public int CurrentDisplayPageIndex { get; set; }

    public int PageLength => LogSetting.Instance.PageLength;

    public string FilterString
    {
        get => _filterString;
        set
        {
            if (value == _filterString)
                return;
            _filterString = value;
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
    public bool IsDesplayLastPage => DisplayLogInfoList.Count < PageLength || Passing().Count() <= (CurrentDisplayPageIndex + 1) * PageLength;

    public bool IsLastPageDisplayFull
    {
        get
        {
            var passing = Passing().Count();
            return DisplayLogInfoList.Count == PageLength && CurrentDisplayPageIndex == GetLastPageIndex() && passing % PageLength == 0;
        }
    }

    /// <summary>Whether the filter hides the content: it does unless the content holds the filter, in any letter case.</summary>
    public static bool BeFiltered(string? filterString, string content) =>
        !string.IsNullOrEmpty(filterString) && !content.Contains(filterString, StringComparison.OrdinalIgnoreCase);

    public void AddLogInfo(LogInfo entry)
    {
        if (!BeFiltered(_filterString, entry.Content))
        {
            if (IsLastPageDisplayFull)
            {
                CurrentDisplayPageIndex++;
                DisplayLogInfoList.Clear();
            }
            if (IsDesplayLastPage)
                DisplayLogInfoList.Add(entry);
        }
        LogInfoList.Add(entry);
        OnAddNewLog();
    }

    public void RefreshDesplayList()
    {
        DisplayLogInfoList.Clear();
        DisplayLogInfoList.AddRange(Passing().Skip(CurrentDisplayPageIndex * PageLength).Take(PageLength));
    }

    /// <summary>The page of the last passing entry; 0 when none passes.</summary>
    public int GetLastPageIndex() => Math.Max(0, (Passing().Count() - 1) / PageLength);

    public void ClearAllLog()
    {
        LogInfoList.Clear();
        DisplayLogInfoList.Clear();
        CurrentDisplayPageIndex = 0;
    }

    private IEnumerable<LogInfo> Passing() => LogInfoList.Where(entry => !BeFiltered(_filterString, entry.Content));
}
