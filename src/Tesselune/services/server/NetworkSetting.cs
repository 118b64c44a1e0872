namespace Tesselune.Services;

/// <summary>How the game talks to its server. The deployment's <see cref="Settings"/> hold over the packaged values.</summary>
public sealed class NetworkSetting : ScriptableSingleton<NetworkSetting>
{
    /// <summary>The seconds a request may take when no valid time-out is set.</summary>
    public const int DefaultTimeout = 30;

    // The time-out last refused, so that each wrong value is reported once and not at every request.
    private static readonly PerRun<int?> s_refused = new();

    /// <summary>Whether the player signs in at the game server; otherwise the game contacts nobody.</summary>
    public bool OpenUserServiceStub;

    /// <summary>Seconds that a request may take.</summary>
    public int NetConnectTimeout = DefaultTimeout;

    public static bool IsServerOn => Settings.Current.OpenUserServiceStub ?? Instance.OpenUserServiceStub;

    /// <summary>
    /// The seconds that a request may take. None is ever unlimited: a server that stays silent would hold the sign-in
    /// for the whole run, so a time-out of nought or less is refused and the default holds.
    /// </summary>
    public static int Timeout
    {
        get
        {
            var seconds = Settings.Current.NetConnectTimeout ?? Instance.NetConnectTimeout;
            if (seconds > 0)
                return seconds;
            if (s_refused.Value != seconds)
            {
                s_refused.Value = seconds;
                LDebug.LogError("NetWork error", $"netConnectTimeout must be at least 1 second, not {seconds}; {DefaultTimeout} seconds are used.");
            }
            return DefaultTimeout;
        }
    }
}
