/*
 * Turns SDL's mouse, wheel and touch events into pointer calls in screen coordinates. The left and
 * right buttons and mouse movement go through MouseFingers, which acts as two fingers; touches go
 * straight to the input queue under numbers given here. A touch keeps its number from finger down
 * until it lifts or is cancelled.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Movra.Desktop;

/// <summary>SDL's mouse and touch screen, in the engine's terms.</summary>
sealed class PointerEvents(AppWindow window, InputQueue input, MouseFingers mouse)
{
    readonly Dictionary<SDL_FingerID, int> fingerIds = [];

    /// <summary>
    /// Counting starts at the pinned finger's id, so the first touch gets PinnedId + 1 and no touch
    /// shares a number with the mouse or its pinned finger.
    /// </summary>
    int lastFingerId = MouseFingers.PinnedId;

    public void Forward(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                mouse.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                mouse.Leave();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ForwardButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                fingerIds[e.tfinger.fingerID] = ++lastFingerId;
                input.PointerDown(lastFingerId, ToScreen(e.tfinger));
                break;
            // Movement of a finger whose touch was not seen to begin, or has already ended, is
            // dropped.
            case SDL_EVENT_FINGER_MOTION when fingerIds.TryGetValue(e.tfinger.fingerID, out int id):
                input.PointerMove(id, ToScreen(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when fingerIds.Remove(e.tfinger.fingerID, out int id):
                input.PointerUp(id, ToScreen(e.tfinger));
                break;
        }
    }

    void ForwardButton(SDL_MouseButtonEvent e)
    {
        switch (e.Button, IsDown: (bool)e.down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, true):
                mouse.Press(ToScreen(e.x, e.y));
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false):
                mouse.Release(ToScreen(e.x, e.y));
                break;
            // Its release has no case: the pinned finger stays down until the left button is
            // released.
            case (SDLButton.SDL_BUTTON_RIGHT, true):
                mouse.Pin(ToScreen(e.x, e.y));
                break;
            // The press sends both halves of the key, so the button's release needs no case.
            case (SDLButton.SDL_BUTTON_X1, true):
                input.KeyDown(Key.Escape);
                input.KeyUp(Key.Escape);
                break;
        }
    }

    /// <summary>
    /// SDL gives touches as fractions of the window: 0.5 in a window 800 wide becomes 400 before
    /// the letterbox is applied.
    /// </summary>
    Vector2 ToScreen(SDL_TouchFingerEvent finger) =>
        ToScreen(finger.x * window.Size.Width, finger.y * window.Size.Height);

    Vector2 ToScreen(float x, float y) => new Letterbox(window.Size).ToScreen(new Vector2(x, y));
}
