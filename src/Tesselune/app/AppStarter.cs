namespace Tesselune;

/// <summary>Marks the scene that the application starts in.</summary>
public sealed class AppStarter : Component;
