/*
 * Checks the platform's dependencies and, in the callback, starts messaging and remote
 * configuration. The flag set there also opens LogEvent in this class.
 */
namespace Tesselune.Services;

// Starting the app platform: only once its parts are known to be there do analytics, push and remote configuration run.
public static partial class FirebaseManager
{
    private static readonly PerRun<DependencyStatus> s_dependencyStatus = new(() => DependencyStatus.UnavailableOther);

    public static DependencyStatus dependencyStatus
    {
        get => s_dependencyStatus.Value;
        private set => s_dependencyStatus.Value = value;
    }

    public static void Init(Dictionary<string, object> defaults)
    {
        LDebug.Log("FirebaseManager Init .........");
        // Stored ahead of the early return, so a repeated Init still replaces the defaults.
        FirebaseRemoteConfigManager.defaulutInfo = defaults;
        // The flag is set on success only, so Init can be called again after a failed check.
        if (FirebaseInitialized)
            return;

        OutsideServices.AppPlatform.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status != DependencyStatus.Available)
            {
                Log.Error($"FireBaseAnalyticsManager Could not resolve all Firebase dependencies: {status}");
                return;
            }

            // Must come before GameFlow_InitSuccess: that event is marked as sent even when
            // LogEvent drops it, so it would be lost for good.
            FirebaseInitialized = true;
            InitMessage();
            InitRemoteConfig();
            StaticModule.GameFlow_InitSuccess();
            LDebug.Log("FirebaseManager Init Success !!!");
        });
    }

    public static void InitMessage() => FirebaseMessageManager.Init();

    public static void InitRemoteConfig() => FirebaseRemoteConfigManager.Init();
}
