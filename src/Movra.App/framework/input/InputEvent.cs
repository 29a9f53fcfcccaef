namespace Movra.App;

/// <summary>Turns the presses on its node into taps, long taps, flicks and swipes, with a short vibration.</summary>
public sealed class InputEvent : Component, IPointerDown, IPointerUp, IDrag
{
    const State StateBitInit = State.Tap | State.LongTap | State.Flick | State.Swipe;

    Pointer? lastEvent;
    State stateBit;
    bool isSelect;
    float tapTime;

    /// <summary>Released soon, and near where it was pressed.</summary>
    public event Action<Pointer>? Tap;

    /// <summary>Released late, and near where it was pressed.</summary>
    public event Action<Pointer>? LongTap;

    /// <summary>Released soon after it began to move.</summary>
    public event Action<Pointer>? Flick;

    /// <summary>Still down a while after it began to move.</summary>
    public event Action<Pointer>? Swipe;

    public event Action<Pointer>? SwipeEnd;

    public event Action<Pointer>? PointerDown;

    public event Action<Pointer>? PointerUp;

    /// <summary>The gestures that a press can still become.</summary>
    [Flags]
    public enum State
    {
        Tap = 1,
        LongTap = 2,
        Flick = 4,
        Swipe = 8,
    }

    public float ToLongTapTime { get; init; } = 0.2f;

    public float ToSwipeTime { get; init; } = 0.2f;

    /// <summary>In screen pixels.</summary>
    public float ToMoveLength { get; init; } = 20;

    public bool SuppressVibrate { get; init; }

    bool HasMoved => !stateBit.HasFlag(State.LongTap);

    public void OnDragPossible(Pointer pointer) => pointer.UseDragThreshold = false;

    public void OnPointerDown(Pointer pointer)
    {
        PointerDown?.Invoke(pointer);
        lastEvent = pointer;
        stateBit = StateBitInit;
        isSelect = true;
        tapTime = 0;
        Vibrate();
    }

    public void OnDrag(Pointer pointer)
    {
        if (isSelect && !HasMoved && Vector2.Distance(pointer.PressPosition, pointer.Position) >= ToMoveLength)
        {
            lastEvent = pointer;
            stateBit = State.Flick | State.Swipe;
            tapTime = 0;
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        lastEvent = null;
        EndGesture(pointer);
        if (stateBit == State.Swipe)
        {
            SwipeEnd?.Invoke(pointer);
        }
        PointerUp?.Invoke(pointer);
    }

    protected override void OnUpdate()
    {
        // A release goes unreported while the node is inactive, so the pointer itself is asked.
        if (lastEvent is not { IsDown: true } pointer)
        {
            lastEvent = null;
            return;
        }
        tapTime += Time.Delta;
        if (!HasMoved)
        {
            if (tapTime >= ToLongTapTime)
            {
                stateBit &= ~State.Tap;
            }
            return;
        }
        if (tapTime >= ToSwipeTime)
        {
            stateBit = State.Swipe;
            EndGesture(pointer);
        }
        Vibrate();
    }

    void EndGesture(Pointer pointer)
    {
        if (!isSelect)
        {
            return;
        }
        isSelect = false;
        if (stateBit.HasFlag(State.Tap))
        {
            Tap?.Invoke(pointer);
        }
        else if (stateBit.HasFlag(State.LongTap))
        {
            LongTap?.Invoke(pointer);
            Vibrate();
        }
        else
        {
            (stateBit.HasFlag(State.Flick) ? Flick : Swipe)?.Invoke(pointer);
        }
    }

    void Vibrate()
    {
        if (!SuppressVibrate)
        {
            VibrateSystem.Instance.Vibrate(VibrateSystem.Type.Short);
        }
    }
}
