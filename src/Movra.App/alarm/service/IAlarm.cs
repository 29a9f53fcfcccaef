namespace Movra.App;

/// <summary>The device's alarms, which go off whether or not the application runs.</summary>
public interface IAlarm
{
    void SetAlarm(int id, DateTime time, AlarmSettings settings);

    void SetSituationAlarm(int id, DateTime time, AlarmSettings.SituationAlarm situation);

    void Clear();

    /// <summary>The alarm for which the device started or resumed the application, or -1.</summary>
    int GetAppStartAlarmId();
}
