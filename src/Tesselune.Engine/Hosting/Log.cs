using System.Runtime.CompilerServices;

namespace Tesselune.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

/// <summary>
/// The engine's log. Hosts, the log file and the testers' tools listen to <see cref="Written"/>. Its entry points are
/// never inlined nor tail-called into, so that optimised code keeps the frame of the caller, with which a stack caught
/// by a listener begins.
/// </summary>
public static class Log
{
    private static readonly PerRun<Signal<LogEntry>> s_written = new(() => new());

    public static Signal<LogEntry> Written => s_written.Value;

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void Info(string message) => Written.Raise(new(LogKind.Info, message, ""));

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void Warning(string message) => Written.Raise(new(LogKind.Warning, message, ""));

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void Error(string message) => Written.Raise(new(LogKind.Error, message, Environment.StackTrace));

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void Exception(Exception exception) =>
        Written.Raise(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs game code on behalf of the engine: what it throws is logged, and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action? action) => Guard(action, static action => action?.Invoke());
}
