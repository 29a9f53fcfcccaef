/*
 * Each BeginFrame drops what lasted one frame, applies the queued signals in order until one has
 * to wait for the next frame, and lastly routes the pointers' movement. Pressed and Wheel cover a
 * single frame, while Held and Focus carry over. Keys and text are offered to Focus, and pointer
 * signals go on to the PointerRouter.
 */
namespace Movra.Engine;

/// <summary>Turns the host's queue into one frame's worth of input.</summary>
sealed class InputState
{
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];
    public PointerRouter Pointers { get; } = new();
    public float Wheel { get; private set; }

    public IKeyboardFocus? Focus
    {
        get;
        set
        {
            // The new holder is stored first, so OnFocusLost already finds it in Focus. Setting
            // the same holder again notifies nobody.
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
            {
                Guard.Run(previous, static lost => lost.OnFocusLost());
            }
        }
    }

    public void BeginFrame(InputQueue queue)
    {
        Pressed.Clear();
        Wheel = 0;
        Pointers.BeginFrame();
        if (Focus is { Node.IsLive: false })
        {
            Focus = null;
        }
        // A signal that must wait holds back those behind it, which keeps their order: down, up,
        // down of one finger take three frames.
        while (queue.Signals.TryPeek(out var signal) && !BelongsToNextFrame(signal))
        {
            queue.Signals.Dequeue();
            Guard.Run((State: this, Signal: signal), static call => call.State.Apply(call.Signal));
        }
        Pointers.RouteMoves();
    }

    // However slow the frames, those who poll see every press and every release in a frame of its own.
    bool BelongsToNextFrame(InputSignal signal) => signal.Kind switch
    {
        SignalKind.Down or SignalKind.Up => Pointers.ChangedThisFrame(signal.Number),
        SignalKind.KeyDown => Pressed.Contains(signal.Key) && !Held.Contains(signal.Key),
        _ => false,
    };

    void Apply(InputSignal signal)
    {
        switch (signal.Kind)
        {
            case SignalKind.Down:
                // This comes before Press, so the old holder hears of its loss before a node hears
                // of the press. Hitting nothing ends the focus too.
                if (Focus is not null && Hits.At(signal.Position)?.IsWithin(Focus.Node) != true)
                {
                    Focus = null;
                }
                Pointers.Press(signal.Number, signal.Position);
                break;
            case SignalKind.Move:
                Pointers.Move(signal.Number, signal.Position);
                break;
            case SignalKind.Up:
                Pointers.Release(signal.Number, signal.Position);
                break;
            case SignalKind.Wheel:
                Wheel += signal.Steps;
                Pointers.Turn(signal.Position, signal.Steps);
                break;
            case SignalKind.KeyDown:
                // A key that the focus takes enters neither set. Held.Add is false for a repeat,
                // so a held key counts as pressed once.
                if (Focus?.OnKey(signal.Key, signal.Modifiers) != true && Held.Add(signal.Key))
                {
                    Pressed.Add(signal.Key);
                }
                break;
            case SignalKind.KeyUp:
                Held.Remove(signal.Key);
                break;
            case SignalKind.Text:
                Focus?.OnText(signal.Text);
                break;
            case SignalKind.Composition:
                Focus?.OnComposition(signal.Text, signal.Number);
                break;
        }
    }
}
