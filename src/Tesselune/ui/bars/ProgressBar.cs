/*
 * Moves the rectangle's width towards a target at a steady speed, frame by frame, until it is
 * full.
 */
namespace Tesselune.UI;

/// <summary>A bar that widens a rectangle towards its target, and disables itself when it is full.</summary>
public sealed class ProgressBar(Node rectBar, float emptyWidth = 0, float fullWidth = 100, float unitsPerSecond = 1) : Component
{
    private const float FullTolerance = 0.1f;

    private float _currentTargetWidth;

    public Signal OnProgressOver { get; } = new();
    public float CurrentPercentage => (rectBar.Width - emptyWidth) / (fullWidth - emptyWidth);

    public void Reset(float percentage)
    {
        UpdateProgress(percentage);
        rectBar.Width = _currentTargetWidth;
    }

    /// <summary>
    /// The fraction becomes a width: with the default widths 0.25 gives 25, which an empty bar
    /// reaches after 25 seconds at the default speed.
    /// </summary>
    public void UpdateProgress(float percentage) => _currentTargetWidth = float.Lerp(emptyWidth, fullWidth, percentage);

    protected override void Update()
    {
        rectBar.Width = rectBar.Width.MoveTowards(_currentTargetWidth, Clock.DeltaTime * unitsPerSecond);
        // Measured against the full width and not the target, so a bar resting half way stays
        // enabled.
        if (MathF.Abs(fullWidth - rectBar.Width) > FullTolerance)
            return;
        OnProgressOver.Raise();
        Enabled = false;
    }
}
