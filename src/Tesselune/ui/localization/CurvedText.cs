namespace Tesselune.UI;

/// <summary>A line of text bent along a circle whose top touches its middle.</summary>
public sealed class CurvedText : SmartLocalizedText
{
    private const float Smallest = 0.001f;

    public CurvedText() => Bend = AlongCircle;

    public float Radius { get; set; } = 0.5f;
    public float ScaleFactor { get; set; } = 100;

    /// <summary>How much of the circle the text may take, in degrees.</summary>
    public float WrapAngle { get; set; } = 360;

    private float ScaledRadius => Radius * ScaleFactor;

    protected override void Update()
    {
        (Radius, ScaleFactor) = (Radius > 0 ? Radius : Smallest, ScaleFactor > 0 ? ScaleFactor : Smallest);
        Node.Width = ScaledRadius * float.DegreesToRadians(WrapAngle);
    }

    private (Vector2 Position, float Angle) AlongCircle(Vector2 point)
    {
        var angle = point.X / ScaledRadius;
        var (sin, cos) = MathF.SinCos(angle);
        return (new Vector2(sin, cos) * (point.Y + ScaledRadius) - new Vector2(0, ScaledRadius), -angle);
    }
}
