using System.Diagnostics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Text;

namespace Tesselune.DevTools;

/// <summary>
/// A call stack: its innermost frame and the stack of its caller. The stacks caught by one <see cref="CallStackTable"/>
/// form a tree from the outermost frame in, so that each distinct stack is one object and stacks share their common
/// callers; catching the same place again costs no memory. Its text, with the file and line of each frame, is made only
/// when somebody reads it.
/// </summary>
public sealed class CallStack
{
    /// <summary>The stack of no frames.</summary>
    public static readonly CallStack Empty = new(null, null);

    private static readonly PerRun<Dictionary<string, MetadataReader?>> s_symbols = new(() => []);

    private readonly StackFrame? _frame;
    private readonly CallStack? _caller;
    private CallStack? _onlyCallee;
    private Dictionary<(MethodBase?, int), CallStack>? _callees;
    private string? _text;

    private CallStack(StackFrame? frame, CallStack? caller) => (_frame, _caller) = (frame, caller);

    /// <summary>The text of the stack, innermost frame first, one a line, with the source line where it is known.</summary>
    public string Text => _text ??= Format();

    public override string ToString() => Text;

    /// <summary>A stack of no frames for a table to grow its stacks from.</summary>
    internal static CallStack NewRoot() => new(null, null);

    /// <summary>The stack of a call that this one's innermost frame makes from the frame's place.</summary>
    internal CallStack Callee(StackFrame frame)
    {
        var key = (frame.GetMethod(), frame.GetILOffset());
        if (_onlyCallee is { } only && only.Key == key)
            return only;
        if (_callees?.GetValueOrDefault(key) is { } known)
            return known;

        var callee = new CallStack(frame, this);
        if (_onlyCallee is null)
        {
            _onlyCallee = callee;
        }
        else
        {
            _callees ??= new() { [_onlyCallee.Key] = _onlyCallee };
            _callees[key] = callee;
        }
        return callee;
    }

    private (MethodBase?, int) Key => (_frame?.GetMethod(), _frame?.GetILOffset() ?? 0);

    private string Format()
    {
        StringBuilder text = new();
        for (var stack = this; stack._frame is { } frame; stack = stack._caller!)
        {
            var line = new StackTrace(frame).ToString().TrimEnd('\r', '\n');
            if (line.Length == 0)
                continue;
            text.Append(line);
            if (frame.GetMethod() is { } method && SourceOf(method, frame.GetILOffset()) is var (file, number))
                text.Append(" in ").Append(file).Append(":line ").Append(number);
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The file and line of an instruction, read from the symbols beside the assembly; null without them.</summary>
    private static (string File, int Line)? SourceOf(MethodBase method, int ilOffset)
    {
        if (ilOffset < 0 || method.Module.Assembly is not { IsDynamic: false, Location: { Length: > 0 } location })
            return null;
        if (!s_symbols.Value.TryGetValue(location, out var symbols))
            s_symbols.Value[location] = symbols = ReadSymbols(location);
        if (symbols is null)
            return null;

        SequencePoint? found = null;
        try
        {
            var row = MetadataTokens.GetRowNumber(MetadataTokens.EntityHandle(method.MetadataToken));
            foreach (var point in symbols.GetMethodDebugInformation(MetadataTokens.MethodDebugInformationHandle(row)).GetSequencePoints())
            {
                if (point.Offset > ilOffset)
                    break;
                if (!point.IsHidden)
                    found = point;
            }
        }
        catch (Exception failure) when (failure is BadImageFormatException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
        return found is { } source ? (symbols.GetString(symbols.GetDocument(source.Document).Name), source.StartLine) : null;
    }

    private static MetadataReader? ReadSymbols(string assembly)
    {
        try
        {
            using var stream = File.OpenRead(Path.ChangeExtension(assembly, ".pdb"));
            return MetadataReaderProvider.FromPortablePdbStream(stream, MetadataStreamOptions.PrefetchMetadata).GetMetadataReader();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return null;
        }
    }
}

/// <summary>
/// Catches call stacks into one tree of <see cref="CallStack"/>s. Lines may be logged on other threads, so it locks.
/// </summary>
public sealed class CallStackTable
{
    private readonly Lock _lock = new();
    private CallStack _root = CallStack.NewRoot();

    /// <summary>
    /// The stack of the caller, beginning at the first frame, from the innermost out, that is neither this table's nor
    /// one that <paramref name="isPlumbing"/> takes for the log's own machinery. Frames are told by their methods, never
    /// counted, since optimised code may have folded some of them into others.
    /// </summary>
    public CallStack Capture(Func<MethodBase, bool> isPlumbing)
    {
        var frames = new StackTrace(fNeedFileInfo: false).GetFrames();
        var first = 0;
        while (first < frames.Length && frames[first].GetMethod() is { } method
            && (method.DeclaringType == typeof(CallStackTable) || isPlumbing(method)))
        {
            first++;
        }

        lock (_lock)
        {
            var stack = _root;
            for (var i = frames.Length - 1; i >= first; i--)
                stack = stack.Callee(frames[i]);
            return stack;
        }
    }

    /// <summary>Starts a new tree; the stacks already handed out stay as they are.</summary>
    public void Clear()
    {
        lock (_lock)
        {
            _root = CallStack.NewRoot();
        }
    }
}
