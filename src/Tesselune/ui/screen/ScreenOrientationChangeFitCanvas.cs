namespace Tesselune.UI;

/// <summary>Once a second, makes the canvas beside it match the screen's height in landscape and its width otherwise.</summary>
public sealed class ScreenOrientationChangeFitCanvas : Component
{
    private const float CheckPeriod = 1;

    private ScreenOrientation screenOrientation = ScreenOrientation.Portrait;
    private float localTimer;

    protected override void Update()
    {
        if ((localTimer += Clock.DeltaTime) < CheckPeriod)
            return;
        localTimer = 0;
        if (screenOrientation == Screen.Orientation)
            return;

        screenOrientation = Screen.Orientation;
        var isLandscape = screenOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        Node.GetComponent<Canvas>()?.Fit = isLandscape ? CanvasFit.MatchHeight : CanvasFit.MatchWidth;
    }
}
