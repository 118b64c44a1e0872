// The yardstick of the game's start: a window that shows one cleared frame drawn with SkiaSharp, and nothing else.
// It writes "shown N ms" on standard output, counted from the start of the process as the game counts, and ends.
using System.Diagnostics;
using SkiaSharp;

var software = args.Contains("--software");
var (width, height) = args.SkipWhile(arg => arg != "--size").Skip(1).FirstOrDefault()?.Split('x') is [var w, var h]
    ? (int.Parse(w), int.Parse(h))
    : (540, 960);
return BareWindow.Show(width, height, software);

internal static unsafe class BareWindow
{
    /// <summary>
    /// Asked of SDL for the window and told to Skia for the render target, so the two have to
    /// agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    /// <summary>
    /// The window stays hidden until its frame is drawn, so that showing it and showing the frame
    /// are one step.
    /// </summary>
    private const SDL_WindowFlags Hidden = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;

    public static int Show(int width, int height, bool software)
    {
        // SDL chooses its video driver during SDL_Init, so the hint has to come first.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail("no display");
        // Both settings act on what is created later: the hint keeps the window's surface off the
        // graphics card, and the stencil size goes into the OpenGL window's format.
        if (software)
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        else
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var window = SDL_CreateWindow("Bare window", width, height, Hidden | (software ? 0 : SDL_WindowFlags.SDL_WINDOW_OPENGL));
        if (window is null)
            return Fail("no window");
        if (!(software ? DrawInPixels(window) : DrawWithGl(window, width, height)))
            return Fail("no drawing");
        SDL_ShowWindow(window);
        // The startup verb finds this line by its pattern, so it must begin with "shown" and carry
        // a whole number.
        Console.WriteLine($"shown {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");

        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    private static bool DrawWithGl(SDL_Window* window, int width, int height)
    {
        // Creating the context also makes it current, which the function lookup and Skia below
        // depend on.
        if (SDL_GL_CreateContext(window) is null)
            return false;

        // GLX hands out an address for any name, and Skia would call the EGL functions that it seems to have.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var context = functions is null ? null : GRContext.CreateGl(functions);
        if (context is null)
            return false;
        SDL_GL_SetSwapInterval(1);

        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin of the surface.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is null)
            return false;
        surface.Canvas.Clear(SKColors.MidnightBlue);
        // Skia holds its commands back until it is flushed, so swapping first would show a buffer
        // without the colour.
        context.Flush();
        return SDL_GL_SwapWindow(window);
    }

    private static bool DrawInPixels(SDL_Window* window)
    {
        // This surface belongs to the window and is not destroyed here, unlike the one that may be
        // created below.
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            return false;

        // XRGB8888 lies in memory as blue, green, red and a spare byte on a little-endian machine,
        // which is Skia's Bgra8888. For a window of another format the frame is drawn in a surface
        // of this one, and the blit converts it.
        var format = pixels->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 ? pixels : SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Skia draws straight into the SDL surface's memory, and is done with it before that
        // memory is copied or freed.
        using (var surface = SKSurface.Create(new(format->w, format->h, SKColorType.Bgra8888, SKAlphaType.Premul), format->pixels, format->pitch))
            surface?.Canvas.Clear(SKColors.MidnightBlue);
        if (format != pixels)
        {
            SDL_BlitSurface(format, null, pixels, null);
            SDL_DestroySurface(format);
        }
        return SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// Writes to standard error, so that standard output carries nothing but the "shown" line, and
    /// returns the exit code.
    /// </summary>
    private static int Fail(string what)
    {
        Console.Error.WriteLine($"{what}: {SDL_GetError()}");
        return 1;
    }
}
