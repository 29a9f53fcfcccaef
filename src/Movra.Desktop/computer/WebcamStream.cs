/*
 * Hands out pictures from an open SDL camera, which it owns and closes when disposed. TakeFrame
 * takes the frames that are waiting, copies the newest into a Skia image and gives the frame back
 * to SDL.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Movra.Desktop;

sealed unsafe class WebcamStream(SDL_Camera* camera) : ICameraStream
{
    /// <summary>Red, green, blue and alpha, byte by byte.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public float RotationAngle => 0;

    public SKImage? TakeFrame()
    {
        SDL_Surface* newest = null;
        // Empties the queue so that the picture does not lag: of waiting frames A, B and C, A and
        // B are released unseen and C is kept.
        for (var frame = Acquire(); frame is not null; frame = Acquire())
        {
            SDL_ReleaseCameraFrame(camera, newest);
            newest = frame;
        }
        if (newest is null)
        {
            return null;
        }

        var picture = CopyOf(newest);
        SDL_ReleaseCameraFrame(camera, newest);
        return picture;
    }

    public void Dispose() => SDL_CloseCamera(camera);

    SDL_Surface* Acquire() => SDL_AcquireCameraFrame(camera, null);

    // A camera that lists no formats was opened with its own, which may be any.
    static SKImage? CopyOf(SDL_Surface* frame)
    {
        var pixels = SDL_ConvertSurface(frame, Format);
        if (pixels is null)
        {
            return null;
        }

        var info = new SKImageInfo(pixels->w, pixels->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Skia copies the pixels, so the converted surface can be destroyed next. The pitch is
        // passed because rows may be padded.
        var picture = SKImage.FromPixelCopy(info, pixels->pixels, pixels->pitch);
        SDL_DestroySurface(pixels);
        return picture;
    }
}
