/*
 * Tests how the GUI shares pointer and keyboard with the scene and the game beneath it, on a bare
 * engine without the game. Panel draws a window with a button, a field and a scroll view, and
 * keeps what the GUI returns in properties that the tests read. A frame must run after the panel
 * is added, or Gui.Where has no layout to search.
 */
namespace Tesselune.Tests.DevTools;

public class GuiTests
{
    [Fact]
    public void ATapOnTheGuiReachesItsButtonAndNeitherTheSceneNorTheGameBeneath()
    {
        using var host = TestHost.StartEngine();
        var sceneClicks = 0;
        // The scene's button fills the whole canvas, so a press that the GUI lets through is
        // counted there.
        var scene = Component.Create<Canvas>().With(Component.Create(new Image { IsSolid = true, RaycastTarget = true }).Fill().Having(new Button()));
        Scenes.Add(scene);
        scene.Node.GetInChildren<Button>()!.OnClick.Add(() => sceneClicks++);
        var panel = Scenes.Add(Component.Create(new Panel()));
        host.Frame();

        var button = Gui.Where("Press me")!.Value;
        host.Press(button.Center);
        // Checked between press and release: the GUI has taken the press, so the game's input must
        // not report it.
        Assert.False(Input.PointerPressed);
        host.Release(button.Center);
        Assert.Equal((1, 0), (panel.Clicks, sceneClicks));

        // A press that slides off the button does not click it; one beside the window reaches the scene.
        host.Press(button.Center);
        // The button is 100 high, so a point 200 from its centre is well outside it.
        Input.PostPointerMove(Input.Mouse, button.Center + new Vector2(0, 200));
        host.Frame();
        host.Release(button.Center + new Vector2(0, 200));
        host.Tap(new Vector2(540, 200));
        Assert.Equal((1, 1), (panel.Clicks, sceneClicks));
    }

    [Fact]
    public void AFocusedFieldTakesTheTypingAndTheKeysFromTheGame()
    {
        using var host = TestHost.StartEngine();
        var panel = Scenes.Add(Component.Create(new Panel()));
        host.Frame();
        host.Tap(Gui.Where("field")!.Value.Center);
        Assert.True(Gui.HasKeyboardFocus);

        // Braces are plain characters here, and the Backspace below takes away only the last one.
        Input.PostText("好a{0}");
        Input.PostKey(Key.Space, isDown: true);
        host.Frame();
        Assert.Equal(("", false), (Input.TypedText, Input.WasKeyPressed(Key.Space)));
        host.Hit(Key.Backspace);
        Assert.Equal("好a{0", panel.Typed);

        // A tap on the field selects its text, which the next typing replaces.
        host.Tap(Gui.Where("field")!.Value.Center);
        host.Type("新");
        host.Type("的");
        Assert.Equal("新的", panel.Typed);

        // A tap on the game gives the keyboard back.
        host.Tap(new Vector2(540, 200));
        Assert.False(Gui.HasKeyboardFocus);
        host.Type("b");
        Assert.Equal("新的", panel.Typed);
    }

    [Fact]
    public void AScrollViewFollowsADragAndStaysWithinItsContent()
    {
        using var host = TestHost.StartEngine();
        var panel = Scenes.Add(Component.Create(new Panel()));
        host.Frame();
        var first = Gui.Where("line 0")!.Value;

        host.Drag(first.Center, first.Center + new Vector2(0, 150));
        // A range, as the scrolling need only roughly match the drag of 150.
        Assert.InRange(panel.Scroll.Y, 100, 160);
        host.Drag(first.Center, first.Center - new Vector2(0, 3000));
        Assert.Equal(0, panel.Scroll.Y);
        // The upward drag moves towards the button above the list and must not click it.
        Assert.Equal(0, panel.Clicks);
    }

    [Fact]
    public void AWindowIsDraggedByItsTitle()
    {
        using var host = TestHost.StartEngine();
        var panel = Scenes.Add(Component.Create(new Panel()));
        host.Frame();
        var title = Gui.Where("Panel")!.Value;

        host.Drag(title.Center, title.Center + new Vector2(100, -300));
        // Screen points count upwards but the window's rectangle counts downwards, so a drag of
        // -300 takes its y from 300 to 600.
        Assert.Equal(new Vector2(200, 600), panel.Window.Min);
    }

    private sealed class Panel : Component, IGuiDrawer
    {
        public int Clicks { get; private set; }
        public string Typed { get; private set; } = "";
        public Vector2 Scroll { get; private set; }
        public Rect Window { get; private set; } = new(100, 300, 800, 900);

        /// <summary>
        /// The rectangle returned has to be stored, or the next pass would draw the window where it
        /// was before the drag.
        /// </summary>
        public void OnGUI() => Window = Gui.Window(0, Window, Content, "Panel");

        private void Content()
        {
            if (Gui.Button("Press me", height: 100))
                Clicks++;
            // The name belongs to the control drawn next, so this must stay right before the
            // field; the tests find the field by it.
            Gui.SetNextControlName("field");
            Typed = Gui.TextField(Typed, height: 60);
            Scroll = Gui.BeginScrollView(Scroll, height: 400);
            for (var i = 0; i < 20; i++)
                Gui.Label($"line {i}", new() { FontSize = 30 });
            Gui.EndScrollView();
        }
    }
}
