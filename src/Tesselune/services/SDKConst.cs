/*
 * Gathers the names, codes and keys that the set-up of the outside services reads. Fixed values
 * are constants, while ids and keys are properties that ask Settings.Current on each read, so they
 * follow whatever settings are current then and must not be read before those exist.
 */
namespace Tesselune.Services;

/// <summary>The constants of the outside services' set-up. Ids and keys come from the <see cref="Settings"/>.</summary>
public static class SDKConst
{
    public const string CHANNEL_ANDROID = "GooglePlay";
    public const string CHANNEL_IOS = "AppStore";
    public const int PLATFORM_IOS = 1;
    public const int PLATFORM_AND = 2;
    public const int CHANNEL_CODE_DEFAULT = 1;
    public const string PNAME_ANDROID_DEFAULT = "com.tesselune.game";

    /// <summary>
    /// SDKManager uses these strings as the keys of its remote configuration defaults. Their
    /// spelling style is mixed, and changing a value changes the key that is looked up, so one must
    /// not be tidied here alone.
    /// </summary>
    public const string REMOTE_DAILY_SLOW_LEVEL = "daily_slow_level";
    public const string REMOTE_INSERT_AD_SHOW_TIME = "insert_ad_show_time";
    public const string REMOTE_END_REVIVE_TYPE = "end_revive_type";
    public const string REMOTE_DIFFICULT_MODE = "difficult_mode";
    public const string REMOTE_USE_DIFF_TYPE = "use_diff_type";
    public const string REMOTE_DYNAMIC_DIFF_EFFECT_LEVEL = "DynamicDiffEffectLevel";
    public const string REMOTE_INTERSISTAL_EFFECT_LEVEL = "intersistal_effect_level";
    public const string REMOTE_BANNER_OPEN_LEVEL = "banner_open_level";
    public const string REMOTE_IOS_PACKAGEINSTORE = "ios_package_instore";

    /// <summary>
    /// Being readonly fields and not constants, these two cannot serve where a compile-time
    /// constant is required, such as a case label or an attribute.
    /// </summary>
    public static readonly string SWITCH_ANDROID_DEFAULT = "SDK_MAX";
    public static readonly string FILENAME_ANDROID_DEFAULT = "DEFAULT";

    public static string SDK_TALKING_DATA_APP_ID => Settings.Current.GameAnalyticsAppId;

    public const string SDK_MAX_AD_UNIT_ID_MREC = "";
    public const string MERC_PLACEMENT = "";

    /// <summary>Seconds that the player waits at most for a rewarded ad to load.</summary>
    public const float AD_WAIT_LOADING_DURATION = 15.0f;

    public static string SDK_MAX_KEY => Settings.Current.AdSdkKey;
    public static string SDK_MAX_AD_UNIT_ID_INTERSTITIAL => Settings.Current.AdInterstitialUnitId;
    public static string SDK_MAX_AD_UNIT_ID_REWARDED => Settings.Current.AdRewardedUnitId;
    public static string SDK_MAX_AD_UNIT_ID_BANNER => Settings.Current.AdBannerUnitId;
    public static string SDK_APPSFLYER_KEY => Settings.Current.AttributionDevKey;
    public static string SDK_APPSFLYER_LINKID => Settings.Current.InviteLinkTemplateId;
    public static string SDK_APPSFLYER_IOS_APPID => Settings.Current.AttributionAppId;
    public static string GooglePlayPublicKey => Settings.Current.StorePublicKey;

    /// <summary>
    /// Returns the same channel on every call, without looking at the platform.
    /// </summary>
    public static string GetChannel() => CHANNEL_ANDROID;
}
