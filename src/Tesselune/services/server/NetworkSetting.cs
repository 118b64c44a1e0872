namespace Tesselune.Services;

/// <summary>How the game talks to its server. The deployment's <see cref="Settings"/> hold over the packaged values.</summary>
public sealed class NetworkSetting : ScriptableSingleton<NetworkSetting>
{
    /// <summary>Whether the player signs in at the game server; otherwise the game contacts nobody.</summary>
    public bool OpenUserServiceStub;

    /// <summary>Seconds that a request may take.</summary>
    public int NetConnectTimeout = 30;

    public static bool IsServerOn => Settings.Current.OpenUserServiceStub ?? Instance.OpenUserServiceStub;

    public static int Timeout => Settings.Current.NetConnectTimeout ?? Instance.NetConnectTimeout;
}
