/*
 * Lets callers ask for the calendar without naming the Android bridge.
 */
namespace Movra.App;

public interface ICalendarManager
{
    void ShowCalendar();
}
