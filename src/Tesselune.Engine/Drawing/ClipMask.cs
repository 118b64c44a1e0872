using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>Keeps everything under its node inside the node's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component
{
    private static readonly SKRoundRect s_shape = new();

    public float CornerRadius { get; set; }

    internal void Begin(in DrawState state)
    {
        var rect = state.Rect;
        s_shape.SetRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), CornerRadius, CornerRadius);
        state.Canvas.Save();
        state.Use(Matrix3x2.Identity);
        state.Canvas.ClipRoundRect(s_shape, antialias: CornerRadius > 0);
    }
}
