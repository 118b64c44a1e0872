/*
 * Taps real controls on a canvas to check two input rules: how a ToggleGroup passes its choice
 * from one button to another, and how close together two clicks must be to count as a double
 * click.
 */
namespace Tesselune.Tests.UI;

public class ControlTests
{
    [Fact]
    public void InAToggleGroupTheNewChoiceTurnsTheOldOneOffAndTheSameChoiceTurnsItselfOff()
    {
        using var host = TestHost.StartEngine();
        var group = Component.Create<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i => Kit.Picture("ui/card", 300, 120).Named($"Choice{i}").AsButton()).ToList();
        Scenes.Add(Kit.Canvas().With(Kit.Column(30, toggles).Having(group)));
        var entries = toggles.Select(button => button.Node.AddComponent(new ToggleButton(button, null, null))).ToList();
        entries.ForEach(group.AddToggle);
        List<int> chosen = [];
        group.OnToggleChange.Add(chosen.Add);
        group.Init(1);

        host.Tap(toggles[2]);
        Assert.Equal([false, false, true], entries.Select(entry => entry.IsOn));
        host.Tap(toggles[2]);
        entries[0].IsOn = false;

        // Only the tap that chose 2 is reported; neither Init(1) nor a toggle turning off is.
        Assert.Equal([2], chosen);
        Assert.All(entries, entry => Assert.False(entry.IsOn));
    }

    [Fact]
    public void TwoClicksMakeADoubleClickOnlyWithinAThirdOfASecond()
    {
        using var host = TestHost.StartEngine();
        var target = Kit.Picture("ui/card", 300, 300);
        Scenes.Add(Kit.Canvas().With(target));
        var doubles = 0;
        target.Node.AddListener(() => doubles++, ClickType.OnDoubleClick);

        foreach (var pause in (float[])[0.2f, 0.4f, 0.2f])
        {
            host.Tap(target);
            host.Run(pause - 2 * TestHost.FrameSeconds);
            host.Tap(target);
            // Keeps the pairs apart, so that the last click of one and the first of the next make
            // no double click.
            host.Run(0.5f);
        }

        // The two pauses of 0.2 seconds count, the one of 0.4 does not.
        Assert.Equal(2, doubles);
    }
}
