using SkiaSharp;

namespace Desktop;

/// <summary>The way from a Skia canvas to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, as large as the window is now; none while the window cannot be painted.</summary>
    SKCanvas? BeginFrame(out SKSizeI size);

    void Present();
}
