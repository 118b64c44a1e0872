using SkiaSharp;

namespace Tesselune.Desktop;

/// <summary>A way of getting the engine's picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for a window of so many pixels, or null when there is none to be had just now.</summary>
    SKCanvas? BeginFrame(int width, int height);

    void Present();
}
