namespace Movra.Engine;

/// <summary>
/// The host's side of input. Positions are screen pixels. Pointer <see cref="Mouse"/> also moves while it is not
/// pressed; any other id is a finger, which exists from its press to its release.
/// </summary>
public sealed class InputQueue
{
    public const int Mouse = 0;

    internal Queue<InputSignal> Signals { get; } = new();

    public void PointerDown(int id, Vector2 position) => Signals.Enqueue(new(SignalKind.Down, id, position));

    public void PointerMove(int id, Vector2 position) => Signals.Enqueue(new(SignalKind.Move, id, position));

    public void PointerUp(int id, Vector2 position) => Signals.Enqueue(new(SignalKind.Up, id, position));

    /// <summary>Turns the wheel with the mouse at that position; positive steps are away from the user.</summary>
    public void Wheel(Vector2 position, float steps) => Signals.Enqueue(new(SignalKind.Wheel, Mouse, position, steps));

    /// <summary>A key going down, or repeating while it is held.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Signals.Enqueue(new(SignalKind.KeyDown, Key: key, Modifiers: modifiers));

    public void KeyUp(Key key) => Signals.Enqueue(new(SignalKind.KeyUp, Key: key));

    /// <summary>Text that was typed, or that the input method has committed.</summary>
    public void Text(string text) => Signals.Enqueue(new(SignalKind.Text, Text: text));

    /// <summary>The input method's unfinished text, empty when there is none, and the caret's index in it.</summary>
    public void Composition(string text, int caret) => Signals.Enqueue(new(SignalKind.Composition, caret, Text: text));
}
