namespace Movra.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The mouse or one finger. Positions are screen pixels. The object is reused: copy what you keep.</summary>
public sealed class Pointer
{
    internal Pointer(int id) => Id = id;

    public int Id { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public TouchPhase Phase { get; internal set; } = TouchPhase.Ended;

    public bool IsDown => Phase != TouchPhase.Ended;

    /// <summary>1 for a single press, 2 for the second of a double click, and so on.</summary>
    public int PressCount { get; internal set; }

    /// <summary>The topmost node under the pointer when it last moved, was pressed or was released.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The topmost node under the pointer when it was pressed.</summary>
    public Node? PressHit { get; internal set; }

    public bool IsDragging => DragTarget is not null;

    /// <summary>Clear this in <see cref="IDrag.OnDragPossible"/> to get drags from the very first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal Node? PressTarget { get; set; }
    internal Node? ClickTarget { get; set; }
    internal Node? DragTarget { get; set; }
    internal bool MayDrag { get; set; }
    internal bool HasUnroutedMove { get; set; }
    internal double PressedAt { get; set; } = double.NegativeInfinity;
    internal int ChangedInFrame { get; set; } = -1;

    /// <summary>The position in a node's own space.</summary>
    public Vector2 PositionIn(Node node) => node.FromScreen(Position);

    /// <summary>This frame's movement in a node's own space.</summary>
    public Vector2 DeltaIn(Node node) => node.FromScreen(Position) - node.FromScreen(Position - Delta);
}
