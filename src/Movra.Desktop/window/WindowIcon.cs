/*
 * Decodes the icon, converts it to a pixel layout that SDL shares and hands it to the window. If
 * the picture cannot be decoded, the window is left as it was.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Movra.Desktop;

static unsafe class WindowIcon
{
    // A bitmap, because loading the SVG reader would hold up the first frame.
    const string File = "art/app-icon.png";

    public static void Set(SDL_Window* window, string contentPath)
    {
        using var decoded = SKBitmap.Decode(Path.Combine(contentPath, File));
        if (decoded is null)
        {
            return;
        }

        using var bitmap = new SKBitmap(decoded.Width, decoded.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var source = decoded.PeekPixels();
        source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);

        // This surface borrows the bitmap's memory instead of copying it, so the bitmap must
        // outlive it.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
