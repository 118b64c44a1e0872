namespace Tesselune.Sdk;

/// <summary>
/// The one door to every outside service. Each run starts with the local stand-ins; a host or a test puts another in
/// before the first scene.
/// </summary>
public static class OutsideServices
{
    private static readonly PerRun<IAppAnalytics> s_appAnalytics = new(() => new LocalAppAnalytics());
    private static readonly PerRun<IGameAnalytics> s_gameAnalytics = new(() => new LocalGameAnalytics());

    public static IAppAnalytics AppAnalytics { get => s_appAnalytics.Value; set => s_appAnalytics.Value = value; }
    public static IGameAnalytics GameAnalytics { get => s_gameAnalytics.Value; set => s_gameAnalytics.Value = value; }
}
