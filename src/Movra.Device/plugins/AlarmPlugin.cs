namespace Movra.Device;

sealed class AlarmPlugin(Phone phone) : Plugin
{
    public void SetAlarm(int year, int month, int day, int hour, int minute, int id) =>
        phone.Timetable.Alarms[id] = new DateTime(year, month, day, hour, minute, 0);

    public void CancelAlarm(int id)
    {
        // The application may read the clock a moment before the phone does, and its window must still come up.
        phone.FireWhatIsDue();
        phone.Timetable.Alarms.Remove(id);
    }
}
