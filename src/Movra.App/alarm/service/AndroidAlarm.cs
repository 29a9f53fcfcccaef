/*
 * Carries the alarm system's requests to the device by two routes: wake alarms go through the
 * plugin, situation alarms through the notification system. AlarmSystem clears both before it sets
 * alarms anew.
 */
namespace Movra.App;

/// <summary>A wake alarm is an alarm of the device, and a situation alarm a daily notification.</summary>
public sealed class AndroidAlarm() : AndroidPlugin("alarm.Alarm"), IAlarm
{
    const string NotificationTitle = "闹铃";

    /// <summary>
    /// Seconds are not passed on, so the device knows the time only to the minute.
    /// </summary>
    public void SetAlarm(int id, DateTime time, AlarmSettings settings) =>
        CallMethod("SetAlarm", time.Year, time.Month, time.Day, time.Hour, time.Minute, id);

    public void SetSituationAlarm(int id, DateTime time, AlarmSettings.SituationAlarm situation)
    {
        string text = AlarmSystem.GetSituationNotify(situation.Category);
        string sound = Path.GetFileNameWithoutExtension(SoundSystem.Instance.AlarmSoundOf(situation.SoundId).path);
        NotificationSystem.Instance.SetNotification(
            id, NotificationTitle, text, time, NotificationSystem.Repeat.Day, sound);
    }

    public void Clear()
    {
        for (int id = 0; id < DateTimeEx.DayOfWeek; id++)
        {
            CallMethod("CancelAlarm", id);
        }
        // Goes through all possible slots, not just those in use: after a deletion takes three
        // alarms to two, the third id would otherwise go on repeating daily.
        for (int index = 0; index < AlarmSettings.SituationMaxCount; index++)
        {
            NotificationSystem.Instance.CancelNorification(AlarmSettings.StartSituationId + index);
        }
    }

    public int GetAppStartAlarmId() => AndroidSystem.Instance.ActivityAdapter.GetLaunchAlarmId();
}
