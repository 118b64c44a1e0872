using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>What a node hands down to its graphics and children while it is drawn.</summary>
internal struct DrawState
{
    public SKCanvas Canvas;

    /// <summary>From the node's space to window pixels.</summary>
    public Matrix3x2 Matrix;

    public Rect Rect;
    public float Alpha;
    public bool IsGrey;

    /// <summary>Window pixels to a unit while nothing is scaled; pictures are rasterised for this.</summary>
    public float RestingScale;

    /// <summary>Sets the canvas to draw in the node's space with y downwards, as Skia has it, from an origin and at a scale.</summary>
    public readonly void Use(Vector2 origin, float scale = 1) => Use(new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y));

    public readonly void Use(in Matrix3x2 toNode)
    {
        var m = toNode * Matrix;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}

/// <summary>A component that changes how its node and everything under it is drawn.</summary>
internal interface IDrawEffect
{
    void Apply(ref DrawState state);
}
