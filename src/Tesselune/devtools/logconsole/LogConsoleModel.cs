using System.IO.Compression;
using System.Text;

namespace Tesselune.DevTools;

/// <summary>
/// What the log console holds: every caught entry, the filter, and the page of passing entries on show. A tester on the
/// last page follows new entries onto a new page; one on an earlier page keeps it.
/// </summary>
/// <remarks>
/// A game that stays open for hours logs tens of thousands of lines, most of them much like others, so the entries are
/// kept packed: each stack once, and the entries in blocks that are compressed once they are full and unpacked only
/// when they are read (a page on show, a filter, an export). An entry so costs a few bytes.
/// </remarks>
public sealed class LogConsoleModel
{
    private const float ScrollEpsilon = 1e-10f;
    private const int BlockLength = 256;

    private readonly List<CallStack> _stacks = [];
    private readonly Dictionary<CallStack, int> _stackNumbers = new(ReferenceEqualityComparer.Instance);
    private readonly List<byte[]> _packedBlocks = [];
    private readonly List<Line> _openBlock = new(BlockLength);
    private readonly byte[] _idStart = Guid.NewGuid().ToByteArray()[..12];
    private int _firstEntryNumber;
    private (int Block, Line[] Lines) _unpacked = (-1, []);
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

    /// <summary>The distinct call stacks of the kept entries.</summary>
    public int StackCount => _stacks.Count;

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
        var stack = entry.Stack ?? CallStack.Empty;
        if (!_stackNumbers.TryGetValue(stack, out var stackNumber))
        {
            _stackNumbers[stack] = stackNumber = _stacks.Count;
            _stacks.Add(stack);
        }
        Line line = new(entry.Content, stackNumber, entry.Type);
        var index = Count;
        if (!BeFiltered(_filterString, line.Content))
        {
            if (IsLastPageDisplayFull)
            {
                CurrentDisplayPageIndex++;
                DisplayLogInfoList.Clear();
            }
            if (IsDesplayLastPage)
                DisplayLogInfoList.Add(EntryOf(index, line));
            _passingCount++;
        }
        _openBlock.Add(line);
        if (_openBlock.Count == BlockLength)
        {
            _packedBlocks.Add(Pack(_openBlock));
            _openBlock.Clear();
        }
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
        _firstEntryNumber += Count;
        _packedBlocks.Clear();
        _openBlock.Clear();
        _unpacked = (-1, []);
        _stacks.Clear();
        _stackNumbers.Clear();
        _passingCount = 0;
        DisplayLogInfoList.Clear();
        CurrentDisplayPageIndex = 0;
    }

    private int Count => _packedBlocks.Count * BlockLength + _openBlock.Count;

    private IEnumerable<LogInfo> Passing()
    {
        for (var block = 0; block * BlockLength < Count; block++)
        {
            var lines = LinesOf(block);
            for (var i = 0; i < lines.Count; i++)
            {
                if (!BeFiltered(_filterString, lines[i].Content))
                    yield return EntryOf(block * BlockLength + i, lines[i]);
            }
        }
    }

    private IReadOnlyList<Line> LinesOf(int block)
    {
        if (block == _packedBlocks.Count)
            return _openBlock;
        if (_unpacked.Block != block)
            _unpacked = (block, Unpack(_packedBlocks[block]));
        return _unpacked.Lines;
    }

    private LogInfo EntryOf(int index, Line line)
    {
        Span<byte> id = stackalloc byte[16];
        _idStart.CopyTo(id);
        BitConverter.TryWriteBytes(id[12..], _firstEntryNumber + index);
        return new(new Guid(id), line.Content, _stacks[line.Stack], line.Type);
    }

    // Written whole, then compressed in one go: a compressor fed line by line packs far less.
    private static byte[] Pack(List<Line> lines)
    {
        using var raw = new MemoryStream();
        using (var writer = new BinaryWriter(raw, Encoding.UTF8, leaveOpen: true))
        {
            foreach (var line in lines)
            {
                writer.Write((byte)line.Type);
                writer.Write7BitEncodedInt(line.Stack);
                writer.Write(line.Content);
            }
        }
        using var packed = new MemoryStream();
        using (var compressor = new DeflateStream(packed, CompressionLevel.Optimal))
            compressor.Write(raw.GetBuffer(), 0, (int)raw.Length);
        return packed.ToArray();
    }

    private static Line[] Unpack(byte[] packed)
    {
        using var reader = new BinaryReader(new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress), Encoding.UTF8);
        var lines = new Line[BlockLength];
        for (var i = 0; i < lines.Length; i++)
        {
            var type = (LogKind)reader.ReadByte();
            var stack = reader.Read7BitEncodedInt();
            lines[i] = new(reader.ReadString(), stack, type);
        }
        return lines;
    }

    private readonly record struct Line(string Content, int Stack, LogKind Type);

    private sealed class Entries(LogConsoleModel model) : IReadOnlyList<LogInfo>
    {
        public int Count => model.Count;

        public LogInfo this[int index] =>
            (uint)index < (uint)Count ? model.EntryOf(index, model.LinesOf(index / BlockLength)[index % BlockLength]) : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<LogInfo> GetEnumerator()
        {
            for (var i = 0; i < Count; i++)
                yield return this[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
