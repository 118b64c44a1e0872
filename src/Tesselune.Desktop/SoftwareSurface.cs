/*
 * Lets Skia draw on the processor into the surface that SDL keeps for the window, or into a copy
 * that Present blits there. BeginFrame fetches that surface anew each time, because SDL replaces
 * it when the window is resized, and rebuilds the Skia wrapping only when the address or size has
 * changed. Present relies on the pointers that BeginFrame stored.
 */
using SkiaSharp;

namespace Tesselune.Desktop;

/// <summary>Draws without OpenGL: into the window's own pixels, or through a copy where their format is unusual.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>
    /// In little-endian memory this is blue, green, red and an unused byte, the layout of Skia's
    /// Bgra8888.
    /// </summary>
    private const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SDL_Surface* _windowPixels;
    private SDL_Surface* _copy;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (nint Pixels, int Width, int Height) _wrapped;

    public string Name => "software";

    public SKCanvas? BeginFrame(int width, int height)
    {
        _windowPixels = SDL_GetWindowSurface(window);
        if (_windowPixels is null)
            return null;

        var current = (_windowPixels->pixels, _windowPixels->w, _windowPixels->h);
        if (current == _wrapped)
            return _canvas;

        // Releases the previous wrapping and copy; both fields are assigned again just below.
        Dispose();
        _wrapped = current;
        _copy = _windowPixels->format == SkiaFormat ? null : SDL_CreateSurface(_wrapped.Width, _wrapped.Height, SkiaFormat);
        var target = _copy is null ? _windowPixels : _copy;
        _surface = SKSurface.Create(
            new(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels, target->pitch);
        return _canvas = _surface?.Canvas;
    }

    public void Present()
    {
        if (_copy is not null)
            SDL_BlitSurface(_copy, null, _windowPixels, null);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// The window's own surface is left alone, since it belongs to SDL.
    /// </summary>
    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_copy);
    }
}
