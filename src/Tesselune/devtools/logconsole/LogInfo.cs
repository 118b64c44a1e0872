namespace Tesselune.DevTools;

/// <summary>
/// One message that the log console caught, with the call stack at the moment it was caught. Its id is given by the
/// console that keeps it; the stack is shared with every entry caught at the same place.
/// </summary>
public readonly struct LogInfo : IEquatable<LogInfo>
{
    private readonly Guid _id;

    public LogInfo(string content, CallStack stack, LogKind type)
        : this(Guid.Empty, content, stack, type)
    {
    }

    internal LogInfo(Guid id, string content, CallStack stack, LogKind type) => (_id, Content, Stack, Type) = (id, content, stack, type);

    /// <summary>A GUID in text form, unique to the entry in the console that keeps it.</summary>
    public string Id => _id.ToString();
    public string Content { get; }
    public CallStack Stack { get; }
    public string StackTrace => Stack?.Text ?? "";
    public LogKind Type { get; }

    /// <summary>Whether this is the empty entry, which stands for no selection.</summary>
    public bool IsEmpty => Content is null;

    public static bool operator ==(LogInfo left, LogInfo right) => left.Equals(right);

    public static bool operator !=(LogInfo left, LogInfo right) => !left.Equals(right);

    public bool Equals(LogInfo other) => _id == other._id && IsEmpty == other.IsEmpty;

    public override bool Equals(object? obj) => obj is LogInfo other && Equals(other);

    public override int GetHashCode() => _id.GetHashCode();
}
