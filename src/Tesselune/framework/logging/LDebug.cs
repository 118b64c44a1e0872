using EngineLog = Tesselune.Engine.Log;

namespace Tesselune.Framework;

/// <summary>The game's own log lines, each under a title.</summary>
public static class LDebug
{
    private const string DefaultTitle = "Velmora";
    private const string TitleColor = "00FF2FF";
    private const string WarningColor = "FFF700";

    public static void Log(string debug) => Log(DefaultTitle, debug);

    public static void Log(string title, string debug) => Write(EngineLog.Info, TitleColor, title, debug);

    public static void LogError(string title, string debug) => Write(EngineLog.Error, TitleColor, title, debug);

    public static void LogWarning(string title, string debug) => Write(EngineLog.Warning, WarningColor, title, debug);

    private static void Write(Action<string> log, string color, string title, string debug)
    {
        if (LogSwitcher.Instance.Open)
            log($"<color={color}>{title}:</color> {debug}");
    }
}
