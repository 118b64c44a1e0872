namespace Tesselune.Tests.Desktop;

public class WindowTests
{
    // Idle animations change less of the picture than this, and a dialog that dims the screen changes more.
    private const double LargeChange = 0.3;

    private static readonly TimeSpan s_loadingTime = TimeSpan.FromSeconds(9);

    // The button that opens a dialog, as shares of the window from its top left.
    private static readonly Vector2 s_button = new(0.08f, 0.05f);

    [LinuxTheory(Skip = "The game has no screen to click on yet.")]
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
        display.Click(s_button);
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
