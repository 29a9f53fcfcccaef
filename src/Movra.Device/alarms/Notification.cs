namespace Movra.Device;

/// <param name="Time">The local time at which it is next due.</param>
public sealed record Notification(
    int Id, string Title, string Text, DateTime Time, Notification.Period Repeat, string SoundPath)
{
    public enum Period
    {
        None = 0,
        Year = 1,
        Month = 2,
        Week = 3,
        Day = 4,
    }

    /// <summary>Its first repeat after that time, or null for one that does not repeat.</summary>
    public Notification? RepeatAfter(DateTime now)
    {
        var time = Time;
        for (int count = 1; Repeat != Period.None && time <= now; count++)
        {
            time = Repeat switch
            {
                Period.Year => Time.AddYears(count),
                Period.Month => Time.AddMonths(count),
                Period.Week => Time.AddDays(Timetable.DaysPerWeek * count),
                _ => Time.AddDays(count),
            };
        }
        return time > now ? this with { Time = time } : null;
    }
}
