namespace Tesselune.Tests.Desktop;

public class WindowTests
{
    // Idle animations change less of the picture than this, and the lesson's dimming going away changes more.
    private const double LargeChange = 0.3;

    private static readonly TimeSpan s_loadingTime = TimeSpan.FromSeconds(9);

    private static readonly TimeSpan s_betweenTaps = TimeSpan.FromSeconds(0.9);

    // The first lesson marks the middle column of level 1; once its three tiles are gone the lesson lifts its veil.
    // Shares of the window from its top left.
    private static readonly Vector2[] s_lessonTiles = [new(0.5f, 0.507f), new(0.5f, 0.4f), new(0.5f, 0.293f)];

    [LinuxTheory]
    [InlineData("OpenGL", false, true)]
    [InlineData("software", true, true)]
    [InlineData("software", false, false)]
    public void AClickChangesThePictureAndTheGameQuitsCleanly(string drawing, bool asksForSoftware, bool hasOpenGl)
    {
        using var display = new VirtualDisplay(hasOpenGl ? "+extension" : "-extension", "GLX");
        var size = $"{VirtualDisplay.Width}x{VirtualDisplay.Height}";
        using var game = new RealGame(
            display.Name, Path.Combine(display.Folder, "data"), "--size", size, "--seed", "1", $"--software={asksForSoftware}");
        game.WaitUntil(() => display.Picture().Distinct().Count() > 100, "a picture");
        Thread.Sleep(s_loadingTime);

        int[] before = [];
        game.WaitUntil(IsAtRest, "the picture to come to rest");
        foreach (var tile in s_lessonTiles)
        {
            display.Click(tile);
            Thread.Sleep(s_betweenTaps);
        }
        game.WaitUntil(() => Change(before, display.Picture()) > LargeChange, "the click to change the picture");

        Assert.Equal((0, ""), game.Quit());
        Assert.Contains($"Drawing with {drawing}", game.Log);
        Assert.DoesNotMatch("(?m)^(ERROR|EXCEPTION)", game.Log);

        bool IsAtRest()
        {
            before = display.Picture();
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return Change(before, display.Picture()) < LargeChange / 2;
        }
    }

    private static double Change(int[] before, int[] after) =>
        before.Zip(after).Average(pair => pair.First == pair.Second ? 0 : 1);
}
