namespace Movra.Engine;

/// <summary>This frame's input, for code that polls. Most code implements a pointer interface instead.</summary>
public static class Input
{
    static InputState State => World.Current.InputState;

    /// <summary>The pointers that are down or were released in this frame, in the order of their presses.</summary>
    public static IReadOnlyList<Pointer> Touches => State.Pointers.Touches;

    /// <summary>The mouse, pressed or not.</summary>
    public static Pointer Mouse => State.Pointers.Mouse;

    /// <summary>The steps that the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The back key went down in this frame and nobody has taken it yet.</summary>
    public static bool BackPressed => WasPressed(Key.Escape);

    /// <summary>Who gets the keys first, and all typed text. A press outside its node ends the focus.</summary>
    public static IKeyboardFocus? Focus
    {
        get => State.Focus;
        set => State.Focus = value;
    }

    /// <summary>When off, no new press reaches any node. <see cref="Touches"/> and the keys go on working.</summary>
    public static bool PointerEventsEnabled
    {
        get => State.Pointers.Enabled;
        set => State.Pointers.Enabled = value;
    }

    /// <summary>Decides whether a press made while another is down reaches the node that it hit. By default all do.</summary>
    public static Func<Node?, bool>? AdmitsExtraTouch
    {
        get => State.Pointers.AdmitsExtraTouch;
        set => State.Pointers.AdmitsExtraTouch = value;
    }

    /// <summary>The key went down in this frame, even if it is up again.</summary>
    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    public static bool IsHeld(Key key) => State.Held.Contains(key) || WasPressed(key);

    /// <summary>True for one caller per press of the back key. Call it last, once you know that you will act.</summary>
    public static bool TakeBack() => State.Pressed.Remove(Key.Escape);
}
