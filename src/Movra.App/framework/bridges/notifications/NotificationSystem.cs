/*
 * Forwards notification requests to the Android bridge, which OnCreate makes once the base class
 * has run. Until then the field is null and requests do nothing, without a log.
 */
namespace Movra.App;

public sealed class NotificationSystem : SingletonMono<NotificationSystem>
{
    /// <summary>
    /// Sent to the plug-in as a number, so the values must stay as they are.
    /// </summary>
    public enum Repeat
    {
        None = 0,
        Year = 1,
        Month = 2,
        Week = 3,
        Day = 4,
    }

    INotificator? notificator;

    public void SetNotification(int id, string title, string text, DateTime time, Repeat repeat, string soundPath) =>
        notificator?.SetNotification(id, title, text, time, repeat, soundPath);

    public void CancelNorification(int id) => notificator?.CancelNorification(id);

    public void CancelAllNorification() => notificator?.CancelAllNorification();

    public void ClearReceivedNotification() => notificator?.ClearReceivedNotification();

    protected override void OnCreate()
    {
        base.OnCreate();
        // An object that is not the instance gets no bridge.
        if (IsInstance)
        {
            notificator = new AndroidNotificator();
        }
    }
}
