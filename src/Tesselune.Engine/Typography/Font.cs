using System.Collections.Concurrent;
using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>
/// A bold face chosen from the system's fonts by a list of families. Each character comes from the first family that has
/// it, and failing those from any font of the system.
/// </summary>
public sealed class Font
{
    /// <summary>Glyphs are measured and drawn at this size, and scaled from there.</summary>
    internal const float Em = 64;

    private static readonly Dictionary<string, Font> s_known = [];
    private static readonly ConcurrentDictionary<SKTypeface, SKFont> s_faces = [];

    private readonly Dictionary<int, Glyph> _glyphs = [];

    // Asking the system for a family takes a while, and its answer does not change while the game runs.
    private readonly Lazy<SKFont?[]> _families;

    private Font(string families) => _families = new(() =>
        [.. families.Split(',', StringSplitOptions.TrimEntries).Select(family => Face(SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)))]);

    /// <summary>Round Latin letters, with Chinese behind them, on Linux, Windows and macOS.</summary>
    public static Font Default { get; } =
        Named("Quicksand, Arial Rounded MT Bold, Segoe UI, WenQuanYi Micro Hei, Microsoft YaHei, PingFang SC");

    /// <summary>The font for families separated by commas.</summary>
    public static Font Named(string families) =>
        s_known.TryGetValue(families, out var font) ? font : s_known[families] = new(families);

    /// <summary>Has the system find the faces of the families now, on any thread, so that the first text finds them found.</summary>
    public void PrepareFaces() => _ = _families.Value;

    /// <summary>The width and height of a character at size 1, or null when no font of the system has it.</summary>
    public Vector2? Measure(int codePoint) => GlyphOf(codePoint) is { Id: not 0 } glyph ? new(glyph.Advance, 1) : null;

    internal Glyph GlyphOf(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var face = _families.Value.FirstOrDefault(candidate => candidate?.ContainsGlyph(codePoint) == true)
            ?? Face(SKFontManager.Default.MatchCharacter(codePoint))
            ?? Face(SKTypeface.Default)!;
        var id = face.GetGlyph(codePoint);
        return _glyphs[codePoint] = new(face, id, face.MeasureText([id]) / Em);
    }

    private static SKFont? Face(SKTypeface? typeface)
    {
        if (typeface is null)
            return null;
        return s_faces.GetOrAdd(typeface, typeface => new(typeface, Em)
        {
            Embolden = !typeface.IsBold,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        });
    }
}

/// <summary>One character of one face; its advance is for size 1.</summary>
internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance);
