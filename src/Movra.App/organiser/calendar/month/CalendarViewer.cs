/*
 * Passes requests to the month grid, pairing each jump with a selection so that the event list
 * follows. Init must run first, since it makes the grid's rows.
 */
namespace Movra.App;

/// <summary>Starts the month grid, and takes it to today or to any other day.</summary>
public sealed class CalendarViewer : Component
{
    public required CalendarMonthItem MonthItem { get; init; }

    public void Init()
    {
        var today = WallClock.Now.Date;
        ShowCalendar(today.Year, today.Month);
        // The grid starts at the month's first week; this scrolls one week on when today is in a
        // sixth.
        MonthItem.JumpMonthDay(today, null);
    }

    public void ShowCalendar(int year, int month) => MonthItem.Init(year, month);

    public void OnPushToday()
    {
        var today = WallClock.Now.Date;
        // Silences the sound of each passing week until the scroll ends or a press stops it.
        MonthItem.SuppressSlideSE = true;
        MonthItem.JumpMonthDay(today, () => MonthItem.SuppressSlideSE = false);
        MonthItem.SelectDayItem(today, updateEventView: true);
    }

    public void SetDay(DateTime targetDay, bool immediate)
    {
        MonthItem.Jump(targetDay, immediate);
        MonthItem.SelectDayItem(targetDay, updateEventView: true);
    }
}
