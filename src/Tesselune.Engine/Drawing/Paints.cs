/*
 * Hands out one shared SKPaint, which stays right only until the next call to either entry point,
 * so it must be used at once and not kept. ForPicture and ForShape settle the colour, and Prepare
 * writes it with the other settings over whatever the last user left. Pictures take their tint and
 * grey from a cached filter, while shapes have grey worked into the colour itself.
 */
using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>One paint, set up anew for each thing drawn, so that drawing allocates nothing.</summary>
internal static class Paints
{
    private const int MostTints = 256;
    private const float GreyLift = 0.12f;

    private static readonly SKPaint s_paint = new() { StrokeJoin = SKStrokeJoin.Round };
    private static readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> s_filters = [];
    private static SKColorFilter? s_filter;

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);
    public static SKSamplingOptions Exact { get; } = new(SKFilterMode.Nearest);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>A paint for pictures, which the colour tints.</summary>
    public static SKPaint ForPicture(Color tint, Material material, in DrawState state)
    {
        // Alpha is left out of the key and carried by the paint, so a fading picture keeps using
        // one filter.
        var key = (tint.WithAlpha(1).ToSkia(), IsGrey: state.IsGrey || material == Material.Grey);
        return Prepare(Color.White.WithAlpha(tint.A * state.Alpha), material, key == (SKColors.White, false) ? null : Filter(key), 0);
    }

    /// <summary>A paint for shapes and glyphs. With an outline it draws them that much fatter.</summary>
    public static SKPaint ForShape(Color color, Material material, in DrawState state, float outline = 0)
    {
        if (state.IsGrey || material == Material.Grey)
        {
            // Black becomes 0.12, mid grey 0.56, and white stays 1.
            var grey = float.Lerp(0.3f * color.R + 0.59f * color.G + 0.11f * color.B, 1, GreyLift);
            color = new(grey, grey, grey, color.A);
        }
        return Prepare(color.WithAlpha(color.A * state.Alpha), material, null, outline);
    }

    private static SKPaint Prepare(Color color, Material material, SKColorFilter? filter, float outline)
    {
        s_paint.Color = color.ToSkia();
        s_paint.IsAntialias = true;
        s_paint.BlendMode = material == Material.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        s_paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke straddles the edge, so an outline of 3 needs a width of 6 to reach 3 outwards.
        s_paint.StrokeWidth = 2 * outline;
        if (filter != s_filter)
            s_paint.ColorFilter = s_filter = filter;
        return s_paint;
    }

    private static SKColorFilter Filter((SKColor Tint, bool IsGrey) key)
    {
        if (s_filters.TryGetValue(key, out var filter))
            return filter;
        // Dropped filters are not disposed, as the paint may still hold one.
        if (s_filters.Count >= MostTints)
            s_filters.Clear();
        if (!key.IsGrey)
            return s_filters[key] = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate)!;

        // Tint channels are bytes, hence the 255. A white pixel under a white tint gives 0.88 +
        // 0.12 = 1.
        var weights = new Vector3(0.3f * key.Tint.Red, 0.59f * key.Tint.Green, 0.11f * key.Tint.Blue) * (1 - GreyLift) / 255;
        float[] row = [weights.X, weights.Y, weights.Z, 0, GreyLift];
        return s_filters[key] = SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
