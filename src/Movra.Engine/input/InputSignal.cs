namespace Movra.Engine;

enum SignalKind
{
    Down,
    Move,
    Up,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    Composition,
}

/// <param name="Number">The pointer's id, or the caret of a composition.</param>
readonly record struct InputSignal(
    SignalKind Kind,
    int Number = 0,
    Vector2 Position = default,
    float Steps = 0,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "");
