namespace Tesselune.Sdk;

/// <summary>
/// The one door to every outside service. Each run starts with the local stand-ins; a host or a test puts another in
/// before the first scene.
/// </summary>
public static class OutsideServices
{
    private static readonly PerRun<StandInKit> s_kit = new(() => new(tag => tag, () => Font.Default));
    private static readonly PerRun<string> s_inviteLinkBase = new(() => "");
    private static readonly PerRun<IAppAnalytics> s_appAnalytics = new(() => new LocalAppAnalytics());
    private static readonly PerRun<IGameAnalytics> s_gameAnalytics = new(() => new LocalGameAnalytics());
    private static readonly PerRun<IAppPlatform> s_appPlatform = new(() => new LocalAppPlatform());
    private static readonly PerRun<IAttribution> s_attribution = new(() => new LocalAttribution(InviteLinkBase));
    private static readonly PerRun<ISocialNetwork> s_social = new(() => new LocalSocialNetwork());
    private static readonly PerRun<ILocalNotifications> s_notifications = new(() => new LocalNotifications(Kit));
    private static readonly PerRun<IHaptics> s_haptics = new(() => new LocalHaptics());
    private static readonly PerRun<IShareSheet> s_shareSheet = new(() => new LocalShareSheet(Kit));

    /// <summary>What the stand-ins that show something are drawn with.</summary>
    public static StandInKit Kit { get => s_kit.Value; set => s_kit.Value = value; }

    /// <summary>The address that the attribution stand-in begins its invite links with; empty when there is none.</summary>
    public static string InviteLinkBase { get => s_inviteLinkBase.Value; set => s_inviteLinkBase.Value = value; }

    public static IAppAnalytics AppAnalytics { get => s_appAnalytics.Value; set => s_appAnalytics.Value = value; }
    public static IGameAnalytics GameAnalytics { get => s_gameAnalytics.Value; set => s_gameAnalytics.Value = value; }
    public static IAppPlatform AppPlatform { get => s_appPlatform.Value; set => s_appPlatform.Value = value; }
    public static IAttribution Attribution { get => s_attribution.Value; set => s_attribution.Value = value; }
    public static ISocialNetwork Social { get => s_social.Value; set => s_social.Value = value; }
    public static ILocalNotifications Notifications { get => s_notifications.Value; set => s_notifications.Value = value; }
    public static IHaptics Haptics { get => s_haptics.Value; set => s_haptics.Value = value; }
    public static IShareSheet ShareSheet { get => s_shareSheet.Value; set => s_shareSheet.Value = value; }
}
