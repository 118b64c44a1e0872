namespace Tesselune.Services;

/// <summary>The constants of the outside services' set-up. Ids and keys come from the <see cref="Settings"/>.</summary>
public static class SDKConst
{
    public const string CHANNEL_ANDROID = "GooglePlay";

    public static string SDK_TALKING_DATA_APP_ID => Settings.Current.GameAnalyticsAppId;
}
