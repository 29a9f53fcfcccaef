/*
 * Decides what a touch on a stamp means. A press moves Neutral to PointerDown; OnUpdate then
 * counts the time held and goes to Drag, in which the preview follows the pointer until the
 * release drops it on a day. A sideways drag turns the page instead and returns to Neutral. In
 * edit mode nothing comes loose, and a click picks the stamp. Cells without a stamp stay in Hide.
 */
namespace Movra.App;

/// <summary>
/// One stamp of a panel. Held or pulled upwards it comes loose; a sideways drag turns the page, and a downward one is
/// left to the panel.
/// </summary>
public sealed class StampListItem : Component, IPointerDown, IPointerUp, IClick, IDrag
{
    const float FloatingStampDurationSec = 0.08f;
    const float CancelManipulationLengthThreshold = 10;

    /// <summary>A release this soon after the last movement flicks.</summary>
    const float LongestFlickPause = 0.1f;

    State state;
    /// <summary>
    /// Set from the press until LetGo, so that OnUpdate can follow the pointer also in frames
    /// without a drag event.
    /// </summary>
    Pointer? touch;
    float elapsedTime;
    float moveX;
    /// <summary>
    /// Infinitely long ago, so a drag that ends before any movement was noted is no flick.
    /// </summary>
    double lastMoveTime = double.NegativeInfinity;

    enum State
    {
        Hide = -1,
        Neutral,
        PointerDown,
        Drag = 3,
    }

    public required int StampID { get; init; }

    public required Image IconImage { get; init; }

    public required Label NameText { get; init; }

    public required StampViewer StampViewer { get; init; }

    public required StampDragPreviewItem PreviewItem { get; init; }

    public bool HasStamp => state != State.Hide;

    public string GetEventName() => CalendarStampSetting.GetName(StampID);

    void IPointerDown.OnPointerDown(Pointer pointer)
    {
        // Ignores cells without a stamp, and a second press while the first is still held.
        if (state == State.Neutral)
        {
            (state, touch, elapsedTime, moveX) = (State.PointerDown, pointer, 0, 0);
        }
    }

    void IPointerUp.OnPointerUp(Pointer pointer)
    {
        if (state == State.Drag)
        {
            // Finds the day under the point of release first; otherwise Drop would use the one
            // from the last update.
            PreviewItem.Follow(pointer);
            PreviewItem.DropArea.Drop(this);
        }

        LetGo();
    }

    void IClick.OnClick(Pointer pointer)
    {
        // Needs Neutral, so the release must already have ended the press.
        if (StampViewer.IsEditMode && state == State.Neutral)
        {
            StampViewer.OnSelectStampAtEditMode(this);
        }
    }

    /// <summary>
    /// Once loose, the stamp takes drags in every direction, downwards too.
    /// </summary>
    bool IDrag.AcceptsDrag(Pointer pointer) => state == State.Drag || Pull(pointer).IsSideways() || Pull(pointer).Y > 0;

    void IDrag.OnDrag(Pointer pointer)
    {
        lastMoveTime = Time.Elapsed;
        // Neutral here means that LetGo has run, as after a page turn, so the rest of the drag
        // turns no further page.
        if (state is State.Neutral or State.Drag || !pointer.Delta.IsSideways())
        {
            return;
        }

        moveX += pointer.Delta.X;
        // Adds up small movements: two of -6 make -12, which passes the threshold and turns to the
        // right.
        if (Math.Abs(moveX) > CancelManipulationLengthThreshold)
        {
            StampViewer.ChangeStampList(isRight: moveX < 0);
            LetGo();
        }
    }

    void IDrag.OnEndDrag(Pointer pointer)
    {
        if (Time.Elapsed - lastMoveTime <= LongestFlickPause)
        {
            OnFlick(pointer.Delta);
        }
    }

    /// <summary>A sideways flick turns the page, also one too short for the drag to have turned it.</summary>
    public void OnFlick(Vector2 delta)
    {
        // A loose stamp may be let go in mid-swing, which must not turn the page.
        if (state != State.Drag && delta.IsSideways() && delta.X != 0)
        {
            StampViewer.ChangeStampList(isRight: delta.X < 0);
        }
    }

    protected override void OnAttach()
    {
        IconImage.ShowStamp(StampID);
        // ShowStamp leaves no sprite for an id outside the table, and that hides the cell.
        state = IconImage.Sprite is null ? State.Hide : State.Neutral;
    }

    /// <summary>
    /// Reads the name at each enabling, so a renamed stamp shows its new name when the panel
    /// returns.
    /// </summary>
    protected override void OnEnable() => NameText.Text = HasStamp ? GetEventName() : "";

    protected override void OnUpdate()
    {
        if (touch is null || StampViewer.IsEditMode)
        {
            return;
        }

        // Time counts only while the pull is neither downwards nor sideways. Such a pull pauses
        // the count but does not reset it.
        if (state == State.PointerDown && Pull(touch).Y >= 0 && !Pull(touch).IsSideways())
        {
            elapsedTime += Time.Delta;
            if (elapsedTime > FloatingStampDurationSec)
            {
                state = State.Drag;
                PreviewItem.StartPreview(this);
            }
        }

        // Checked separately from the step above, so the preview is placed in the same update that
        // starts it.
        if (state == State.Drag)
        {
            PreviewItem.Follow(touch);
        }
    }

    /// <summary>
    /// A cell disabled in mid-drag ends the preview without Drop, so no event is made.
    /// </summary>
    protected override void OnDisable() => LetGo();

    /// <summary>
    /// The way from the press to the pointer; a positive Y is upwards.
    /// </summary>
    static Vector2 Pull(Pointer pointer) => pointer.Position - pointer.PressPosition;

    /// <summary>
    /// Ends the touch from any state, and closes the preview only if this stamp had come loose. The
    /// held time is left, since the next press resets it.
    /// </summary>
    void LetGo()
    {
        if (state == State.Drag)
        {
            PreviewItem.EndPreview();
        }

        (state, touch, moveX) = (HasStamp ? State.Neutral : State.Hide, null, 0);
    }
}
