/*
 * Reads the analytics journal of a host back as event names in the order written, so that tests
 * can list or count them, across restarts too.
 */
using System.Text.Json.Nodes;

namespace Tesselune.Tests.Services;

/// <summary>The names of the events that the game-analytics stand-in received.</summary>
public static class Journal
{
    public static List<string> Events(TestHost host)
    {
        var path = Path.Combine(host.DataDirectory, AnalyticsJournal.FileName);
        // No file yet means no events, so a test may count before anything was reported.
        return !File.Exists(path) ? [] :
        [
            .. from line in File.ReadLines(path)
               let entry = JsonNode.Parse(line)!
               where (string?)entry["backend"] == LocalGameAnalytics.Backend
               select (string)entry["name"]!,
        ];
    }

    public static int Count(TestHost host, string name) => Events(host).Count(each => each == name);
}
