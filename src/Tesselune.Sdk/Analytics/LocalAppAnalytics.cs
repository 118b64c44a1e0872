namespace Tesselune.Sdk;

/// <summary>Stands in for the app platform's analytics: it writes to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalAppAnalytics : IAppAnalytics
{
    public const string Backend = "app-platform";

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        AnalyticsJournal.Append(Backend, name, parameters);
}
