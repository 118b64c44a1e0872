namespace Tesselune.Sdk;

/// <summary>
/// The one door to every outside service. Each run starts with the local stand-ins; a host or a test puts another in
/// before the first scene.
/// </summary>
public static class OutsideServices
{
    private static readonly PerRun<string> s_inviteLinkBase = new(() => "");
    private static readonly PerRun<IAppAnalytics> s_appAnalytics = new(() => new LocalAppAnalytics());
    private static readonly PerRun<IGameAnalytics> s_gameAnalytics = new(() => new LocalGameAnalytics());
    private static readonly PerRun<StandInKit> s_standIns = new(() => new(tag => tag, () => Font.Default));
    private static readonly PerRun<Func<string, StoreListing?>> s_storeListings = new(() => _ => null);
    private static readonly PerRun<IAdNetwork> s_adNetwork = new(() => new LocalAdNetwork(StandIns));
    private static readonly PerRun<IStore> s_store = new(() => new LocalStore(StandIns, id => StoreListings(id)));
    private static readonly PerRun<IAppPlatform> s_appPlatform = new(() => new LocalAppPlatform());
    private static readonly PerRun<IAttribution> s_attribution = new(() => new LocalAttribution(InviteLinkBase));
    private static readonly PerRun<ISocialNetwork> s_social = new(() => new LocalSocialNetwork());
    private static readonly PerRun<ILocalNotifications> s_notifications = new(() => new LocalNotifications(StandIns));
    private static readonly PerRun<IHaptics> s_haptics = new(() => new LocalHaptics());
    private static readonly PerRun<IShareSheet> s_shareSheet = new(() => new LocalShareSheet(StandIns));


    public static IAppAnalytics AppAnalytics { get => s_appAnalytics.Value; set => s_appAnalytics.Value = value; }
    public static IGameAnalytics GameAnalytics { get => s_gameAnalytics.Value; set => s_gameAnalytics.Value = value; }
    public static IAdNetwork AdNetwork { get => s_adNetwork.Value; set => s_adNetwork.Value = value; }
    public static IStore Store { get => s_store.Value; set => s_store.Value = value; }

    /// <summary>The words and the font of the stand-ins' cards. The game gives its own.</summary>
    public static StandInKit StandIns { get => s_standIns.Value; set => s_standIns.Value = value; }

    /// <summary>What the stand-in store sells, as its back office would know it. The game gives its catalogue.</summary>
    public static Func<string, StoreListing?> StoreListings { get => s_storeListings.Value; set => s_storeListings.Value = value; }

    /// <summary>The address that the attribution stand-in begins its invite links with; empty when there is none.</summary>
    public static string InviteLinkBase { get => s_inviteLinkBase.Value; set => s_inviteLinkBase.Value = value; }

    public static IAppPlatform AppPlatform { get => s_appPlatform.Value; set => s_appPlatform.Value = value; }
    public static IAttribution Attribution { get => s_attribution.Value; set => s_attribution.Value = value; }
    public static ISocialNetwork Social { get => s_social.Value; set => s_social.Value = value; }
    public static ILocalNotifications Notifications { get => s_notifications.Value; set => s_notifications.Value = value; }
    public static IHaptics Haptics { get => s_haptics.Value; set => s_haptics.Value = value; }
    public static IShareSheet ShareSheet { get => s_shareSheet.Value; set => s_shareSheet.Value = value; }
}
