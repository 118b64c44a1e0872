using System.Text;

namespace Tesselune.Engine;

/// <summary>The log of this run on disk. When it is full, its older half makes room.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "player.log";
    public const int MaxBytes = 1 << 20;

    private const int LongestEntry = 16_000;

    private readonly FileStream _file;

    internal LogFile(string path) => _file = new(path, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);

    public void Dispose() => _file.Dispose();

    internal void Write(LogEntry entry)
    {
        var kind = entry.Kind == LogKind.Warning ? "WARN" : entry.Kind.ToString().ToUpperInvariant();
        var text = $"{kind} {Clock.Now:HH:mm:ss.fff} {entry.Message}\n{entry.StackTrace}".TrimEnd();

        // Further lines are indented, so that only an entry starts at the margin.
        var bytes = Encoding.UTF8.GetBytes(text[..Math.Min(text.Length, LongestEntry)].ReplaceLineEndings("\n\t") + "\n");
        try
        {
            if (_file.Position + bytes.Length > MaxBytes)
                DropOlderHalf();
            _file.Write(bytes);
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }

    private void DropOlderHalf()
    {
        var newer = new byte[MaxBytes / 2];
        _file.Position -= newer.Length;
        _file.ReadExactly(newer);

        var start = 1;
        while (start < newer.Length && (newer[start - 1] != '\n' || newer[start] == '\t'))
            start++;
        _file.SetLength(0);
        _file.Write(newer.AsSpan(start));
    }
}
