namespace Movra.Desktop;

/// <summary>A mouse as two fingers: its own, and one that stays pinned until the first lifts.</summary>
public sealed class MouseFingers(InputQueue input)
{
    internal const int PinnedId = InputQueue.Mouse + 1;

    static readonly Vector2 Outside = new(-1, -1);

    bool isDown;

    public Vector2? Pinned { get; private set; }

    public void Move(Vector2 screen) => input.PointerMove(InputQueue.Mouse, screen);

    /// <summary>The mouse has left the window, so it hovers over nothing. A drag goes on outside.</summary>
    public void Leave()
    {
        if (!isDown)
        {
            Move(Outside);
        }
    }

    public void Press(Vector2 screen)
    {
        isDown = true;
        input.PointerDown(InputQueue.Mouse, screen);
    }

    public void Release(Vector2 screen)
    {
        isDown = false;
        input.PointerUp(InputQueue.Mouse, screen);
        Unpin();
    }

    /// <summary>Puts the second finger down, lifting it first if it is down elsewhere.</summary>
    public void Pin(Vector2 screen)
    {
        Unpin();
        Pinned = screen;
        input.PointerDown(PinnedId, screen);
    }

    void Unpin()
    {
        if (Pinned is { } screen)
        {
            input.PointerUp(PinnedId, screen);
            Pinned = null;
        }
    }
}
