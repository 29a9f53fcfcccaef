using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>The one window. SDL lives as long as it does.</summary>
public sealed unsafe class AppWindow : IWindow, IDisposable
{
    public const string Title = "Movra";

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly WindowPicture picture = new();

    SoundOutput? sound;
    bool isShown;

    /// <exception cref="StartException">There is no display.</exception>
    public AppWindow(string contentPath, bool waitsForMonitor)
    {
        window = WindowOpener.Open(waitsForMonitor, out surface);
        WindowIcon.Set(window, contentPath);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>In the units of pointer events, which on a dense screen are not pixels.</summary>
    internal SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Gives the host the computer's sound device, if it has one.</summary>
    public void OfferSound(Host host)
    {
        sound = SoundOutput.TryOpen();
        if (sound is not null)
        {
            host.Provide<ISoundOutput>(sound);
        }
    }

    public void Draw(RunningApp app)
    {
        var surface = BeginSurface(out var pixels);
        picture.Draw(surface, new Letterbox(pixels), app);
        EndFrame();
    }

    /// <summary>Begins a frame of some other picture, such as the bare reference that measurements compare with.</summary>
    /// <param name="pixels">The window's size in real pixels.</param>
    public SKCanvas BeginFrame(out SKSizeI pixels) => BeginSurface(out pixels).Canvas;

    SKSurface BeginSurface(out SKSizeI pixels)
    {
        // The window appears with its first picture, not as an empty frame while the application loads.
        if (!isShown)
        {
            isShown = SDL_ShowWindow(window);
        }

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        return surface.Begin(pixels);
    }

    /// <summary>Shows what was drawn since <see cref="BeginFrame"/>.</summary>
    public void EndFrame() => surface.Present();

    public void ReleaseUnused() => surface.ReleaseUnused();

    public void Raise()
    {
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            SDL_RestoreWindow(window);
        }

        SDL_RaiseWindow(window);
        // Some desktops let no program come to the front by itself; they do let it ask for attention.
        SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_BRIEFLY);
    }

    public void StartTextInput(Rect caret)
    {
        var letterbox = new Letterbox(Size);
        var bottomLeft = letterbox.ToWindow(caret.Min);
        var topRight = letterbox.ToWindow(caret.Max);
        var area = new SDL_Rect
        {
            x = (int)bottomLeft.X,
            y = (int)topRight.Y,
            w = (int)(topRight.X - bottomLeft.X) + 1,
            h = (int)(bottomLeft.Y - topRight.Y) + 1,
        };
        SDL_SetTextInputArea(window, &area, 0);
        if (!SDL_TextInputActive(window))
        {
            SDL_StartTextInput(window);
        }
    }

    public void StopTextInput()
    {
        SDL_ClearComposition(window);
        SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        sound?.Dispose();
        picture.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
