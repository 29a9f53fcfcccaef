/*
 * Fills the list with the rows of one day, taking the stored events from CalendarSystem and a row
 * for each from RowTemplate, and skips the rebuild if that day is already listed.
 */
using static Movra.App.CalendarEventStoreData;

namespace Movra.App;

/// <summary>The list of one day's events, under the month grid.</summary>
public sealed class EventViewer : Component
{
    DateTime listedDay;

    public required Label DayText { get; init; }

    public required Label CountText { get; init; }

    public required Node AddEventText { get; init; }

    public required ScrollView EventList { get; init; }

    public required Func<EventData, CalendarEventItem> RowTemplate { get; init; }

    public void Load(int year, int month, int day, bool forceReload)
    {
        EventList.ScrollToStart();
        var date = new DateTime(year, month, day);
        // Only the date is compared, so a changed event on the same day needs forceReload. The
        // scroll position has been reset by then either way.
        if (!forceReload && date == listedDay)
        {
            return;
        }

        listedDay = date;
        var events = CalendarSystem.Instance.GetDayEvent(date);
        DayText.Text = $"{year}/{month}/{day}    {date:ddd}";
        CountText.Text = events.Count == 0 ? "" : $"{events.Count} 项日程";
        AddEventText.Active = events.Count == 0;
        EventList.Content.DestroyChildren();
        EventList.Holding(events.Select(RowTemplate));
    }

    /// <summary>
    /// Meant for after a first Load; until then listedDay is 1 January of year 1.
    /// </summary>
    public void Reload() => Load(listedDay.Year, listedDay.Month, listedDay.Day, forceReload: true);
}
