namespace Movra.Device;

/// <summary>
/// The alarms and notifications that are to come. They are compared with the local wall time, never counted down, so
/// one that a suspend, a new clock setting or daylight saving has skipped is due right afterwards, and only once.
/// </summary>
public sealed class Timetable
{
    internal const int DaysPerWeek = 7;

    /// <summary>The weekly alarms that start the application, by id.</summary>
    public Dictionary<int, DateTime> Alarms { get; init; } = [];

    public Dictionary<int, Notification> Notifications { get; init; } = [];

    public bool IsEmpty() => Alarms.Count == 0 && Notifications.Count == 0;

    /// <summary>The id of the latest alarm that has fallen due, or <see cref="Activity.NoAlarm"/>.</summary>
    public int TakeDueAlarm(DateTime now)
    {
        var latest = (Id: Activity.NoAlarm, Time: DateTime.MinValue);
        while (FirstDueAlarm(now) is { } id)
        {
            latest = Alarms[id] > latest.Time ? (id, Alarms[id]) : latest;
            Alarms[id] = Alarms[id].AddDays(DaysPerWeek);
        }
        return latest.Id;
    }

    /// <summary>One notification that has fallen due, however many of its repeats have passed, or null.</summary>
    public Notification? TakeDueNotification(DateTime now)
    {
        foreach (var (id, notification) in Notifications)
        {
            if (notification.Time <= now)
            {
                Notifications.Remove(id);
                if (notification.RepeatAfter(now) is { } next)
                {
                    Notifications[id] = next;
                }
                return notification;
            }
        }
        return null;
    }

    /// <summary>Passes over all that was due up to that time.</summary>
    public void SkipTo(DateTime time)
    {
        TakeDueAlarm(time);
        while (TakeDueNotification(time) is not null)
        {
        }
    }

    int? FirstDueAlarm(DateTime now)
    {
        foreach (var (id, time) in Alarms)
        {
            if (time <= now)
            {
                return id;
            }
        }
        return null;
    }
}
