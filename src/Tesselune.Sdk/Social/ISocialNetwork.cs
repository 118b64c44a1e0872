namespace Tesselune.Sdk;

/// <summary>The social network: app activations, the link that led to an install, and a player's login.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>The id of the logged-in user, or empty.</summary>
    string UserId { get; }

    /// <summary>Whether the game runs on a phone, where deferred app links exist.</summary>
    bool IsMobilePlatform { get; }

    /// <param name="onInitialized">Called in a later frame, whether or not it worked.</param>
    /// <param name="onHideGame">Called with false while the network's own screen covers the game, and with true after.</param>
    void Init(Action onInitialized, Action<bool> onHideGame);

    void ActivateApp();

    void FetchDeferredAppLinkData(Action<AppLinkResult?> onResult);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> onResult);

    void LogOut();

    /// <summary>A GET of the network's graph, answered with a table or the encoded bytes of a picture.</summary>
    void GraphGet(string query, Action<GraphResult> onResult);
}

public record SocialResult(string? Error, bool Cancelled, string RawResult);

public sealed record AppLinkResult(string? Error, bool Cancelled, string RawResult, string? TargetUrl)
    : SocialResult(Error, Cancelled, RawResult);

public sealed record GraphResult(string? Error, IReadOnlyDictionary<string, object> Table, byte[]? Picture)
    : SocialResult(Error, false, "");
