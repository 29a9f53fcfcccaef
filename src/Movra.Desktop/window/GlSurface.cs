using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Movra.Desktop;

sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;

    // Skia keeps what a scene left on the graphics card until 256 MB are full, which a software driver holds in the
    // computer's memory; so what has not been drawn for a while goes, looked for once a second.
    static readonly TimeSpan Unused = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Tidying = TimeSpan.FromSeconds(1);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext context;

    SKSurface? surface;
    SKSizeI surfaceSize;
    long tidied = Stopwatch.GetTimestamp();

    GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
    }

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver is not good enough for Skia.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForMonitor)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        return new GlSurface(window, glContext, context);
    }

    public SKSurface Begin(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, GlRgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
        if (Stopwatch.GetElapsedTime(tidied) > Tidying)
        {
            context.PurgeUnusedResources((long)Unused.TotalMilliseconds);
            tidied = Stopwatch.GetTimestamp();
        }
    }

    // What the graphics card holds for a picture that someone still refers to stays.
    public void ReleaseUnused() => context.PurgeResources();

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // GLX invents an address for any name at all, and Skia would call the made-up EGL functions.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
