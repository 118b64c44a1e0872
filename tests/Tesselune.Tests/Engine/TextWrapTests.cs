/*
 * Lays out text at given widths and examines the lines that the Text component shows. The theory
 * checks the number of lines, that no character is lost, that no line opens with closing
 * punctuation and that no wrapped paragraph ends on a stub, as IsStub judges it. The second test
 * repeats the stub check in a box with room for only three lines. Both require the font size to
 * stay 40, since smaller text would change where lines break.
 */
namespace Tesselune.Tests.Engine;

/// <summary>A paragraph that wraps never ends on a line of one word or one or two characters, and takes no more lines for it.</summary>
public class TextWrapTests
{
    private const string Lesson = "Tap three matching tiles to move them into the bar. Three alike vanish!";
    private const string Wallet = "A wallet full of treasure! Watch a short video to open it.";
    private const string WalletCn = "装满宝物的钱包！看一段短视频就能打开。";
    private const string StreakCn = "连续获胜，每三连胜就能打开一个连胜宝箱！";
    private const string StoryCn = "这里的果子只在月光下成熟。放轻脚步，就能听见苹果慢慢变甜。";
    private const string StoryCns = "這裡的果子只在月光下成熟。放輕腳步，就能聽見蘋果慢慢變甜。";
    private const string PearlsCn = "星星落下的地方，灯塔数着它们，螃蟹守着珍珠。";

    // Each width is one at which filling line after line ends the paragraph on a stub.
    [Theory]
    [InlineData(Lesson, 660, 3)]
    [InlineData(Lesson, 460, 4)]
    [InlineData(Lesson, 300, 6)]
    [InlineData("The video is on its way. Just a moment!", 400, 3)]
    [InlineData("Give up now and your winning streak is lost.", 800, 2)]
    [InlineData(Wallet, 560, 3)]
    [InlineData(Wallet, 400, 4)]
    [InlineData(WalletCn, 700, 2)]
    [InlineData(WalletCn, 360, 3)]
    [InlineData(StreakCn, 720, 2)]
    [InlineData(StreakCn, 380, 3)]
    [InlineData(StoryCn, 540, 3)]
    [InlineData(StoryCn, 380, 4)]
    [InlineData(StoryCns, 540, 3)]
    [InlineData(PearlsCn, 760, 2)]
    [InlineData(PearlsCn, 420, 3)]
    [InlineData(Lesson + "\nGood luck!", 660, 4)]
    [InlineData("Three alike vanish!", 900, 1)]
    public void AParagraphEndsOnALineOfItsOwnShareInAsManyLines(string value, int width, int lines)
    {
        using var host = TestHost.StartEngine();
        var text = Component.Create(new Text { Value = value, Style = new(40, Color.White) { Wraps = true } });
        // A height of 1000 has room for more than the six lines expected at most, so the width
        // alone decides the breaks.
        text.Sized(width, 1000);
        var shown = text.ShownLines;

        Assert.Equal(40, text.ShownSize);
        Assert.Equal(lines, shown.Count);
        var paragraphs = value.Split('\n');
        // Spaces are left out of the comparison because a break takes the place of one.
        Assert.Equal(string.Concat(paragraphs).Replace(" ", ""), string.Concat(shown).Replace(" ", ""));
        Assert.DoesNotContain(shown, line => "，。！？、：；）,.!?:;)".Contains(line[0]));
        foreach (var paragraph in paragraphs.Where(paragraph => paragraph.Length > 0))
        {
            // A paragraph's last line is found as the last shown line that its text ends with, so
            // in a text with a line break each paragraph is judged by its own ending.
            var last = shown.Last(line => paragraph.EndsWith(line, StringComparison.Ordinal));
            // A paragraph that fits on one line passes whatever its length, as there is nothing to
            // even out.
            Assert.True(last == paragraph || !IsStub(last), $"\"{value}\" ends on \"{last}\" in {string.Join(" | ", shown)}.");
        }
    }

    [Fact]
    public void AStubIsNotEvenedIntoMoreLinesThanTheBoxHolds()
    {
        using var host = TestHost.StartEngine();
        var text = Component.Create(new Text { Value = Lesson, Style = new(40, Color.White) { Wraps = true } });
        // Three lines of 40 × 1.22 = 48.8 take 146.4, and the box is 147.4 high; a fourth line
        // would need 195.2.
        text.Sized(660, 3 * 40 * 1.22f + 1);
        Assert.Equal(40, text.ShownSize);
        Assert.Equal(3, text.ShownLines.Count);
        Assert.False(IsStub(text.ShownLines[^1]));
    }

    // One word, or one or two characters besides punctuation; each Chinese character is a word of its own.
    private static bool IsStub(string line)
    {
        var letters = line.Count(char.IsLetterOrDigit);
        // From 0x2E80 on come the East Asian scripts, which put no spaces between words, so their
        // letters are counted instead. "打开。" has two letters and is a stub; "to open it." has
        // three words and eight letters and is not.
        var words = line.Any(c => c >= 0x2E80) ? letters : line.Split(' ').Length;
        return words < 2 || letters <= 2;
    }
}
