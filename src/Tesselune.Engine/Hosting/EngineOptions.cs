namespace Tesselune.Engine;

/// <summary>Everything a host decides about a run.</summary>
public sealed record EngineOptions
{
    public required IPlatform Platform { get; init; }

    /// <summary>Where the save and the log are kept.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Folders of packaged resources; the first that has a file wins.</summary>
    public required IReadOnlyList<string> ContentDirectories { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>When set, it holds over whatever seed the game chooses, so that a run can be repeated.</summary>
    public int? Seed { get; init; }

    /// <summary>The size of the surface that is drawn on, in pixels.</summary>
    public (int Width, int Height) WindowSize { get; init; } = (540, 960);

    /// <summary>Where sounds are played. Without one the game runs silent and decodes nothing.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Hears the log from the first entry of the run on.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
