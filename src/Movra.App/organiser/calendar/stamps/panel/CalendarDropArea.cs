using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>Finds and marks the day under a dragged stamp, and makes an event of the stamp when it is let go.</summary>
public sealed class CalendarDropArea : Component
{
    DateTime selectedBefore;
    CalendarDayItem? target;

    public required CalendarMonthItem MonthItem { get; init; }

    public void Begin() => (selectedBefore, target) = (MonthItem.SelectedDay, null);

    /// <param name="point">In screen pixels.</param>
    public void UpdateDropTarget(Vector2 point)
    {
        target = DayAt(point);
        if (target is not null && target.Date != MonthItem.SelectedDay)
        {
            target.Select(updateEventView: false);
        }
    }

    public void Drop(StampListItem stampItem)
    {
        if (target is null)
        {
            // The list still shows that day, and the add button must mean the same one.
            MonthItem.SelectDayItem(selectedBefore, updateEventView: false);
            SoundSeScript.Play(SeTag.MenuCancel);
            return;
        }

        if (EventChanges.CheckRoomOn(target.Date))
        {
            target.AddEvent(stampItem);
        }

        target.Select(updateEventView: true);
        SoundSeScript.Play(SeTag.Put);
    }

    // The cell under the point, wherever the strip stands as it moves; a point over another control finds none.
    CalendarDayItem? DayAt(Vector2 point) =>
        Hits.At(point)?.GetInParents<CalendarDayItem>() is { } day && day.Node.IsWithin(MonthItem.Node) ? day : null;
}
