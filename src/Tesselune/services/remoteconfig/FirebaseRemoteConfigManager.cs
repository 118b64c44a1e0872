/*
 * Runs remote configuration as a chain of callbacks: Init, FetchDataAsync, FetchComplete and,
 * after a successful fetch, activation and CopyValues. The chain can end in Init's catch, at the
 * foot of FetchComplete or in CopyValues, and each end sets IsInit before it calls
 * OnInitCompleted, so a handler finds it true. Defaults and handler belong in place before Init,
 * which can report failure before it returns. The Get methods stand beside the chain and ask the
 * service directly.
 */
namespace Tesselune.Services;

/// <summary>
/// The client of remote configuration: at every start it installs the defaults, fetches afresh, activates, and copies
/// the nine values into <see cref="RemoteControlSystem"/>. A failed fetch leaves the saved values as they are.
/// </summary>
public static class FirebaseRemoteConfigManager
{
    private static readonly PerRun<Dictionary<string, object>> s_defaults = new(() => []);
    private static readonly PerRun<bool> s_isInit = new();
    private static readonly PerRun<Action<bool>> s_onInitCompleted = new(() => _ => { });

    public static Dictionary<string, object> defaulutInfo { get => s_defaults.Value; set => s_defaults.Value = value; }

    /// <summary>Whether the first fetch of the run has ended, one way or the other.</summary>
    public static bool IsInit { get => s_isInit.Value; private set => s_isInit.Value = value; }

    /// <summary>
    /// Starts as a handler that does nothing, so the chain can call it without a null check. Plain
    /// assignment replaces the handler set before.
    /// </summary>
    public static Action<bool> OnInitCompleted { get => s_onInitCompleted.Value; set => s_onInitCompleted.Value = value; }

    private static IRemoteConfig Service => OutsideServices.AppPlatform.RemoteConfig;

    public static void SetDefaultInfo(Dictionary<string, object> defaults) => defaulutInfo = defaults;

    public static void Init()
    {
        try
        {
            // The fetch starts inside the callback, so that it comes after the service has dealt
            // with the defaults.
            Service.SetDefaults(defaulutInfo, _ =>
            {
                LDebug.Log("RemoteConfig configured and ready!");
                FetchDataAsync();
            });
            LDebug.Log("FirebaseRemoteConfigManager Init。。。。。。。");
        }
        catch (Exception exception)
        {
            IsInit = true;
            OnInitCompleted(false);
            LDebug.LogError(
                nameof(FirebaseRemoteConfigManager), $"[Exception]FirebaseRemoteConfigManager Init ex:{exception.Message}");
        }
    }

    /// <summary>
    /// The default is returned when Read gives null: GetLongValue("x", 5) is 5 while
    /// FirebaseInitialized is false. After that the service's own value counts, even where it is 0.
    /// </summary>
    public static double GetDoubleValue(string key, double defaultValue) => Read(key)?.DoubleValue ?? defaultValue;

    public static bool GetBoolValue(string key, bool defaultValue) => Read(key)?.BooleanValue ?? defaultValue;

    public static long GetLongValue(string key, long defaultValue) => Read(key)?.LongValue ?? defaultValue;

    public static string GetStringValue(string key, string defaultValue) => Read(key)?.StringValue ?? defaultValue;

    /// <summary>Nothing while the app platform is not there, so that its readers give their defaults.</summary>
    private static RemoteValue? Read(string key) => FirebaseManager.FirebaseInitialized ? Service.GetValue(key) : null;

    private static void FetchDataAsync()
    {
        LDebug.Log("Remote Config Fetching data...");
        // A cache age of zero keeps the service from answering with values it fetched earlier.
        Service.Fetch(TimeSpan.Zero, FetchComplete);
    }

    private static void FetchComplete(TaskOutcome outcome)
    {
        LDebug.Log("FirebaseRemoteConfigManager FetchComplete .............");
        // The outcome only picks the log line; the service's LastFetchStatus decides below how the
        // chain goes on.
        LDebug.Log(outcome switch
        {
            TaskOutcome.Canceled => "Fetch canceled.",
            TaskOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var info = Service.Info;
        switch (info.LastFetchStatus)
        {
            case FetchStatus.Success:
                // Returns without reporting, because CopyValues reports once the values are in
                // place.
                Service.Activate(_ => CopyValues());
                return;
            case FetchStatus.Pending:
                LDebug.Log("Latest Fetch call still pending.");
                break;
            // The guarded case has to stand before the plain Failure case, which would otherwise
            // take throttled fetches too.
            case FetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                LDebug.Log($"Fetch throttled until {info.ThrottledEndTime}");
                break;
            case FetchStatus.Failure:
                LDebug.Log("Fetch failed for unknown reason");
                break;
        }
        IsInit = true;
        OnInitCompleted(false);
    }

    private static void CopyValues()
    {
        LDebug.Log($"Remote data loaded and ready (last fetch time {Service.Info.FetchTime}).");
        // RemoteControlSystem must have run its Init by now, since its value holders are null
        // until then.
        var remote = App.Instance.GetSystem<RemoteControlSystem>();
        (PersistenceData<int> Value, string Key)[] numbers =
        [
            (remote.DailySlowLevel, SDKConst.REMOTE_DAILY_SLOW_LEVEL),
            (remote.InsertAdShowTime, SDKConst.REMOTE_INSERT_AD_SHOW_TIME),
            (remote.EndReviveType, SDKConst.REMOTE_END_REVIVE_TYPE),
            (remote.DifficultMode, SDKConst.REMOTE_DIFFICULT_MODE),
            (remote.UseDiffType, SDKConst.REMOTE_USE_DIFF_TYPE),
            (remote.BannerOpenLevel, SDKConst.REMOTE_BANNER_OPEN_LEVEL),
            (remote.IntersistalEffectLevel, SDKConst.REMOTE_INTERSISTAL_EFFECT_LEVEL),
            (remote.DynamicDiffEffectLevel, SDKConst.REMOTE_DYNAMIC_DIFF_EFFECT_LEVEL),
        ];
        // Fractions are dropped and large numbers capped: 12.9 is stored as 12, and 3000000000 as
        // 2147483647. A skipped value does not stop the ones after it.
        foreach (var (value, key) in numbers)
        {
            // A value of the wrong kind is a slip on the service's side: the game goes on with what it had.
            if (Read(key) is { IsNumber: false })
                LDebug.LogWarning(nameof(FirebaseRemoteConfigManager), $"The remote value of \"{key}\" is not a number; it is not applied.");
            else
                value.Value = TruncatedToInt(GetDoubleValue(key, 0));
        }
        remote.IOSDisplayPackageInStore.Value = GetBoolValue(SDKConst.REMOTE_IOS_PACKAGEINSTORE, false);

        LDebug.Log($"Fetch remote config success. {remote.GetDebugString()}");
        IsInit = true;
        OnInitCompleted(Service.Info.LastFetchStatus == FetchStatus.Success);
    }

    /// <summary>Toward zero; a number beyond the range of an int stops at its end.</summary>
    private static int TruncatedToInt(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
