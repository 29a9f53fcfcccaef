using SDL;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>Starts SDL and creates the window, still hidden: with GL if that works, without if not.</summary>
static unsafe class WindowOpener
{
    const int UsualHeight = 960;
    // Below this the captions shrink under twelve pixels, and the units under ten, where Chinese characters no longer
    // read. It is in pixels: on a dense display the window may be smaller in the desktop's units.
    const int SmallestHeight = 800;
    const int TitleBarAllowance = 64;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public static SDL_Window* Open(bool waitsForMonitor, out IWindowSurface surface)
    {
        StartVideo();
        GlSurface.RequestFormat();
        var window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window, waitsForMonitor) is { } gl)
        {
            surface = gl;
            return window;
        }

        Console.Error.WriteLine($"OpenGL is not available, so drawing will be slower: {SDL_GetError()}");
        SDL_DestroyWindow(window);
        window = Create(default);
        surface = window is null
            ? throw new StartException($"The window cannot be opened: {SDL_GetError()}")
            : new RasterSurface(window);
        return window;
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(AppWindow.Title, typeof(AppWindow).Assembly.GetName().Version!.ToString(3), "movra");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_FORCE_RAISEWINDOW, "1"u8);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely looking for Wayland makes its library complain on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartException("There is no display: start it from a graphical desktop.");
        }
    }

    static SDL_Window* Create(SDL_WindowFlags extraFlags)
    {
        var display = SDL_GetPrimaryDisplay();
        int height = (int)(UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            height = Math.Max(SmallestHeight, Math.Min(height, usable.h - TitleBarAllowance));
        }

        var window = SDL_CreateWindow(AppWindow.Title, WidthFor(height), height, Flags | extraFlags);
        if (window is not null)
        {
            int smallest = (int)MathF.Ceiling(SmallestHeight / Math.Max(1, SDL_GetWindowPixelDensity(window)));
            SDL_SetWindowMinimumSize(window, WidthFor(smallest), smallest);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }

        return window;
    }

    static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);
}
