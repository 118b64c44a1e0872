namespace Tesselune.Sdk;

/// <summary>The app platform: a check that its parts are there, remote configuration and push messaging.</summary>
public interface IAppPlatform
{
    IRemoteConfig RemoteConfig { get; }
    IMessaging Messaging { get; }

    /// <summary>Finds out, in a later frame, whether the platform can run on this device.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);
}

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}

/// <summary>How a piece of background work ended.</summary>
public enum TaskOutcome
{
    Completed,
    Canceled,
    Faulted,
}
