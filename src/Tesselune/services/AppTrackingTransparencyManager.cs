namespace Tesselune.Services;

/// <summary>The place for asking the other phone platform's permission to track, which this game does not ask for.</summary>
public sealed class AppTrackingTransparencyManager : MonoSingleton<AppTrackingTransparencyManager>;
