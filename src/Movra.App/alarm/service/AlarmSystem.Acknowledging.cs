using static Movra.App.AlarmSettings;

namespace Movra.App;

// An alarm that was closed in the dialog is remembered, so that Zoh can still respond to it at home.
public sealed partial class AlarmSystem
{
    public int CalledAlarmId { get; private set; } = NoAlarm;

    /// <summary>When it was due, not when it was closed.</summary>
    public DateTime CalledAlarmTime { get; private set; }

    public bool CalledAlarmMultiple { get; private set; }

    /// <summary>The last wake alarm among them. It outlives the forgetting of a later situation alarm.</summary>
    public int CalledNormalAlarmId { get; private set; } = NoAlarm;

    public DateTime CalledNormalAlarmTime { get; private set; }

    bool AreBothTheSame =>
        CalledAlarmId != NoAlarm && (CalledAlarmId, CalledAlarmTime) == (CalledNormalAlarmId, CalledNormalAlarmTime);

    public void ResetCalledAlarm() => Forget(last: true, lastWake: AreBothTheSame);

    public void ResetCalledNormalAlarm() => Forget(last: AreBothTheSame, lastWake: true);

    void Acknowledge(int alarmId, bool multiple)
    {
        var due = GetBeforeAlarmTime(alarmId);
        if (due == DateTime.MinValue)
        {
            return;
        }

        (CalledAlarmId, CalledAlarmTime, CalledAlarmMultiple) = (alarmId, due, multiple);
        if (IsWakeId(alarmId))
        {
            (CalledNormalAlarmId, CalledNormalAlarmTime) = (alarmId, due);
        }
    }

    void Forget(bool last, bool lastWake)
    {
        if (last)
        {
            (CalledAlarmId, CalledAlarmTime, CalledAlarmMultiple) = (NoAlarm, DateTime.MinValue, false);
        }
        if (lastWake)
        {
            (CalledNormalAlarmId, CalledNormalAlarmTime) = (NoAlarm, DateTime.MinValue);
        }
    }
}
