using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>The pixels made from sprites, kept within a budget by dropping those that have gone unused the longest.</summary>
internal static class Rasters
{
    private const int LongestSide = 4096;
    private const float Windowfuls = 16;
    private const long SmallestBudget = 32 << 20;

    private static readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> s_entries = [];
    private static long s_bytes;
    private static long s_uses;

    public static SKImage Get(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LongestSide));
        var key = (sprite, Width: (int)pixels.X, Height: (int)pixels.Y);
        if (!s_entries.TryGetValue(key, out var entry))
        {
            MakeRoom();
            s_entries[key] = entry = new(Rasterise(sprite, key.Width, key.Height));
            s_bytes += entry.Bytes;
        }
        entry.LastUse = s_uses++;
        return entry.Image;
    }

    /// <summary>
    /// How much finer than at rest a picture must be rasterised to look sharp as it is scaled now. It rises in a few
    /// coarse steps, so that an animated scale does not rasterise in every frame.
    /// </summary>
    public static float Boost(in DrawState state) => (new Vector2(state.Matrix.M21, state.Matrix.M22).Length() / state.RestingScale) switch
    {
        <= 1.22f => 1,
        <= 1.8f => 1.5f,
        _ => 2.5f,
    };

    private static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(sprite.Picture);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void MakeRoom()
    {
        var budget = Math.Max(SmallestBudget, (long)(Screen.Viewport.Width * Screen.Viewport.Height * 4 * Windowfuls));
        while (s_bytes > budget)
        {
            var (key, oldest) = s_entries.MinBy(entry => entry.Value.LastUse);
            s_entries.Remove(key);
            s_bytes -= oldest.Bytes;
            oldest.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long LastUse { get; set; }
    }
}
