namespace Tesselune.Services;

/// <summary>
/// The application's record of remote configuration. The values themselves live in <see cref="RemoteControlSystem"/>.
/// </summary>
public sealed class AppRemoteConfig;
