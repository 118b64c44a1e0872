/*
 * Fixes the event names for notifications, sharing, feedback and install attribution, and passes
 * them to IStaticDelegate through the static import. The attribution events carry one text
 * parameter each; the others are bare names.
 */
using static Tesselune.Services.IStaticDelegate;

namespace Tesselune.Services;

// Notifications, sharing, and where an install came from.
public static partial class StaticModule
{
    public static void Remote_LifeNotificationEnter() => LogEvent("Remote_LifeNotificationEnter");

    public static void RemoteNotificationReceive() => LogEvent("RemoteNotification_Receive");

    /// <summary>
    /// The spelling is part of the name the back-ends receive, so changing it would start a
    /// separate event.
    /// </summary>
    public static void FreeLifeLocalNofificationScheduled() => LogEvent("FreeLifeLocalNofification_Scheduled");

    public static void FreeLifeLocalNofificationInvokeApp() => LogEvent("FreeLifeLocalNofification_InvokeApp");

    public static void LocalNofificationScheduled() => LogEvent("LocalNofification_Scheduled");

    public static void LocalNofificationCancel() => LogEvent("LocalNofification_Cancel");

    public static void LocalNofificationInvokeApp() => LogEvent("LocalNofification_InvokeApp");

    public static void ShareSuccess() => LogEvent("ShareSuccess");

    public static void Click_EmailFeedback() => LogEvent("Click_EmailFeedback");

    public static void BindFacebook() => LogEvent("BindFacebook");

    public static void AppsFlyerInstallStatus(string status) => LogEvent("AppsFlyer_Install_Type", "status", status);

    /// <summary>
    /// A missing source is still reported, as an empty text, because a text parameter takes no
    /// null.
    /// </summary>
    public static void AppsFlyerMediaSource(string? mediaSource) =>
        LogEvent("AppsFlyer_Media_Source", "media_source", mediaSource ?? "");

    public static void AppsFlyerPlayerType(string type) => LogEvent("AppsFlyer_Player_Type", "type", type);
}
