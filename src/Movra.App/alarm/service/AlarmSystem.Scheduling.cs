using static Movra.App.AlarmSettings;

namespace Movra.App;

public sealed partial class AlarmSystem
{
    (int Id, DateTime Time)? snoozed;

    /// <summary>The next wake alarm that the user has not got up for already.</summary>
    /// <param name="onlyCallAlarm">
    /// True counts only the days that ring, and gives the minimum date without any. False ignores every switch.
    /// </param>
    public static DateTime GetNextAlarmTimeExe(DateTime now, bool onlyCallAlarm)
    {
        var after = Later(now, User.LastAlarmTime);
        return onlyCallAlarm ? Settings.NextRing(after) : AlarmSettings.NextDaily(Settings.WakeTime, after);
    }

    /// <inheritdoc cref="AlarmSettings.LastDue"/>
    public static DateTime GetBeforeAlarmTime(int alarmId) => Settings.LastDue(alarmId, DateTimeEx.Now);

    /// <summary>The first time after <paramref name="now"/>, searching from the day of <paramref name="check"/>.</summary>
    public static DateTime GetNextSituAlarmTimeExe(int situNo, DateTime now, DateTime check)
    {
        var time = Settings.Situation[situNo].Time;
        return Later(check.Date + time, AlarmSettings.NextDaily(time, now));
    }

    /// <summary>Call it after the settings have changed. It does nothing during the tutorial.</summary>
    /// <param name="isEarlyAlarm">The user got up early, and the alarm that they skipped is to stay skipped.</param>
    public void Reset(bool isEarlyAlarm)
    {
        if (!isEarlyAlarm && !IsTutorial)
        {
            SetLastAlarm(DateTime.MinValue);
        }
        ResetOnlySituaton();
    }

    public void ResetOnlySituaton()
    {
        if (!IsTutorial)
        {
            ResetPlatformAlarm();
            ForceCheck();
        }
    }

    public void ClearAlarm() => alarm.Clear();

    /// <summary>Marks a wake alarm as one that the user has got up for.</summary>
    public void SetLastAlarm(DateTime time)
    {
        User.LastAlarmTime = time;
        SaveSystem.Instance.Save();
    }

    /// <summary>
    /// Has the device ring a snoozed wake alarm again, so that it still comes when the window has been closed meanwhile.
    /// It stands in for that weekday's alarm until <see cref="EndSnooze"/>.
    /// </summary>
    public void KeepSnooze(int alarmId, DateTime time)
    {
        snoozed = (alarmId, time);
        ResetPlatformAlarm();
    }

    /// <summary>The snooze has rung, or been given up.</summary>
    public void EndSnooze()
    {
        if (snoozed is not null)
        {
            snoozed = null;
            ResetPlatformAlarm();
        }
    }

    public void ResetPlatformAlarm()
    {
        Log.Info("Alarm:ResetPlatformAlarm");
        ClearAlarm();

        var now = DateTimeEx.Now;
        foreach (var day in Enum.GetValues<DayOfWeek>().Where(Settings.IsAlarmOn))
        {
            var next = Settings.NextWakeOn(day, Later(now, User.LastAlarmTime));
            alarm.SetAlarm((int)day, Unrung((int)day, next, DateTimeEx.DayOfWeek), Settings);
        }
        if (snoozed is var (id, time) && IsWakeId(id))
        {
            alarm.SetAlarm(id, time, Settings);
        }
        foreach (int no in EnabledSituations())
        {
            int situationId = AlarmSettings.StartSituationId + no;
            var next = Unrung(situationId, GetNextSituAlarmTimeExe(no, now, now), 1);
            alarm.SetSituationAlarm(situationId, next, Settings.Situation[no]);
        }
    }
}
