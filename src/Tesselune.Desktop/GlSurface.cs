/*
 * Lets Skia draw into the window's own framebuffer through an OpenGL context. RequestFormat comes
 * before the window is created and TryCreate after it, on the thread that will draw, since the
 * context becomes current there. Each frame is then a BeginFrame, drawing on its canvas, and a
 * Present.
 */
using SkiaSharp;

namespace Tesselune.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IWindowSurface
{
    /// <summary>
    /// Both asked of SDL for the window and stated to Skia for the framebuffer, so the two have to
    /// agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (int, int) _size;

    public string Name => "OpenGL";

    /// <summary>Has to come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call the EGL functions that it seems to have.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            // Leaves no context behind, so that the caller can destroy the window and fall back on
            // software drawing.
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Makes the swap wait for the display's refresh. A refusal is ignored, since GameLoop also
        // paces the frames.
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, context);
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        // The size starts as (0, 0) and GameWindow.PixelSize is at least 1 by 1, so the first
        // frame gets past this.
        if (_size == (width, height))
            return _canvas;

        _surface?.Dispose();
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        // OpenGL counts rows from the bottom; with a top-left origin the picture would stand on
        // its head.
        _surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _size = (width, height);
        return _canvas = _surface?.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing back, so it has to be sent to OpenGL before the buffers are swapped.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia's objects go while the OpenGL context still exists, because releasing their
        // resources needs it.
        _surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
