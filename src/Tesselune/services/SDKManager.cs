namespace Tesselune.Services;

/// <summary>
/// The game's facade over the outside services. At launch it starts every one of them and returns at once: none is
/// waited for, and each reports back through its callbacks while the game goes on loading.
/// </summary>
public static partial class SDKManager
{
    private static readonly PerRun<Node?> s_sdkManagerObj = new();

    /// <summary>The lasting object that carries the services' components.</summary>
    public static Node? SDKManagerObj { get => s_sdkManagerObj.Value; private set => s_sdkManagerObj.Value = value; }

    /// <summary>The nine values of remote configuration before anything has been fetched.</summary>
    public static Dictionary<string, object> firebaseRemoteConfigDefaults { get; } = new()
    {
        [SDKConst.REMOTE_DAILY_SLOW_LEVEL] = RemoteControlSystem.DailySlowLevel_Default,
        [SDKConst.REMOTE_INSERT_AD_SHOW_TIME] = RemoteControlSystem.InsertAdShowTime_Default,
        [SDKConst.REMOTE_END_REVIVE_TYPE] = RemoteControlSystem.EndReviveType_Default,
        [SDKConst.REMOTE_DIFFICULT_MODE] = RemoteControlSystem.DifficultMode_Default,
        [SDKConst.REMOTE_IOS_PACKAGEINSTORE] = RemoteControlSystem.IOSDisplayPackageInStore_Default,
        [SDKConst.REMOTE_USE_DIFF_TYPE] = RemoteControlSystem.UseDiffType_Default,
        [SDKConst.REMOTE_BANNER_OPEN_LEVEL] = RemoteControlSystem.BannerOpenLevel_Default,
        [SDKConst.REMOTE_DYNAMIC_DIFF_EFFECT_LEVEL] = RemoteControlSystem.DynamicDiffEffectLevel_Default,
        [SDKConst.REMOTE_INTERSISTAL_EFFECT_LEVEL] = RemoteControlSystem.IntersistalEffectLevel_Default,
    };

    public static void InitSDK()
    {
        if (!SDKManagerObj.Exists())
        {
            SDKManagerObj = new Node(nameof(SDKManagerObj))
                .Having(new MAXSDKManager()).Having(new LocalNotificationManager()).Having(new AppsFlyerManager());
            Scenes.KeepAcrossLoads(Scenes.Add(SDKManagerObj));
        }

        FirebaseManager.Init(new(firebaseRemoteConfigDefaults));
        MAXSDKManager.Instance.Init();
        IAPStoreManger.Init();
        TDGAManager.Init();
        FacebookManager.InitFaceBook();
        InitAppsFlyerCallBack();
        LDebug.Log("InitSDK...");
    }
}
