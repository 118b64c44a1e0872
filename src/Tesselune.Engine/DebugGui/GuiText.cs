using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>Texts of the immediate-mode GUI, broken into lines and assembled once, and kept while they are in use.</summary>
internal static class GuiText
{
    private const int MostKept = 4096;

    // From the top of a line to its baseline, as for the scene's texts.
    private const float Ascent = 0.97f;

    private static readonly PerRun<Dictionary<(string, float), Shaped>> s_cache = new(() => []);

    /// <summary>The text at size 1, wrapped to a width in units of its size, or unwrapped for infinity.</summary>
    public static Shaped Shape(string text, float wrapWidth)
    {
        var cache = s_cache.Value;
        var key = (text, wrapWidth);
        if (cache.TryGetValue(key, out var shaped))
            return shaped;

        if (cache.Count >= MostKept)
        {
            foreach (var old in cache.Values)
                old.Blob?.Dispose();
            cache.Clear();
        }
        return cache[key] = new(new TextBlock(text, Font.Default, wrapWidth));
    }

    public static float Width(string text) => Shape(text, float.PositiveInfinity).Size.X;

    internal sealed class Shaped
    {
        public Shaped(TextBlock block)
        {
            Size = block.Size;
            using var builder = new SKTextBlobBuilder();
            for (var line = 0; line < block.Lines.Count; line++)
            {
                // Glyphs of one face are gathered into one run, each keeping its place in the line.
                foreach (var run in block.Lines[line].Glyphs.GroupBy(glyph => glyph.Face))
                {
                    List<ushort> ids = [];
                    List<SKPoint> places = [];
                    var x = 0f;
                    foreach (var glyph in block.Lines[line].Glyphs)
                    {
                        if (glyph.Face == run.Key)
                        {
                            ids.Add(glyph.Id);
                            places.Add(new(x * Font.Em, (line * TextBlock.LineHeight + Ascent) * Font.Em));
                        }
                        x += glyph.Advance;
                    }
                    builder.AddPositionedRun([.. ids], run.Key, [.. places]);
                }
            }
            Blob = builder.Build();
        }

        /// <summary>Width and height at size 1.</summary>
        public Vector2 Size { get; }

        /// <summary>The glyphs at the size of an em, from the top left; null for an empty text.</summary>
        public SKTextBlob? Blob { get; }
    }
}
