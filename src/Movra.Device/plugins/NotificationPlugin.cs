namespace Movra.Device;

sealed class NotificationPlugin(NotificationTray tray) : Plugin
{
    public void SetNotification(
        int id, string title, string text, int year, int month, int day, int hour, int minute, int repeat,
        string soundPath)
    {
        var time = new DateTime(year, month, day, hour, minute, 0);
        tray.Schedule(new Notification(id, title, text, time, (Notification.Period)repeat, soundPath));
    }

    public void CancelNotification(int id) => tray.Cancel(id);

    public void ClearReceivedNotification() => tray.ClearReceived();
}
