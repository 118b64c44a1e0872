using System.Text;

namespace Tesselune.Engine;

/// <summary>A text broken into lines, measured at size 1.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    private const string NeverStartsLine = "，。！？、：；）》」』…,.!?:;)";

    public TextBlock(string text, Font font, float wrapWidth)
    {
        foreach (var paragraph in text.ReplaceLineEndings("\n").Replace("\t", "    ").Split('\n'))
            Wrap([.. paragraph.EnumerateRunes()], font, wrapWidth);
        Size = new(Lines.Max(line => line.Width), Lines.Count * LineHeight);
    }

    public List<(Glyph[] Glyphs, float Width)> Lines { get; } = [];
    public Vector2 Size { get; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    private void Wrap(Rune[] runes, Font font, float wrapWidth)
    {
        var glyphs = Array.ConvertAll(runes, rune => font.GlyphOf(rune.Value));
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < runes.Length; i++)
        {
            if (i > start && CanBreakBetween(runes[i - 1], runes[i]))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width <= wrapWidth || i == start || Rune.IsWhiteSpace(runes[i]))
                continue;

            CutsAWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, i, width) = (end, end - 1, 0);
        }
        AddLine(start, runes.Length);

        void AddLine(int from, int to)
        {
            while (to > from && Rune.IsWhiteSpace(runes[to - 1]))
                to--;
            var line = glyphs[from..to];
            Lines.Add((line, line.Sum(glyph => glyph.Advance)));
        }
    }

    private static bool CanBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after)
        && (Rune.IsWhiteSpace(before) || ((IsWide(before) || IsWide(after)) && !NeverStartsLine.Contains((char)after.Value)));

    private static bool IsWide(Rune rune) => rune.Value >= 0x2E80;
}
