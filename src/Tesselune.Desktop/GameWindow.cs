using SkiaSharp;
using Svg.Skia;

namespace Tesselune.Desktop;

/// <summary>The portrait window. It stays hidden until there is a picture to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 120;

    /// <summary>The size of a window that cannot be fitted to its screen.</summary>
    public static readonly (int Width, int Height) PortraitSize = (540, 960);

    private const int IconSide = 128;
    private const float Aspect = 9f / 16;
    private const float ShareOfScreen = 0.9f;
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private Task<SKBitmap?>? _icon = Task.Run(DrawIcon);

    /// <summary>Opens the window, of a size in units of the screen, after <see cref="StartVideo"/>.</summary>
    /// <exception cref="StartupException">The window cannot be opened.</exception>
    public GameWindow(LaunchOptions options, (int Width, int Height) size)
    {
        if (!options.Software)
        {
            GlSurface.RequestFormat();
            _window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (_window is not null && GlSurface.TryCreate(_window) is { } surface)
            {
                Surface = surface;
                return;
            }
            SDL_DestroyWindow(_window);
        }

        _window = Create(size, 0);
        if (_window is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        Surface = new SoftwareSurface(_window);
    }

    public IWindowSurface Surface { get; }

    /// <summary>Pixels for each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void Show()
    {
        SDL_SetWindowMinimumSize(_window, ShortestSide, ShortestSide);
        SDL_ShowWindow(_window);
        SDL_StartTextInput(_window);
    }

    public void Present()
    {
        Surface.Present();
        if (_icon is not { IsCompletedSuccessfully: true })
            return;

        using var icon = _icon.Result;
        _icon = null;
        if (icon is not null)
            SetIcon(icon);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>Tells SDL how the game wants it, before any of its parts is started.</summary>
    public static void SetHints()
    {
        SDL_SetAppMetadata(Application.ProductName, Application.Version, "tesselune");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would fall back on a driver that shows nothing.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }
    }

    /// <summary>Connects to the display, and returns the size that the window will have. <c>SDL_Quit</c> lets go of it.</summary>
    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public static (int Width, int Height) StartVideo(LaunchOptions options)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}.");

        // Only X11 and Windows can show plain pixels without the help of a graphics driver.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return options.Size ?? FitToScreen();
    }

    private static (int, int) FitToScreen()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return PortraitSize;
        var height = MathF.Min(room.h, room.w / Aspect) * ShareOfScreen;
        return ((int)MathF.Round(height * Aspect), (int)MathF.Round(height));
    }

    private static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Application.ProductName, size.Width, size.Height, flags | CommonFlags);

    private static SKBitmap? DrawIcon()
    {
        using var svg = new SKSvg();
        if (svg.Load(Path.Combine(AppContext.BaseDirectory, "content/art/brand/icon.svg")) is not { } picture)
            return null;

        var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, pixels);
        SDL_DestroySurface(pixels);
    }
}
