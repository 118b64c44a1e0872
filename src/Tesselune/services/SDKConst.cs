namespace Tesselune.Services;

/// <summary>The constants of the outside services' set-up. Ids and keys come from the <see cref="Settings"/>.</summary>
public static class SDKConst
{
    public const string CHANNEL_ANDROID = "GooglePlay";

    public const string REMOTE_DAILY_SLOW_LEVEL = "daily_slow_level";
    public const string REMOTE_INSERT_AD_SHOW_TIME = "insert_ad_show_time";
    public const string REMOTE_END_REVIVE_TYPE = "end_revive_type";
    public const string REMOTE_DIFFICULT_MODE = "difficult_mode";
    public const string REMOTE_USE_DIFF_TYPE = "use_diff_type";
    public const string REMOTE_DYNAMIC_DIFF_EFFECT_LEVEL = "DynamicDiffEffectLevel";
    public const string REMOTE_INTERSISTAL_EFFECT_LEVEL = "intersistal_effect_level";
    public const string REMOTE_BANNER_OPEN_LEVEL = "banner_open_level";
    public const string REMOTE_IOS_PACKAGEINSTORE = "ios_package_instore";

    public static string SDK_TALKING_DATA_APP_ID => Settings.Current.GameAnalyticsAppId;

    public static string MAX_SDK_KEY => Settings.Current.AdSdkKey;
    public static string MAX_INTERSTITIAL_UNIT_ID => Settings.Current.AdInterstitialUnitId;
    public static string MAX_REWARDED_UNIT_ID => Settings.Current.AdRewardedUnitId;
    public static string MAX_BANNER_UNIT_ID => Settings.Current.AdBannerUnitId;
}
