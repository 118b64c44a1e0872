namespace Tesselune.UI;

/// <summary>Sets the children of its node on an arc around it. Angles are degrees, anticlockwise from the right.</summary>
public sealed class RadialLayout : Layout
{
    /// <summary>The radius of the circle.</summary>
    public float fDistance { get; init; }

    public float MinAngle { get; init; }
    public float MaxAngle { get; init; }
    public float StartAngle { get; init; }

    /// <summary>Whether the children are turned as well as placed.</summary>
    public bool selfRotate { get; init; }

    protected override void Apply()
    {
        var step = Node.Children.Count > 1 ? (MaxAngle - MinAngle) / (Node.Children.Count - 1) : 0;
        var angle = StartAngle;
        foreach (var child in Node.Children)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            child.AnchorMin = child.AnchorMax = child.Pivot = Anchor.Center;
            child.LocalPosition = new Vector2(cos, sin) * fDistance;
            angle += step;
            if (selfRotate)
                TurnAboutLayout(child, angle);
        }
    }

    // The turn is set, not added, so that laying out again leaves the picture as it is.
    private static void TurnAboutLayout(Node child, float angle)
    {
        child.LocalPosition = Vector2.Transform(child.LocalPosition, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
        child.LocalRotation = angle;
    }
}
