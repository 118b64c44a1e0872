namespace Tesselune.DevTools;

/// <summary>
/// The frame of a testers' window laid out for half the screen's size and scaled up to fill it: the debug console and
/// the log console share it.
/// </summary>
public sealed class ScaledWindow
{
    private const float TopGap = 60;
    private const float TitleHeight = 24;

    private float _ratio;
    private Matrix4x4 _guiMatrix = Matrix4x4.Identity;

    public ScaledWindow()
    {
        WIDTH = Screen.Width / 2;
        HEIGHT = Screen.Height / 2;
        WindowRect = new(0, TopGap, WIDTH, HEIGHT - TopGap);
        TitleRect = new(0, 0, WindowRect.Width, TitleHeight);
    }

    public float WIDTH { get; }
    public float HEIGHT { get; }
    public Rect WindowRect { get; set; }
    public Rect TitleRect { get; }

    /// <summary>Sets the GUI's scale for this frame: the smaller of the two ratios of the screen to the laid-out size.</summary>
    public void ApplyMatrix()
    {
        var ratio = MathF.Min(Screen.Width / WIDTH, Screen.Height / HEIGHT);
        if (ratio != _ratio)
        {
            _ratio = ratio;
            _guiMatrix = Matrix4x4.CreateScale(ratio, ratio, 1);
        }
        Gui.Matrix = _guiMatrix;
    }

    /// <summary>Draws the window where it is now, and keeps where it was dragged to.</summary>
    public void Draw(string title, Action content) => WindowRect = Gui.Window(0, WindowRect, content, title, TitleRect);
}
