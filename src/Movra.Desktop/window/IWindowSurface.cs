using SkiaSharp;

namespace Movra.Desktop;

/// <summary>A way of getting what Skia draws into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The surface for the next frame, as large as the window is in pixels.</summary>
    SKSurface Begin(SKSizeI size);

    void Present();
}
