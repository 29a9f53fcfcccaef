/*
 * Translates SDL's key and text events into calls on the input queue and ignores other events. The
 * event pump offers the same event to the pointer code too, so unknown types must pass without
 * effect.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Movra.Desktop;

/// <summary>SDL's keys, text and input method, in the engine's terms.</summary>
static class KeyboardEvents
{
    public static void Forward(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            // A key without a counterpart is dropped here, whereas its release below goes on as
            // Key.None.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is not Key.None and var key:
                input.KeyDown(key, ModifiersOf(e.key.mod));
                break;
            case SDL_EVENT_KEY_UP:
                input.KeyUp(KeyOf(e.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                string text = e.edit.GetText() ?? "";
                // Turns code points into UTF-16 units: in "a😀b", caret 2 becomes 1 + 2 = 3. A
                // negative caret, or one beyond the text, lands at the end.
                input.Composition(text, IndexOf(text, e.edit.start));
                break;
        }
    }

    // SDL counts the caret in code points, and has none at -1.
    static int IndexOf(string text, int caret) =>
        caret < 0 ? text.Length : text.EnumerateRunes().Take(caret).Sum(rune => rune.Utf16SequenceLength);

    /// <summary>
    /// The letter range is mapped by offset, so C is Key.A + 2. This needs the letters of Key to
    /// stay in alphabetical order without gaps.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        _ => Key.None,
    };

    static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        return If(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift)
            | If(SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI, KeyModifiers.Control)
            | If(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt);

        // The masks cover the left and right keys, so one matching bit is enough. Ctrl and GUI
        // (Command on a Mac) both give Control.
        KeyModifiers If(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
    }
}
