using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>Sleeps between frames, passing on what happens to the window meanwhile.</summary>
public sealed class EventPump(AppWindow window, RunningApp app)
{
    static readonly TimeSpan NoticeableWait = TimeSpan.FromMilliseconds(50);

    readonly PointerEvents pointers = new(window, app.World.Input, app.Mouse);

    /// <summary>Returns when the next frame is due, or at once when the user closes the window.</summary>
    public unsafe void WaitForFrame(FramePacer pacer, int frameRate)
    {
        SDL_Event e;
        while (!app.World.IsQuitting)
        {
            var remaining = pacer.Remaining(frameRate);
            if (SDL_WaitEventTimeout(&e, (int)Math.Max(0, Math.Ceiling(remaining.TotalMilliseconds))))
            {
                Handle(e, isFrameNear: remaining < NoticeableWait);
            }
            else if (pacer.Remaining(frameRate) <= TimeSpan.Zero)
            {
                return;
            }
        }
    }

    // A close asked again before the first was answered, as by a user whose click seemed to do nothing, means it:
    // the process ends on the spot, as a second Ctrl+C ends it.
    void EndIfAskedAgain()
    {
        if (app.World.IsQuitting || SDL_HasEvent(SDL_EVENT_QUIT))
        {
            Console.Error.WriteLine("Movra was asked twice to close, and ends at once.");
            Environment.Exit(1);
        }
    }

    void Handle(in SDL_Event e, bool isFrameNear)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                EndIfAskedAgain();
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                app.PauseRules.IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.PauseRules.IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.PauseRules.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when !isFrameNear:
                window.Draw(app);
                break;
            default:
                pointers.Forward(e);
                KeyboardEvents.Forward(e, app.World.Input);
                break;
        }
    }
}
