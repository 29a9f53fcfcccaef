/*
 * Queues a message box on the phone's overlay, unless the same one already waits.
 */
namespace Movra.Device;

sealed class PopupPlugin(Phone phone) : Plugin
{
    public void PopupMessage(string title, string message) => phone.Overlay.ShowMessage(title, message);
}
