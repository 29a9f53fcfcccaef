using static Movra.App.AlarmSettings;

namespace Movra.App;

// The two spans before an alarm: the night from bedtime on, and the last hour before a situation alarm.
public sealed partial class AlarmSystem
{
    const int RemindMinutes = 60;

    ScheduleCallback? scheduleCB;
    bool isSchedule;
    RemindCallback? remindCB;
    SituationAlarm? remindSituation;
    bool remindMultiple;
    TimeSpan remindLastTime;

    /// <param name="isOn">It is between the bedtime and the wake time.</param>
    public delegate void ScheduleCallback(bool isOn);

    /// <param name="situation">The nearest alarm within the hour, if there is one.</param>
    /// <param name="last">The time that is left.</param>
    /// <param name="multiple">Others are due at the same time.</param>
    public delegate void RemindCallback(SituationAlarm? situation, TimeSpan last, bool multiple);

    public static bool CheckInSleepTime() => IsNight(DateTimeEx.Now);

    /// <summary>The listener hears the present state at once.</summary>
    public void AddScheduleCB(ScheduleCallback cb)
    {
        scheduleCB += cb;
        cb(isSchedule);
    }

    public void RemoveScheduleCB(ScheduleCallback cb) => scheduleCB -= cb;

    /// <inheritdoc cref="AddScheduleCB"/>
    public void AddRemindCB(RemindCallback cb)
    {
        remindCB += cb;
        cb(remindSituation, remindLastTime, remindMultiple);
    }

    public void RemoveRemindCB(RemindCallback cb) => remindCB -= cb;

    public void CheckSchedule(DateTime nowTime)
    {
        if (IsNight(nowTime) != isSchedule)
        {
            isSchedule = !isSchedule;
            scheduleCB?.Invoke(isSchedule);
        }
    }

    public void CheckRemind(DateTime nowTime)
    {
        var soonest = Settings.Situation.Where(situation => situation.Enable)
            .GroupBy(situation => NextDaily(situation.Time, nowTime) - nowTime)
            .Where(together => together.Key.TotalMinutes <= RemindMinutes)
            .MinBy(together => together.Key);
        var (nearest, left) = (soonest?.First(), soonest?.Key ?? TimeSpan.MaxValue);
        if (nearest != remindSituation || left != remindLastTime)
        {
            (remindSituation, remindLastTime, remindMultiple) = (nearest, left, soonest?.Count() > 1);
            remindCB?.Invoke(remindSituation, remindLastTime, remindMultiple);
        }
    }

    static bool IsNight(DateTime now) => Settings.BedtimeBefore(GetNextAlarmTimeExe(now, onlyCallAlarm: false)) <= now;
}
