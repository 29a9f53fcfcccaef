/*
 * Turns notification requests into plug-in calls by name, after the base constructor has created
 * the plug-in and given it the activity.
 */
namespace Movra.App;

public sealed class AndroidNotificator() : AndroidPlugin("notification.Notification"), INotificator
{
    /// <summary>
    /// The time is split into numbers down to the minute: 07:30:45 goes over as 7 and 30, without
    /// its seconds.
    /// </summary>
    public void SetNotification(
        int id, string title, string text, DateTime time, NotificationSystem.Repeat repeat, string soundPath) =>
        CallMethod(
            "SetNotification",
            id, title, text, time.Year, time.Month, time.Day, time.Hour, time.Minute, (int)repeat, soundPath);

    public void CancelNorification(int id) => CallMethod("CancelNotification", id);

    public void CancelAllNorification()
    {
        // The plug-in has no such call: whoever sets notifications cancels them by id.
    }

    public void ClearReceivedNotification() => CallMethod("ClearReceivedNotification");
}
