namespace Tesselune.Engine;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>
/// The portrait picture that the game sees: always 1080 screen pixels wide, y upwards, between 3:4 and 9:21. A window of
/// another shape shows it between bars.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int MinHeight = 1440;
    public const int MaxHeight = 2520;

    private static readonly PerRun<(int Height, Rect Viewport)> s_shape = new(() => Fit(Application.Options.WindowSize));

    public static int Height => s_shape.Value.Height;
    public static Vector2 Size => new(Width, Height);
    public static ScreenOrientation Orientation => ScreenOrientation.Portrait;

    /// <summary>The part of the screen that nothing covers. A window has no notch, so it is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Where the picture lies in the window, in window pixels from the top left.</summary>
    public static Rect Viewport => s_shape.Value.Viewport;

    /// <summary>From screen pixels to window pixels.</summary>
    public static Matrix3x2 ToWindow =>
        new(Viewport.Width / Width, 0, 0, -Viewport.Height / Height, Viewport.X, Viewport.Max.Y);

    /// <summary>The host reports the size of its surface, in pixels.</summary>
    public static void Resize(int width, int height) => s_shape.Value = Fit((width, height));

    public static Vector2 FromWindow(Vector2 pixel) =>
        new Vector2(pixel.X - Viewport.X, Viewport.Max.Y - pixel.Y) / Viewport.Size * Size;

    private static (int, Rect) Fit((int Width, int Height) window)
    {
        var size = Vector2.Max(new(window.Width, window.Height), Vector2.One);
        var height = Math.Clamp((int)MathF.Round(Width * size.Y / size.X), MinHeight, MaxHeight);
        var scale = MathF.Min(size.X / Width, size.Y / height);
        var shown = Vector2.Max(Vector2.Round(new Vector2(Width, height) * scale), Vector2.One);
        return (height, new(Vector2.Round((size - shown) / 2), shown));
    }
}
