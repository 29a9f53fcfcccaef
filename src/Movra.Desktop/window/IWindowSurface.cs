using SkiaSharp;

namespace Movra.Desktop;

/// <summary>A way of getting what Skia draws into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The surface for the next frame, as large as the window is in pixels.</summary>
    SKSurface Begin(SKSizeI size);

    void Present();

    /// <summary>Frees what is kept for drawing that nothing holds, such as textures and glyph atlases.</summary>
    void ReleaseUnused();
}
