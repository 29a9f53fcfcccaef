/*
 * Hands the month grid's calls on to the days of one row, whose places in DayItems give their
 * dates as offsets from the Sunday.
 */
namespace Movra.App;

/// <summary>One row of the month grid.</summary>
public sealed class CalendarWeekItem : Component
{
    public const int DayCount = 7;

    /// <summary>From Sunday to Saturday.</summary>
    public required IReadOnlyList<CalendarDayItem> DayItems { get; init; }

    public void Init(CalendarMonthItem monthItem, DateTime sunday)
    {
        foreach (var (index, dayItem) in DayItems.Index())
        {
            dayItem.Init(monthItem, sunday.AddDays(index));
        }
    }

    /// <summary>
    /// Takes over the days that the other row shows now, so the grid must copy a row before
    /// overwriting it.
    /// </summary>
    public void Copy(CalendarWeekItem calendarWeekItem)
    {
        foreach (var (dayItem, source) in DayItems.Zip(calendarWeekItem.DayItems))
        {
            dayItem.Copy(source);
        }
    }

    public void UpdatedEvent()
    {
        foreach (var dayItem in DayItems)
        {
            dayItem.UpdatedEvent();
        }
    }

    /// <summary>
    /// The grid's title uses this day, so a week from 28 June to 4 July counts as July. Needs Init
    /// first.
    /// </summary>
    public DateTime GetDateTimeAtSaturday() => DayItems[^1].Date;

    public CalendarDayItem? GetDayItem(int dayIndex) => DayItems.ElementAtOrDefault(dayIndex);
}
