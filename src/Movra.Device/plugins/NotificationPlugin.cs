/*
 * Enters the application's notifications in the phone's Timetable, from which Phone.FireWhatIsDue
 * takes them when due.
 */
namespace Movra.Device;

sealed class NotificationPlugin(Phone phone) : Plugin
{
    public void SetNotification(
        int id, string title, string text, int year, int month, int day, int hour, int minute, int repeat,
        string soundPath)
    {
        // An impossible date, such as 30 February, throws here before the entry under this id is
        // replaced.
        var time = new DateTime(year, month, day, hour, minute, 0);
        phone.Timetable.Notifications[id] = new(id, title, text, time, (Notification.Period)repeat, soundPath);
    }

    public void CancelNotification(int id) => phone.Timetable.Notifications.Remove(id);

    public void ClearReceivedNotification() => phone.Computer.WithdrawNotifications();
}
