namespace Tesselune.Sdk;

/// <summary>The analytics of the app platform: named events whose parameters are texts or integers.</summary>
public interface IAppAnalytics
{
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
