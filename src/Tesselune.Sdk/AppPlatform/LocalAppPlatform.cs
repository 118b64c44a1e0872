namespace Tesselune.Sdk;

/// <summary>Stands in for the app platform on a desktop, where all of its parts are always there.</summary>
public sealed class LocalAppPlatform : IAppPlatform
{
    public LocalRemoteConfig RemoteConfig { get; } = new();
    public LocalMessaging Messaging { get; } = new();

    /// <summary>What the next check finds.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    IRemoteConfig IAppPlatform.RemoteConfig => RemoteConfig;
    IMessaging IAppPlatform.Messaging => Messaging;

    public void CheckDependencies(Action<DependencyStatus> onChecked)
    {
        var status = Status;
        Scheduler.NextFrame(() => onChecked(status));
    }
}
