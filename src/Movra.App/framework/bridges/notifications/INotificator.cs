/*
 * The notification calls that NotificationSystem forwards; the id given when setting a
 * notification is the one to cancel it by.
 */
namespace Movra.App;

public interface INotificator
{
    void SetNotification(
        int id, string title, string text, DateTime time, NotificationSystem.Repeat repeat, string soundPath);

    void CancelNorification(int id);

    void CancelAllNorification();

    void ClearReceivedNotification();
}
