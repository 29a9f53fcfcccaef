/*
 * Adds up frame time while the pointer is pressed on its node, and writes to the log once that
 * exceeds StartDragTime. It does not start a drag.
 */
namespace Movra.App;

/// <summary>Logs a long press. Stamps come loose far sooner, by <see cref="StampListItem"/>'s own timer.</summary>
public sealed class StampDragByLongPress : Component, IPointerDown, IPointerUp, IHover
{
    const float StartDragTime = 1.5f;

    float pressedTime;
    bool isPressed;

    void IPointerDown.OnPointerDown(Pointer pointer) => isPressed = true;

    void IPointerUp.OnPointerUp(Pointer pointer) => isPressed = false;

    void IHover.OnPointerEnter(Pointer pointer) { }

    /// <summary>
    /// Sliding off ends the count as a release does; coming back does not resume it without a new
    /// press.
    /// </summary>
    void IHover.OnPointerExit(Pointer pointer) => isPressed = false;

    protected override void OnUpdate()
    {
        if (!isPressed)
        {
            return;
        }

        pressedTime += Time.Delta;
        if (pressedTime > StartDragTime)
        {
            Log.Info("StartDrag");
        }
    }
}
