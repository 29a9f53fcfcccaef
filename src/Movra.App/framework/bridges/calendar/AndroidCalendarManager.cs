/*
 * Opens the calendar through the plug-in; without one, the call is only logged.
 */
namespace Movra.App;

public sealed class AndroidCalendarManager() : AndroidPlugin("calendarmanager.CalendarManager"), ICalendarManager
{
    public void ShowCalendar() => CallMethod("ShowCalendar");
}
