/*
 * Adds up character sizes along one line: widths are summed, and the tallest character gives the
 * height. The sizes come either from a language's average figures or from the font's glyphs.
 */
namespace Tesselune.UI;

/// <summary>Estimates of the room that a text takes at font size 1.</summary>
public static class TextSizeProvider
{
    public static Vector2 ChineseSize => new(1, 1.3f);

    public static bool ContainChinese(string text) => text.AsSpan().ContainsAnyInRange('\u4E00', '\u9FBB');

    /// <summary>
    /// White space takes no room: with the default 0.55 by 1.25, "ab c" measures 1.65 by 1.25.
    /// </summary>
    public static Vector2 GetCharSize(char c, LanguageFontData fontData) =>
        char.IsWhiteSpace(c) ? Vector2.Zero : new(fontData.FontTextUnitWidth, fontData.FontTextUnitHeight);

    public static Vector2 GetUnitTextSize(string text, LanguageFontData fontData) =>
        ContainChinese(text) ? ChineseSize : InLine(text.Select(c => GetCharSize(c, fontData)));

    /// <summary>The size by the font's own glyphs.</summary>
    public static Vector2 GetUnitTextSizeDy(string text, Font font) => InLine(text.EnumerateRunes().Select(rune =>
    {
        // A rune missing from the font is logged and adds nothing to the width.
        var size = font.Measure(rune.Value);
        if (size is null)
            Log.Error("Get CharacterInfo failed");
        return size ?? Vector2.Zero;
    }));

    private static Vector2 InLine(IEnumerable<Vector2> sizes) =>
        sizes.Aggregate(Vector2.Zero, (line, size) => new(line.X + size.X, MathF.Max(line.Y, size.Y)));
}
