using System.Reflection;

namespace Tesselune.Engine;

/// <summary>The running program and the machine under it, as the game sees them.</summary>
public static class Application
{
    private static readonly PerRun<EngineOptions> s_options = new(() => throw new InvalidOperationException("The engine is not running."));

    public static string ProductName { get; } = typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataDirectory => Options.DataDirectory;
    public static IPlatform Platform => Options.Platform;

    internal static EngineOptions Options
    {
        get => s_options.Value;
        set => s_options.Value = value;
    }

    /// <summary>Hands a web or mail link to the system. Anything else is refused, since it could start a program.</summary>
    public static bool OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            return Platform.OpenUrl(link);

        Log.Warning($"Only http, https and mailto links are opened, not \"{url}\".");
        return false;
    }
}
