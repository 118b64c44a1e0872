/*
 * Moves a ProgressBarFilled through its targets and records its two events, while a NumberProgress
 * turns the same fill into a count on a label. The bar is enabled only while it glides.
 */
namespace Tesselune.Tests.UI;

public class BarTests
{
    [Fact]
    public void ABarGlidesToItsTargetAndTellsWhenItStopsAndWhenItIsFull()
    {
        using var host = TestHost.StartEngine();
        var fill = Scenes.Add(Component.Create<Image>());
        var bar = fill.Node.AddComponent(new ProgressBarFilled(fill));
        var label = Scenes.Add(Component.Create<Text>());
        var count = label.Node.AddComponent(new NumberProgress(bar, label));
        List<string> heard = [];
        bar.OnProgressStop.Add(() => heard.Add($"stop {fill.FillAmount:0.00}"));
        bar.OnProgressOver.Add(() => heard.Add("over"));

        bar.Reset(0.25f);
        count.Reset(10);
        // A quarter of 10 is 2.5, which is shown as 2.
        Assert.Equal("2/10", label.Value);
        bar.UpdateProgress(0.5f);
        host.Run(0.15f);
        Assert.Equal(("4/10", true), (label.Value, bar.Enabled));
        host.Run(0.15f);
        Assert.Equal(["stop 0.50"], heard);
        Assert.False(bar.Enabled);

        // The bar already stands at this target, so it neither wakes nor reports another stop.
        bar.UpdateProgress(0.5f);
        Assert.False(bar.Enabled);
        bar.UpdateProgress(1);
        host.Run(1);
        // On reaching 1, "over" is heard before "stop".
        Assert.Equal(["stop 0.50", "over", "stop 1.00"], heard);
        Assert.Equal("10/10", label.Value);
    }
}
