using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>How a plain picture meets a rectangle of another shape. A picture with slices always stretches between them.</summary>
public enum ImageFit
{
    /// <summary>Whole and in proportion, centred.</summary>
    Contain,

    /// <summary>In proportion, filling the rectangle and cut off by it.</summary>
    Cover,
    Stretch,
}

public enum FillMethod
{
    /// <summary>From the left. A sliced picture keeps its rounded end.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its node's rectangle, in the interface and in the world alike.</summary>
public class Image : Graphic
{
    private static readonly SKRoundRect s_corners = new();

    private Vector2? _lastPixel;

    public Image()
    {
    }

    public Image(string sprite) => Sprite = Resources.LoadSprite(sprite);

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>Rounds the corners of a picture that covers its rectangle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How large the unstretched margins of a sliced picture are drawn.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Without a sprite, fill the rectangle with the colour instead of drawing nothing.</summary>
    public bool IsSolid { get; set; }

    private bool IsSlicedBar => Sprite?.Slice is not null && FillMethod == FillMethod.Horizontal;

    internal override void Draw(in DrawState state)
    {
        var rect = ShownRect(state.Rect);
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0 || !rect.Transformed(state.Matrix).Overlaps(Screen.Viewport))
            return;

        var isClipped = Fit == ImageFit.Cover || (FillAmount < 1 && !IsSlicedBar);
        if (isClipped)
            BeginClip(state);

        if (Sprite is { Slice: { } slice })
            DrawSliced(Sprite, slice, rect, state);
        else if (Sprite is not null)
            DrawPlain(Sprite, state);
        else if (IsSolid)
            DrawSolid(state);

        if (isClipped)
            state.Canvas.Restore();
    }

    internal override void Prepare(in DrawState state)
    {
        var rect = ShownRect(state.Rect);
        if (rect.Width <= 0 || rect.Height <= 0 || !rect.Transformed(state.Matrix).Overlaps(Screen.Viewport))
            return;
        if (Sprite is { Slice: { } slice })
            _ = SlicedRaster(Sprite, slice, rect, state);
        else if (Sprite is not null)
            _ = PlainRaster(Sprite, state, out _);
    }

    /// <summary>A sliced bar is drawn as wide as it is filled, but never narrower than it is high, to keep its round ends.</summary>
    private Rect ShownRect(Rect rect) =>
        IsSlicedBar ? rect with { Width = MathF.Max(rect.Width * FillAmount, MathF.Min(rect.Width, rect.Height)) } : rect;

    private void BeginClip(in DrawState state)
    {
        var size = state.Rect.Size;
        state.Canvas.Save();
        state.Use(state.Rect.Center);
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
        {
            using var builder = new SKPathBuilder();
            var reach = size.Length();
            builder.MoveTo(0, 0);
            builder.ArcTo(new SKRect(-reach, -reach, reach, reach), -90, 360 * FillAmount, forceMoveTo: false);
            using var sector = builder.Detach();
            state.Canvas.ClipPath(sector, antialias: true);
            return;
        }
        s_corners.SetRect(SKRect.Create(-size.X / 2, -size.Y / 2, size.X * FillAmount, size.Y), CornerRadius, CornerRadius);
        state.Canvas.ClipRoundRect(s_corners, antialias: CornerRadius > 0);
    }

    private void DrawSolid(in DrawState state)
    {
        var paint = Paints.ForShape(Color, Material, state);
        paint.IsAntialias = false;
        state.Use(state.Rect.Min);
        state.Canvas.DrawRect(0, -state.Rect.Height, state.Rect.Width, state.Rect.Height, paint);
    }

    private SKImage PlainRaster(Sprite sprite, in DrawState state, out Vector2 size)
    {
        var ratio = state.Rect.Size / sprite.Size;
        size = Fit switch
        {
            ImageFit.Contain => sprite.Size * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => sprite.Size * MathF.Max(ratio.X, ratio.Y),
            _ => state.Rect.Size,
        };
        return Rasters.Get(sprite, size * state.RestingScale * Rasters.Boost(state));
    }

    private void DrawPlain(Sprite sprite, in DrawState state)
    {
        var raster = PlainRaster(sprite, state, out var size);
        var paint = Paints.ForPicture(Color, Material, state);

        // A picture at rest is copied pixel for pixel, which is both sharper and several times cheaper than filtering it.
        var matrix = state.Matrix;
        var pixels = new Vector2(raster.Width, raster.Height);
        var corner = Vector2.Transform(state.Rect.Center, matrix) - pixels / 2;
        var isUnscaled = matrix.M12 == 0 && Vector2.DistanceSquared(size * new Vector2(matrix.M11, -matrix.M22), pixels) < 0.6f;
        var isStill = Vector2.DistanceSquared(corner, _lastPixel ?? corner) is < 1e-6f or > 4;
        _lastPixel = corner;

        if (isUnscaled && isStill)
        {
            state.Canvas.ResetMatrix();
            state.Canvas.DrawImage(raster, MathF.Round(corner.X), MathF.Round(corner.Y), Paints.Exact, paint);
            return;
        }
        paint.IsAntialias = matrix.M12 != 0;
        state.Use(state.Rect.Center);
        state.Canvas.DrawImage(raster, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), Paints.Smooth, paint);
    }

    /// <summary>The sliced picture's pixels, with how many of them make a unit of its margins and of the rectangle.</summary>
    private (SKImage Raster, float Pixels, float Density) SlicedRaster(Sprite sprite, Margins slice, Rect rect, in DrawState state)
    {
        // Margins that do not fit shrink in proportion, in steps, so that a growing rectangle reuses its pixels.
        var room = rect.Size / Vector2.Max(slice.Total, Vector2.One);
        var scale = MathF.Min(SliceScale, MathF.Max(MathF.Floor(MathF.Min(room.X, room.Y) * 32), 1) / 32);
        var density = state.RestingScale * Rasters.Boost(state);
        return (Rasters.Get(sprite, sprite.Size * scale * density), scale * density, density);
    }

    private void DrawSliced(Sprite sprite, Margins slice, Rect rect, in DrawState state)
    {
        var (raster, pixels, density) = SlicedRaster(sprite, slice, rect, state);

        var (left, top) = ((int)(slice.Left * pixels), (int)(slice.Top * pixels));
        var right = Math.Max(left + 1, raster.Width - (int)(slice.Right * pixels));
        var bottom = Math.Max(top + 1, raster.Height - (int)(slice.Bottom * pixels));

        var paint = Paints.ForPicture(Color, Material, state);
        paint.IsAntialias = false;
        state.Use(new Vector2(rect.X, rect.Max.Y), 1 / density);
        var target = SKRect.Create(rect.Width * density, rect.Height * density);
        state.Canvas.DrawImageNinePatch(raster, new(left, top, right, bottom), target, SKFilterMode.Linear, paint);
    }
}
