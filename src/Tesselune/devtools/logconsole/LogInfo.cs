namespace Tesselune.DevTools;

/// <summary>One message that the log console caught, with the call stack at the moment it was caught.</summary>
public readonly struct LogInfo(string id, string content, string stackTrace, LogKind type) : IEquatable<LogInfo>
{
    public string Id { get; } = id;
    public string Content { get; } = content;
    public string StackTrace { get; } = stackTrace;
    public LogKind Type { get; } = type;

    /// <summary>Whether this is the empty entry, which stands for no selection.</summary>
    public bool IsEmpty => Id is null;

    public static bool operator ==(LogInfo left, LogInfo right) => left.Equals(right);

    public static bool operator !=(LogInfo left, LogInfo right) => !left.Equals(right);

    public bool Equals(LogInfo other) => Id == other.Id;

    public override bool Equals(object? obj) => obj is LogInfo other && Equals(other);

    public override int GetHashCode() => Id?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
