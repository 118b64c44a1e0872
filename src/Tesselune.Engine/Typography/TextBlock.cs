using System.Text;

namespace Tesselune.Engine;

/// <summary>
/// A text broken into lines, measured at size 1. Each paragraph is filled line by line; one whose last line would hold
/// a single word, or no more than two characters, is evened out over as many lines, so that it never ends on a stub.
/// </summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    private const string NeverStartsLine = "，。！？、：；）》」』…,.!?:;)";

    // The most characters, punctuation aside, that a last line holds when it is too short to end a paragraph on.
    private const int StubLength = 2;

    // Steps of the search for the narrowest width that keeps a paragraph's count of lines.
    private const int EvenSteps = 16;

    public TextBlock(string text, Font font, float wrapWidth)
    {
        foreach (var paragraph in text.ReplaceLineEndings("\n").Replace("\t", "    ").Split('\n'))
            Wrap([.. paragraph.EnumerateRunes()], font, wrapWidth);
        Size = new(Lines.Max(line => line.Width), Lines.Count * LineHeight);
    }

    public List<(Glyph[] Glyphs, float Width)> Lines { get; } = [];

    /// <summary>The characters of each line, without the blanks at its ends.</summary>
    public List<string> LineTexts { get; } = [];

    public Vector2 Size { get; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    private void Wrap(Rune[] runes, Font font, float wrapWidth)
    {
        var paragraph = new Paragraph(runes, Array.ConvertAll(runes, rune => font.GlyphOf(rune.Value)));
        var lines = paragraph.Fill(wrapWidth, out var cuts);
        CutsAWord |= cuts;
        if (lines.Count > 1 && !cuts && paragraph.IsStub(lines[^1]))
            lines = paragraph.Even(lines, wrapWidth);
        foreach (var (from, to) in lines)
        {
            var line = paragraph.Glyphs[from..to];
            Lines.Add((line, line.Sum(glyph => glyph.Advance)));
            LineTexts.Add(string.Concat(runes[from..to]));
        }
    }

    private static bool CanBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after)
        && (Rune.IsWhiteSpace(before) || ((IsWide(before) || IsWide(after)) && !NeverStartsLine.Contains((char)after.Value)));

    private static bool IsWide(Rune rune) => rune.Value >= 0x2E80;

    private static bool IsPunctuation(Rune rune) => Rune.IsPunctuation(rune) || NeverStartsLine.Contains((char)rune.Value);

    /// <summary>One paragraph's characters and glyphs, and its lines as ranges of them, blanks at the ends left out.</summary>
    private readonly record struct Paragraph(Rune[] Runes, Glyph[] Glyphs)
    {
        /// <summary>Fills each line with as much as fits; a word longer than a line is cut.</summary>
        public List<(int From, int To)> Fill(float wrapWidth, out bool cuts)
        {
            List<(int From, int To)> lines = [];
            cuts = false;
            var (start, lastBreak, width) = (0, 0, 0f);
            for (var i = 0; i < Runes.Length; i++)
            {
                if (i > start && CanBreakBetween(Runes[i - 1], Runes[i]))
                    lastBreak = i;
                width += Glyphs[i].Advance;
                if (width <= wrapWidth || i == start || Rune.IsWhiteSpace(Runes[i]))
                    continue;

                cuts |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : i;
                lines.Add(Trimmed(start, end));
                (start, i, width) = (end, end - 1, 0);
            }
            lines.Add(Trimmed(start, Runes.Length));
            return lines;
        }

        /// <summary>A line of one word, or of no more than two characters besides punctuation.</summary>
        public bool IsStub((int From, int To) line)
        {
            var (words, characters) = (1, 0);
            for (var i = line.From; i < line.To; i++)
            {
                if (i > line.From && CanBreakBetween(Runes[i - 1], Runes[i]))
                    words++;
                if (!Rune.IsWhiteSpace(Runes[i]) && !IsPunctuation(Runes[i]))
                    characters++;
            }
            return words == 1 || characters <= StubLength;
        }

        /// <summary>
        /// The same count of lines, filled to the narrowest width that keeps that count, so that the last line takes its
        /// share; should it still be a stub, words are taken down to it from the line above while they fit.
        /// </summary>
        public List<(int From, int To)> Even(List<(int From, int To)> filled, float wrapWidth)
        {
            var (narrow, wide) = (0f, wrapWidth);
            for (var step = 0; step < EvenSteps; step++)
            {
                var middle = (narrow + wide) / 2;
                if (Fill(middle, out var cuts).Count == filled.Count && !cuts)
                    wide = middle;
                else
                    narrow = middle;
            }
            var lines = Fill(wide, out _);
            while (IsStub(lines[^1]) && LastBreakIn(lines[^2]) is { } taken)
            {
                var last = Trimmed(taken, lines[^1].To);
                if (WidthOf(last) > wrapWidth)
                    break;
                lines[^2] = Trimmed(lines[^2].From, taken);
                lines[^1] = last;
            }
            return lines;
        }

        private int? LastBreakIn((int From, int To) line)
        {
            for (var i = line.To - 1; i > line.From; i--)
            {
                if (CanBreakBetween(Runes[i - 1], Runes[i]))
                    return i;
            }
            return null;
        }

        private float WidthOf((int From, int To) line) => Glyphs[line.From..line.To].Sum(glyph => glyph.Advance);

        private (int From, int To) Trimmed(int from, int to)
        {
            while (to > from && Rune.IsWhiteSpace(Runes[to - 1]))
                to--;
            return (from, to);
        }
    }
}
