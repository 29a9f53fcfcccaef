namespace Movra.Engine;

/// <summary>
/// Follows the pointers that went down on an immediate GUI. It polls them rather than receive their events, so the GUI
/// answers also while the application has switched pointer events off.
/// </summary>
sealed class GuiPointers
{
    /// <summary>Less movement than this is a shaky click; more is a drag, and no click.</summary>
    const float DragThreshold = 15;

    readonly Dictionary<int, bool> owned = [];

    /// <summary>Turns this frame's pointers into the input of a pass. The points are the GUI's own.</summary>
    public void Poll(GuiInput input, Func<Vector2, bool> isOnGui, Func<Vector2, Vector2> toGui)
    {
        input.Hover = toGui(Input.Mouse.Position);
        input.Held = null;
        foreach (var pointer in Input.Touches)
        {
            var from = toGui(pointer.PressPosition);
            if (pointer.Phase == TouchPhase.Began && isOnGui(from))
            {
                owned[pointer.Id] = false;
                input.PressedAt = from;
            }
            if (!owned.TryGetValue(pointer.Id, out bool dragging))
            {
                continue;
            }
            var at = toGui(pointer.Position);
            dragging |= Vector2.Distance(at, from) >= DragThreshold;
            if (pointer.Phase == TouchPhase.Ended)
            {
                owned.Remove(pointer.Id);
                input.Click = dragging ? null : (from, at);
                continue;
            }
            owned[pointer.Id] = dragging;
            input.Held = at;
            if (dragging)
            {
                var by = toGui(pointer.Position) - toGui(pointer.Position - pointer.Delta);
                input.Drag = (from, (input.Drag?.By ?? Vector2.Zero) + by);
            }
        }
        if (Input.Wheel != 0 && isOnGui(input.Hover.Value))
        {
            input.Wheel = (input.Hover.Value, Input.Wheel);
        }
    }
}
