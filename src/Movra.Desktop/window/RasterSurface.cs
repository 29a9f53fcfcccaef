/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present copies to the window's
 * own surface. Begin keeps both until the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>Draws on the processor, for a computer without GL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SKSurface? surface;
    SDL_Surface* pixels;

    public SKSurface Begin(SKSizeI size)
    {
        if (surface is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Skia names the bytes in memory order, SDL the bits of a 32-bit number; on a
            // little-endian machine both put blue first.
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return surface;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void ReleaseUnused() { }

    public void Dispose()
    {
        // Skia's surface draws into the memory of pixels, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
