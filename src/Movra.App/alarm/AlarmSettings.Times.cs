namespace Movra.App;

// When the alarms fall. All times are local, and whole minutes.
public sealed partial class AlarmSettings
{
    public TimeSpan WakeTime => new(AlarmHour, AlarmMinute, 0);

    public TimeSpan Bedtime => new(ScheduleHour, ScheduleMinute, 0);

    /// <summary>The first moment later than <paramref name="after"/> at which the clock shows that time.</summary>
    public static DateTime NextDaily(TimeSpan time, DateTime after) =>
        after.Date + time > after ? after.Date + time : after.Date.AddDays(1) + time;

    /// <summary>The next wake time on that weekday, whether or not the day is switched on.</summary>
    public DateTime NextWakeOn(DayOfWeek day, DateTime after)
    {
        var next = NextDaily(WakeTime, after);
        return next.AddDays((day - next.DayOfWeek + DateTimeEx.DayOfWeek) % DateTimeEx.DayOfWeek);
    }

    /// <summary>The next wake alarm that really rings, or the minimum date.</summary>
    public DateTime NextRing(DateTime after) =>
        Enum.GetValues<DayOfWeek>().Where(IsAlarmOn).Select(day => NextWakeOn(day, after)).DefaultIfEmpty().Min();

    /// <summary>The latest time at which that alarm was due, or the minimum date for an id that names none.</summary>
    public DateTime LastDue(int alarmId, DateTime now) => alarmId < StartSituationId
        ? NextWakeOn((DayOfWeek)alarmId, now).AddDays(-DateTimeEx.DayOfWeek)
        : SituationOf(alarmId) is { } alarm ? NextDaily(alarm.Time, now).AddDays(-1) : DateTime.MinValue;

    /// <summary>The bedtime of the night that ends at <paramref name="wakeTime"/>.</summary>
    public DateTime BedtimeBefore(DateTime wakeTime) =>
        wakeTime.Date + Bedtime < wakeTime ? wakeTime.Date + Bedtime : wakeTime.Date.AddDays(-1) + Bedtime;
}
