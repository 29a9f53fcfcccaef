namespace Movra.Engine;

/// <summary>
/// What the pointers and the keyboard did to an immediate GUI since its last pass, in its own pixels: the screen's,
/// with y down from the top left.
/// </summary>
sealed class GuiInput
{
    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vector2? Hover { get; set; }

    /// <summary>Where a pointer that went down on the GUI is held.</summary>
    public Vector2? Held { get; set; }

    public Vector2? PressedAt { get; set; }

    /// <summary>A press that ended on the GUI without dragging: where it began and where it ended.</summary>
    public (Vector2 From, Vector2 To)? Click { get; set; }

    /// <summary>A drag that began at the point, and how far it moved in this frame.</summary>
    public (Vector2 From, Vector2 By)? Drag { get; set; }

    public (Vector2 At, float Steps)? Wheel { get; set; }

    /// <summary>What was typed for the field that has the focus; a backspace is '\b'.</summary>
    public string Typed { get; set; } = "";

    public void EndPass()
    {
        PressedAt = null;
        Click = null;
        Drag = null;
        Wheel = null;
        Typed = "";
    }
}
