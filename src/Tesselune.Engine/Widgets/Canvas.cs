namespace Tesselune.Engine;

/// <summary>How a canvas turns the screen's shape into its own size.</summary>
public enum CanvasFit
{
    /// <summary>Never smaller than the reference size either way: wider on a tablet's shape, taller on a long phone's.</summary>
    Expand,
    MatchWidth,
    MatchHeight,
}

/// <summary>
/// The root of a piece of interface. Wherever it hangs, its node fills its camera's view and is measured in the units of
/// a 1080 × 1920 screen.
/// </summary>
public sealed class Canvas : SortingGroup
{
    public Canvas() => Camera = Camera.Interface;

    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>The size that a canvas of the default fit has on this screen.</summary>
    public static Vector2 ExpandedSize => SizeFor(CanvasFit.Expand);

    public CanvasFit Fit { get; set; }

    internal Vector2 Size => SizeFor(Fit);

    internal Matrix3x2 LocalToWorld
    {
        get
        {
            var camera = Node.Camera;
            return Matrix3x2.CreateScale(2 * camera.Size / Size.Y) with { Translation = camera.Node.Position };
        }
    }

    private static Vector2 SizeFor(CanvasFit fit)
    {
        var ratio = Screen.Size / ReferenceSize;
        return Screen.Size / fit switch
        {
            CanvasFit.MatchWidth => ratio.X,
            CanvasFit.MatchHeight => ratio.Y,
            _ => MathF.Min(ratio.X, ratio.Y),
        };
    }
}
