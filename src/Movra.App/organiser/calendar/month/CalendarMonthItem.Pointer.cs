/*
 * Turns presses, drags and wheel notches into movement of the strip, mostly by setting MoveType
 * for OnUpdate to act on. A press stops the strip; the start of a drag then settles whether it
 * moves weeks or turns a month. A week drag moves the strip directly and ends in inertia, while a
 * month drag starts one automatic scroll.
 */
namespace Movra.App;

public sealed partial class CalendarMonthItem : IPointerDown, IPointerUp, IDrag, IWheel
{
    const float ScrollSpeed = 1.3f;
    const int OldDragDeltaStoreCount = 5;
    const float MonthScrollPhysicalLength = 1;

    // Of the logical screen, in a window of half its size on an ordinary monitor.
    const float DotsPerInch = 192;

    // A mouse at rest sends no drags, so its last movement would otherwise flick the strip however long ago it was.
    const float LongestFlickPause = 0.1f;

    /// <summary>
    /// The newest movement is first. Entries not yet filled are zero, so a short drag has a smaller
    /// sum.
    /// </summary>
    readonly Vector2[] oldDragDelta = new Vector2[OldDragDeltaStoreCount];
    double lastDragTime;
    float partOfNotch;

    Vector2 StoredDragDelta => oldDragDelta.Aggregate(Vector2.Add);

    /// <summary>
    /// StopMove also ends SuppressSlideSE, since the end action of a scroll that is cut short does
    /// not run here.
    /// </summary>
    void IPointerDown.OnPointerDown(Pointer pointer) => StopMove();

    void IPointerUp.OnPointerUp(Pointer pointer)
    {
        if (MoveType == eMoveType.NoMove)
        {
            // The press may have stopped the strip between two rows; without this it would stay
            // there.
            MoveType = eMoveType.Adjust;
        }
    }

    void IDrag.OnBeginDrag(Pointer pointer) =>
        MoveType = (pointer.Position - pointer.PressPosition).IsSideways() ? eMoveType.Month : eMoveType.Week;

    void IDrag.OnDrag(Pointer pointer)
    {
        var delta = pointer.Delta * ScrollSpeed;
        StoreDragDelta(delta);
        if (MoveType == eMoveType.Week)
        {
            ScrollWeek(delta.Y);
        }
        else if (MoveType == eMoveType.Month && Math.Abs(StoredDragDelta.X) > MonthScrollPhysicalLength * DotsPerInch)
        {
            // ScrollMonths sets AutoScrollMonth, so later movements of the same drag match neither
            // branch and one drag turns one month. A drag to the left has a negative X and leads
            // to the next month.
            ScrollMonths(-Math.Sign(StoredDragDelta.X));
        }
    }

    void IDrag.OnEndDrag(Pointer pointer)
    {
        if (MoveType == eMoveType.Month)
        {
            MoveType = eMoveType.Adjust;
        }
        else if (MoveType == eMoveType.Week)
        {
            MoveType = eMoveType.InertiaWeek;
            // This must come before the clearing below, which empties the movements that it sums.
            inertiaMove = CalculateInertia();
        }

        Array.Clear(oldDragDelta);
    }

    void IWheel.OnWheel(Pointer pointer, float steps)
    {
        partOfNotch -= steps;
        int weeks = (int)partOfNotch;
        // The fraction is kept for the next notch: three steps of -0.4 give 0.4, 0.8 and 1.2, so
        // the third moves one week and leaves 0.2. Whole weeks are dropped while the pointer is
        // down.
        partOfNotch -= weeks;
        if (weeks != 0 && !pointer.IsDown)
        {
            AutoScrollTo(Destination.AddWeeks(weeks));
        }
    }

    void StoreDragDelta(Vector2 dragDelta)
    {
        // Array.Copy handles the overlap, so each movement shifts one place and the oldest falls
        // out.
        Array.Copy(oldDragDelta, 0, oldDragDelta, 1, OldDragDeltaStoreCount - 1);
        oldDragDelta[0] = dragDelta;
        lastDragTime = Time.Elapsed;
    }

    /// <summary>
    /// Divides by five however few movements there were: two of 10 give 4 per update. Zero is below
    /// the slowest inertia, so the next update goes straight to Adjust.
    /// </summary>
    float CalculateInertia() =>
        Time.Elapsed - lastDragTime > LongestFlickPause ? 0 : StoredDragDelta.Y / OldDragDeltaStoreCount;
}
