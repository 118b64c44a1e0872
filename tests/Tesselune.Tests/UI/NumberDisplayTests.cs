/*
 * Checks the numbers that a text shows while it counts towards a target, for the displayer
 * component and for the plain counting routine. Most tests record the changing text through Watch,
 * so they compare the whole sequence and not just the end.
 */
namespace Tesselune.Tests.UI;

public class NumberDisplayTests
{
    private static readonly NumberDisplayerConfig s_speeds = new()
    {
        IntSpeedDatas =
        [
            new() { Type = DisplaySpeedType.Slow, Duration = 1, Step = 1, StepDuration = 0.1f },
            new() { Type = DisplaySpeedType.Medium1, Duration = 0.5f, Step = 5, StepDuration = 0.1f },
            new() { Type = DisplaySpeedType.Medium2, Duration = 0.2f, Step = 10, StepDuration = 0.1f },
        ],
    };

    /// <summary>
    /// A rise of 40 takes 0.5 / 0.1 = 5 steps of 5 to 125, then jumps to 138 and ends in ones. A
    /// rise of 41 already takes the next speed, 0.2 / 0.1 = 2 steps of 10 to 120, then goes on from
    /// 139.
    /// </summary>
    [Theory]
    [InlineData(102, "101 102")]
    [InlineData(140, "105 110 115 120 125 138 139 140")]
    [InlineData(141, "110 120 139 140 141")]
    public void ARiseIsCountedFastAndThenSlowlyOverTheLastUnits(int target, string shown)
    {
        using var host = TestHost.StartEngine();
        var (text, display) = Display();
        display.ResetNumber(100);
        var seen = Watch(host, text);

        // No frame has run since the reset, so 100 is never recorded, and the sequence starts with
        // the first step.
        display.Number = target;
        host.Run(2);

        Assert.Equal(shown, string.Join(" ", seen));
    }

    [Fact]
    public void AFallIsShownAtOnceAndStopsTheCount()
    {
        using var host = TestHost.StartEngine();
        var (text, display) = Display();
        display.ResetNumber(100);
        display.Number = 200;
        host.Run(0.15f);

        display.Number = 90;
        // Read before another frame runs, so the setter itself must have written the text. The two
        // seconds after it would let a count that was still alive overwrite the 90.
        Assert.Equal("90", text.Value);
        host.Run(2);
        Assert.Equal(("90", 90), (text.Value, display.Number));
    }

    [Fact]
    public void ASimpleCountTakesEvenStepsAndEndsWhateverItsDuration()
    {
        using var host = TestHost.StartEngine();
        var text = Scenes.Add(Component.Create<Text>());
        var seen = Watch(host, text);
        var ended = 0;

        text.StartRoutine(TextNumberAnimHelper.PlayNumberChangeAnim(text, 0, 100, 1, () => ended++));
        host.Run(1.2f);
        // Twenty steps of 5 from 0 to 95 and then the target, so each step stands for 1 / 20 =
        // 0.05 s.
        Assert.Equal(string.Join(" ", Enumerable.Range(0, 20).Select(step => step * 5).Append(100)), string.Join(" ", seen));

        // No step of a float count is too small to reach its end, and none is needed at all without time.
        foreach (var (from, to, seconds) in ((float, float, float)[])[(0, 1, 0), (16_777_216, 16_777_218, 0.5f), (3, 2, 1)])
        {
            // From 16,777,216, which is 2 to the 24th, floats lie 2 apart, so adding a fraction at
            // each step would leave the value where it is. The last case counts downwards.
            text.StartRoutine(TextNumberAnimHelper.PlayNumberChangeAnim(text, from, to, seconds, () => ended++));
            host.Run(seconds + 0.1f);
            Assert.Equal($"{to:0.00}", text.Value);
        }
        // One end from the whole-number count and one from each of the three float counts.
        Assert.Equal(4, ended);
    }

    private static (Text, IntNumberDisplayer) Display()
    {
        var text = Scenes.Add(Component.Create<Text>());
        return (text, text.Node.AddComponent(new IntNumberDisplayer(s_speeds)));
    }

    private static List<string> Watch(TestHost host, Text text)
    {
        List<string> seen = [];
        host.AfterFrame.Add(() =>
        {
            // A value that stands for several frames is recorded once. On the empty list the last
            // entry is null, so the first text is taken.
            if (seen.LastOrDefault() != text.Value)
                seen.Add(text.Value);
        });
        return seen;
    }
}
