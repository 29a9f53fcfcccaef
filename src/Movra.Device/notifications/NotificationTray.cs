namespace Movra.Device;

/// <summary>The notifications that the application has asked for, and the way to the desktop's own.</summary>
public sealed class NotificationTray(IComputer computer)
{
    readonly Dictionary<int, Notification> scheduled = [];

    public IReadOnlyCollection<Notification> Scheduled => scheduled.Values;

    /// <summary>Adds a notification in place of any other with its id.</summary>
    public void Schedule(Notification notification) => scheduled[notification.Id] = notification;

    public void Cancel(int id) => scheduled.Remove(id);

    public void Post(Notification notification) => computer.Notify(notification.Title, notification.Text);

    public void ClearReceived() => computer.WithdrawNotifications();
}
