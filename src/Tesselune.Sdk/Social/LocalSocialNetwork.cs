/*
 * Answers each request that takes a callback with a fixed result through Scheduler.NextFrame, so
 * the calling code runs on before its answer arrives.
 */
namespace Tesselune.Sdk;

/// <summary>Stands in for the social network: it starts, counts the app's activations and knows no user.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private const string NoNetwork = "There is no social network on this device.";

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => false;
    public string UserId => "";
    public bool IsMobilePlatform => false;

    public int Activations { get; private set; }

    /// <summary>
    /// IsInitialized is set before the callback runs, so code inside onInitialized already reads it
    /// as true; onHideGame is never called.
    /// </summary>
    public void Init(Action onInitialized, Action<bool> onHideGame) => Scheduler.NextFrame(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void ActivateApp()
    {
        Activations++;
        Log.Info($"Social network: activation {Activations} of the app.");
    }

    public void FetchDeferredAppLinkData(Action<AppLinkResult?> onResult) =>
        Scheduler.NextFrame(() => onResult(new(null, false, "", null)));

    /// <summary>
    /// Fails whatever permissions are asked for, with the same message as GraphGet, which agrees
    /// with IsLoggedIn staying false.
    /// </summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> onResult) =>
        Scheduler.NextFrame(() => onResult(new(NoNetwork, false, "")));

    public void LogOut() { }

    public void GraphGet(string query, Action<GraphResult> onResult) =>
        Scheduler.NextFrame(() => onResult(new(NoNetwork, new Dictionary<string, object>(), null)));
}
