/*
 * Checks how the interface is laid out, drawn and hit, by building small canvases in a test engine
 * and sending taps, drags and wheel turns to them. Positions are in screen units, 1080 wide with y
 * pointing up, whatever the window's size. Buttons made by Tappable write their name into a shared
 * list, and the order in that list shows who received which tap.
 */
namespace Tesselune.Tests.Engine;

public class InterfaceTests
{
    private static readonly Vector2 s_middle = new(540, 960);

    /// <summary>
    /// The screen is 1080 units wide and its height follows the window: 600 by 800 gives 1080 * 800
    /// / 600 = 1440. A wider window keeps 1440, and a very tall one stops at 2520, the rest being
    /// bars. Below a height of 1920 the interface shrinks in proportion, so the bar of 100 becomes
    /// 100 * 1440 / 1920 = 75.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 100)]
    [InlineData(600, 800, 1440, 75)]
    [InlineData(1600, 800, 1440, 75)]
    [InlineData(300, 900, 2520, 100)]
    public void AnchorsHoldOnEveryShapeOfWindow(int width, int height, int screenHeight, float barPixels)
    {
        using var host = TestHost.StartEngine(new() { WindowSize = (width, height) });
        Scenes.Add(Component.Create<Canvas>().With(new Node().Docked(Anchor.Top, 100).As(out var bar)));

        Assert.Equal(0, Vector2.Distance(new(0, screenHeight - barPixels), bar.ScreenRect.Min), 0.01);
        Assert.Equal(0, Vector2.Distance(new(1080, screenHeight), bar.ScreenRect.Max), 0.01);
    }

    [Fact]
    public void TheSideBarsAreNeitherDrawnInNorHit()
    {
        using var host = TestHost.StartEngine(new() { WindowSize = (1600, 800) });
        var wall = Component.Create(new Image { IsSolid = true, Color = Color.Red, RaycastTarget = true }).Sized(9000);
        Scenes.Add(Component.Create<Canvas>().With(wall));

        using var picture = host.Screenshot();
        // At a height of 800 the picture is 600 pixels wide, which leaves (1600 - 600) / 2 = 500
        // on each side. Pixel 499 is thus the last of the bar and pixel 500 the first of the wall.
        Assert.Equal([false, true], new[] { 499, 500 }.Select(x => picture.GetPixel(x, 400).Red == 255));
        Assert.Null(Raycast.Top(Screen.FromWindow(new(490, 400))));
    }

    [Fact]
    public void TheButtonInFrontTakesTheTapUnlessItIsFadedOutOrClippedAway()
    {
        using var host = TestHost.StartEngine();
        List<string> taps = [];
        var front = Scenes.Add(Component.Create(new Canvas { Order = 2 }).Having(new FadeGroup().As(out var fade)));
        front.With(new Node().Sized(400).Having(new ClipMask()).With(Tappable("front", taps)).As(out var window));
        Scenes.Add(Component.Create(new Canvas { Order = 1 }).With(Tappable("back", taps)));

        host.Tap(s_middle);
        window.Sized(50);
        // The clip window now reaches 25 units from the middle while the buttons reach 100. A tap
        // at 80 misses the clipped front button and lands on the back one.
        host.Tap(s_middle + new Vector2(80, 0));
        fade.Alpha = 0;
        host.Tap(s_middle);
        // A drag that leaves the button is no tap, so it adds no fourth entry.
        host.Drag(s_middle, s_middle + new Vector2(300, 0));
        Assert.Equal(["front", "back", "back"], taps);
    }

    [Fact]
    public void AQuickDoubleClickWithinOneFrameIsTwoClicks()
    {
        using var host = TestHost.StartEngine();
        List<string> taps = [];
        Scenes.Add(Component.Create<Canvas>().With(Tappable("button", taps)));
        for (var i = 0; i < 2; i++)
        {
            // Both clicks are queued before any frame runs; they must not be merged into one.
            Input.PostPointerDown(Input.Mouse, s_middle);
            Input.PostPointerUp(Input.Mouse, s_middle);
        }
        host.Frames(4);
        Assert.Equal(2, taps.Count);
    }

    [Fact]
    public void AScrollViewTakesTheDragFromAButtonSpringsBackAndFollowsTheWheel()
    {
        using var host = TestHost.StartEngine();
        List<string> taps = [];
        var list = Component.Create(new LayoutGroup { Columns = 1 }).Having(new SizeFitter()).At(Anchor.Top, 0, 0).Pivoted(Anchor.Top)
            .With(Enumerable.Range(0, 10).Select(row => Tappable($"{row}", taps)));
        Scenes.Add(Component.Create<Canvas>().With(Component.Create(new ScrollView { Content = list.Node }).Sized(400, 600).With(list).As(out var view)));
        // The layout needs a frame to place the rows before the list can be dragged.
        host.Frame();

        // The drag goes down from the top of the list, which pulls it past its end, so the
        // position exceeds 1 until it springs back.
        host.Drag(s_middle, s_middle - new Vector2(0, 90));
        Assert.True(view.VerticalNormalizedPosition > 1);
        host.Run(1);
        Assert.Equal(0, list.Node.AnchoredY, 0.01);

        host.Wheel(s_middle, -100);
        host.Run(1);
        host.Tap(s_middle);
        // Ten rows of 200 make 2000 units in a view of 600. Scrolled to the end, the view starts
        // at 1400 and its middle lies at 1700, inside row 8 (1600 to 1800). No other name appears,
        // so the drag did not click the button it began on.
        Assert.Equal(["8"], taps);
    }

    [Fact]
    public void ATextWrapsThenShrinksIntoItsBoxAndFindsGlyphsForChinese()
    {
        using var host = TestHost.StartEngine();
        var text = Component.Create(new Text { Value = "moon garden 月光花园", Style = new(40, Color.White) { Wraps = true } });

        Assert.Equal(40, text.Sized(200, 400).ShownSize);
        // In the lower box the wrapped text no longer fits at size 40, so a smaller size is
        // chosen.
        Assert.InRange(text.Sized(200, 50).ShownSize, 12, 24);
        Assert.False(text.HasMissingGlyphs);
    }

    private static Button Tappable(string name, List<string> taps)
    {
        var button = Component.Create<Button>().Sized(200);
        button.OnClick.Add(() => taps.Add(name));
        return button;
    }
}
