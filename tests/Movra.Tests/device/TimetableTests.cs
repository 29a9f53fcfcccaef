/*
 * Checks when alarms and notifications fall due and which ids count as alarms. Each test hands the
 * current time to the timetable as an argument, so clock changes and long delays are played
 * without waiting. Taking something due also changes the timetable, which is why many checks ask
 * twice.
 */
using Movra.Device;

namespace Movra.Tests;

public sealed class TimetableTests
{
    static readonly DateTime Monday = new(2026, 3, 2, 7, 0, 0);

    /// <summary>
    /// The lateness is in minutes: one early gives no alarm, while exactly on time, five hours late
    /// and nine days late all give alarm 1.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 1)]
    [InlineData(60 * 5, 1)]
    [InlineData(60 * 24 * 9, 1)]
    public void AnAlarmIsDueOnceTheWallTimeHasPassedItHoweverLate(int minutesLate, int id)
    {
        var timetable = new Timetable { Alarms = { [1] = Monday } };

        Assert.Equal(id, timetable.TakeDueAlarm(Monday.AddMinutes(minutesLate)));
        // The first call has used the alarm up, so the same moment yields nothing more.
        Assert.Equal(Activity.NoAlarm, timetable.TakeDueAlarm(Monday.AddMinutes(minutesLate)));
    }

    [Fact]
    public void ATimeThatTheClockSkipsIsDueRightAfterTheGapAndARepeatedOneOnlyOnce()
    {
        // Local times, as daylight saving shows them: 02:30 never comes, and 01:30 comes twice.
        var skipped = new DateTime(2026, 3, 29, 2, 30, 0);
        var timetable = new Timetable { Alarms = { [0] = skipped } };
        // This is 01:59, the last minute before the gap; thirty minutes after the skipped time is
        // 03:00, the first one past it.
        Assert.Equal(Activity.NoAlarm, timetable.TakeDueAlarm(skipped.AddMinutes(-31)));
        Assert.Equal(0, timetable.TakeDueAlarm(skipped.AddMinutes(30)));

        var repeated = new DateTime(2026, 10, 25, 1, 30, 0);
        timetable.Alarms[0] = repeated;
        Assert.Equal(0, timetable.TakeDueAlarm(repeated));
        // The clock falls back to 01:00 and then reaches 01:30 again, but the alarm was taken the
        // first time.
        Assert.Equal(Activity.NoAlarm, timetable.TakeDueAlarm(repeated.AddMinutes(-30)));
        Assert.Equal(Activity.NoAlarm, timetable.TakeDueAlarm(repeated));
    }

    [Fact]
    public void ADailyNotificationComesOnceAndThenOnItsNextDay()
    {
        var time = new DateTime(2026, 3, 2, 23, 30, 0);
        var timetable = new Timetable
        {
            Notifications = { [10] = new(10, "闹铃", "「出门」的到时间了", time, Notification.Period.Day, "morning") },
        };

        // Two days late, the missed days come as one notification. The next is set past the
        // present: from 2 March, taken on 4 March, to 5 March at 23:30.
        Assert.NotNull(timetable.TakeDueNotification(time.AddDays(2)));
        Assert.Null(timetable.TakeDueNotification(time.AddDays(2)));
        Assert.Equal(time.AddDays(3), timetable.Notifications[10].Time);
    }

    /// <summary>
    /// Ids 0 to 6 and 10 to 21 are alarms; the rows test both edges of each range and the gap
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(21, true)]
    [InlineData(22, false)]
    public void OnlyTheIdsOfTheWeekdaysAndOfTheTwelveOthersNameAnAlarm(int id, bool isAlarm) =>
        Assert.Equal(isAlarm, Activity.IsAlarmId(id));
}
