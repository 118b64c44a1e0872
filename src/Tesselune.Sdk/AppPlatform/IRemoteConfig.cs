namespace Tesselune.Sdk;

/// <summary>Values that can be changed without a new build. Every answer comes in a later frame.</summary>
public interface IRemoteConfig
{
    /// <summary>What the last fetch did.</summary>
    FetchInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<TaskOutcome> onDone);

    /// <summary>Values younger than <paramref name="cacheExpiration"/> are not fetched again.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<TaskOutcome> onDone);

    /// <summary>Makes the fetched values the ones that are read; the answer tells whether any changed.</summary>
    void Activate(Action<bool> onDone);

    /// <summary>The active value of the key, else its default, else a value that reads as zero, false or empty.</summary>
    RemoteValue GetValue(string key);
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

public sealed record FetchInfo(
    FetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime ThrottledEndTime, DateTime FetchTime);
