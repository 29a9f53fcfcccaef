using static Movra.App.CalendarEventStoreData;

namespace Movra.App;

// Every list is the caller's own. Its elements are the stored events themselves, unless they are called copies.
public sealed partial class CalendarSystem
{
    /// <summary>The events dated on that day, without the weekly ones.</summary>
    public List<EventData> GetNormalEvent(DateTime theDay) =>
        [.. Store?.On(theDay.DayOfWeek).Where(e => !e.isRepeatEveryWeek && e.Date == theDay.Date) ?? []];

    public List<EventData> GetRepeatEvent(DayOfWeek dayOfWeek) =>
        [.. Store?.On(dayOfWeek).Where(e => e.isRepeatEveryWeek) ?? []];

    /// <summary>
    /// A day's full list: its dated and its weekly events, in the order that they have on that day. A weekly event's own
    /// date lies in another week, which would otherwise put it first or last whatever its time.
    /// </summary>
    public List<EventData> GetDayEvent(DateTime theDay) => [.. EventsOn(theDay).OrderBy(OrderWithinTheDay)];

    /// <summary>Copies dated today. An all-day event never starts.</summary>
    public List<EventData> GetTodayNotStartedEvent()
    {
        var now = DateTimeEx.Now;
        return CopiesFor(now).FindAll(e => e.isEndDate || e.StartTime > now.TimeOfDay);
    }

    /// <summary>Copies dated today. An all-day event never finishes.</summary>
    public List<EventData> GetTodayFinishedEvent()
    {
        var now = DateTimeEx.Now;
        return CopiesFor(now).FindAll(e => !e.isEndDate && e.EndTime <= now.TimeOfDay);
    }

    /// <summary>Copies dated tomorrow.</summary>
    public List<EventData> GetTomorrowEvent() => CopiesFor(DateTimeEx.Now.AddDays(1));

    /// <summary>The dated events whose day begins at or after that instant.</summary>
    public List<EventData> GetEventAfterTheDay(DateTime theDay) =>
        [.. Store?.Indexed.Where(e => !e.isRepeatEveryWeek && e.Date >= theDay) ?? []];

    /// <summary>The first event to start after that instant; for a weekly event, a copy dated that day.</summary>
    public EventData? GetNearestEvent(DateTime theDateTime)
    {
        // Eight days, because today's occurrence may be over. Weekly events come first so that they win a tie.
        var weekly = Enumerable.Range(0, DateTimeEx.DayOfWeek + 1)
            .Select(days => theDateTime.AddDays(days))
            .SelectMany(day => GetRepeatEvent(day.DayOfWeek).Select(e => e.CloneFor(day)));
        return weekly.Concat(GetEventAfterTheDay(theDateTime.Date))
            .Where(e => e.StartOn(e.Date) > theDateTime)
            .MinBy(e => e.StartOn(e.Date));
    }

    /// <summary>The next event from now. Asking is cheap: it is searched for again once it has started.</summary>
    public EventData? GetNearestEvent()
    {
        if (Store is not null && nearestEvent?.StartOn(nearestEvent.Date) < DateTimeEx.Now)
        {
            nearestEvent = GetNearestEvent(DateTimeEx.Now);
        }
        return nearestEvent;
    }

    IEnumerable<EventData> EventsOn(DateTime day) => GetNormalEvent(day).Concat(GetRepeatEvent(day.DayOfWeek));

    List<EventData> CopiesFor(DateTime day) => Sorted(EventsOn(day).Select(e => e.CloneFor(day)));

    static List<EventData> Sorted(IEnumerable<EventData> events)
    {
        var list = events.ToList();
        SortEvent(list);
        return list;
    }
}
