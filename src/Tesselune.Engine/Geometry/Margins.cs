namespace Tesselune.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The width and height that the margins take up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
