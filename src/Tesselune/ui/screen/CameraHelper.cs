namespace Tesselune.UI;

/// <summary>Carries points between the worlds of two cameras.</summary>
public static class CameraHelper
{
    /// <summary>The point that the target camera shows where the source camera shows the given one.</summary>
    public static Vector2 TransitionToCameraSpace(Vector2 point, Camera source, Camera target) =>
        target.ScreenToWorld(source.WorldToScreen(point));
}
