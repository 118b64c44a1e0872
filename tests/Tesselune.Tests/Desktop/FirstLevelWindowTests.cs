namespace Tesselune.Tests.Desktop;

public class FirstLevelWindowTests
{
    private static readonly TimeSpan s_entryTime = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan s_betweenTaps = TimeSpan.FromSeconds(0.9);

    // Level 1 is three rows of three tiles; the lesson marks the middle column. Shares of the window from its top left.
    private static readonly float[] s_columns = [0.5f, 0.31f, 0.69f];
    private static readonly float[] s_rows = [0.293f, 0.4f, 0.507f];

    [LinuxTheory]
    [InlineData("software")]
    public void ANewPlayerClearsLevelOneInTheRealWindow(string drawing)
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        var size = $"{VirtualDisplay.Width}x{VirtualDisplay.Height}";
        using var game = new RealGame(display.Name, Path.Combine(display.Folder, "data"), "--size", size, "--seed", "1", "--software=true");
        game.WaitUntil(() => game.Log.Contains("Start load level ID:1"), "level 1 to load");
        Thread.Sleep(s_entryTime);

        // Three of each face and at most two of a face waiting, so every tile can be taken in any order.
        foreach (var column in s_columns)
        {
            foreach (var row in s_rows)
            {
                display.Click(new(column, row));
                Thread.Sleep(s_betweenTaps);
            }
        }
        game.WaitUntil(() => game.Log.Contains("Add gold"), "level 1 to be won");

        Assert.Equal((0, ""), game.Quit());
        Assert.Contains($"Drawing with {drawing}", game.Log);
        Assert.DoesNotMatch("(?m)^(ERROR|EXCEPTION)(?!.*There is no scene \"Home\")", game.Log);
    }
}
