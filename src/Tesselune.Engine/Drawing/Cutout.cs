using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>Fills its rectangle with its colour, except for an oval hole that follows another node.</summary>
public sealed class Cutout : Graphic
{
    /// <summary>The node whose rectangle, as it is placed and scaled, bounds the hole.</summary>
    public Node? Hole { get; set; }

    internal override void Draw(in DrawState state)
    {
        var hole = default(Rect);
        if (Hole is not null && Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
            hole = Hole.Rect.Transformed(Hole.LocalToWorld * toLocal);

        var farthest = Vector2.Max(Vector2.Abs(state.Rect.Min - hole.Center), Vector2.Abs(state.Rect.Max - hole.Center));
        if ((2 * farthest / hole.Size).LengthSquared() <= 1)
            return;

        using var builder = new SKPathBuilder { FillType = SKPathFillType.InverseWinding };
        builder.AddOval(SKRect.Create(hole.X, hole.Y, hole.Width, hole.Height));
        using var outside = builder.Detach();

        state.Canvas.Save();
        state.Use(Matrix3x2.Identity);
        state.Canvas.ClipRect(SKRect.Create(state.Rect.X, state.Rect.Y, state.Rect.Width, state.Rect.Height));
        state.Canvas.DrawPath(outside, Paints.ForShape(Color, Material, state));
        state.Canvas.Restore();
    }
}
