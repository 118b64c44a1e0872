using System.Runtime.CompilerServices;
using EngineLog = Tesselune.Engine.Log;

namespace Tesselune.Framework;

/// <summary>
/// The game's own log lines, each under a title. Its entry points are never inlined nor tail-called into, so that
/// optimised code keeps the caller's frame: the log console's stack begins where the line was written.
/// </summary>
public static class LDebug
{
    private const string DefaultTitle = "Velmora";
    private const string TitleColor = "00FF2FF";
    private const string WarningColor = "FFF700";

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void Log(string debug) => Log(DefaultTitle, debug);

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void Log(string title, string debug) => Write(EngineLog.Info, TitleColor, title, debug);

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void LogError(string title, string debug) => Write(EngineLog.Error, TitleColor, title, debug);

    [MethodImpl(MethodImplOptions.NoInlining), System.Security.DynamicSecurityMethod]
    public static void LogWarning(string title, string debug) => Write(EngineLog.Warning, WarningColor, title, debug);

    private static void Write(Action<string> log, string color, string title, string debug)
    {
        if (LogSwitcher.Instance.Open)
            log($"<color={color}>{title}:</color> {debug}");
    }
}
