namespace Tesselune.Harness;

/// <summary>The machine that a test runs on.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public (int Width, int Height) WindowSize { get; init; } = (540, 960);
    public SystemLanguage Language { get; init; }
    public bool IsNetworkReachable { get; init; } = true;

    /// <summary>The local time at the start: a Wednesday noon, far from every daily and weekly turn.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 12, 12, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Files laid over the packaged content, by their path under it.</summary>
    public Dictionary<string, string> Content { get; init; } = [];

    /// <summary>Files that lie in the data folder at the first start, such as "settings.json".</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Stands for a sound device, for a test that listens.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Parts of the errors that are logged on purpose, see <see cref="TestHost.ExpectError"/>.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Runs at every start, when the engine is up and no scene is loaded yet.</summary>
    public Action? BeforeFirstScene { get; init; }
}
