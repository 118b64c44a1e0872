/*
 * Passes events to the app platform's analytics. The shorter overloads wrap their arguments in an
 * array and end in the last one, which alone tests the flag that Init sets.
 */
namespace Tesselune.Services;

/// <summary>The game's side of the app platform. Events are dropped, not queued, until the platform has started.</summary>
public static partial class FirebaseManager
{
    private static readonly PerRun<bool> s_isInitialized = new();

    public static bool FirebaseInitialized { get => s_isInitialized.Value; set => s_isInitialized.Value = value; }

    public static void LogEvent(string name) => LogEvent(name, []);

    public static void LogEvent(string name, string parameterName, int value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, string parameterName, string value) => LogEvent(name, [new(parameterName, value)]);

    public static void LogEvent(string name, StaticParameter[] parameters)
    {
        // Value arrives as an object, so an integer parameter stays an integer and a text stays a
        // text.
        if (FirebaseInitialized)
            OutsideServices.AppAnalytics.LogEvent(name, Array.ConvertAll(parameters, each => (each.Name, each.Value)));
    }
}
