namespace Movra.App;

// Which occurrences of the alarms the clock has reached, and which of them have rung. Each rings once: not again when
// the clock is put back, nor when the end of daylight saving shows its hour a second time.
public sealed partial class AlarmSystem
{
    // Further back than a week, an occurrence may ring again for a clock that has been put back so far.
    static readonly TimeSpan RingsRemembered = TimeSpan.FromDays(DateTimeEx.DayOfWeek + 1);

    readonly HashSet<(int Id, DateTime Time)> rung = [];

    static (int Id, DateTime Time) WakeOccurrences(DateTime after) =>
        GetNextAlarmTimeExe(after, onlyCallAlarm: true) is var time && time != DateTime.MinValue
            ? ((int)time.DayOfWeek, time)
            : (-1, DateTime.MinValue);

    static Func<DateTime, (int Id, DateTime Time)> SituationOccurrences(int no) =>
        after => (AlarmSettings.StartSituationId + no, AlarmSettings.NextDaily(Settings.Situation[no].Time, after));

    /// <summary>The occurrences, earliest first, that the clock came to after one reading and by the next.</summary>
    /// <param name="next">The first occurrence later than a local time, or the minimum date when there is none.</param>
    List<(int Id, DateTime Time)> Reached(
        Func<DateTime, (int Id, DateTime Time)> next, DateTimeOffset after, DateTimeOffset until)
    {
        // Around a change of daylight saving the local times of the readings are as much as an hour off.
        var first = (after.DateTime < until.DateTime ? after.DateTime : until.DateTime).AddDays(-1);
        var last = Later(after.DateTime, until.DateTime).AddDays(1);
        var reached = new List<(int Id, DateTime Time)>();
        for (var occurrence = next(first); occurrence.Time != DateTime.MinValue && occurrence.Time <= last;
            occurrence = next(occurrence.Time))
        {
            if (!rung.Contains(occurrence) && DateTimeEx.Reaches(occurrence.Time, after, until))
            {
                reached.Add(occurrence);
            }
        }
        return reached;
    }

    void Rang((int Id, DateTime Time) occurrence)
    {
        rung.RemoveWhere(old => old.Time < occurrence.Time - RingsRemembered);
        rung.Add(occurrence);
    }

    /// <summary>That occurrence, or the first after it, so many days apart, that has not rung.</summary>
    DateTime Unrung(int id, DateTime time, int days)
    {
        while (rung.Contains((id, time)))
        {
            time = time.AddDays(days);
        }
        return time;
    }
}
