/*
 * Hands the title and message to the plug-in by name, expecting no answer.
 */
namespace Movra.App;

public sealed class AndroidPopupMessanger() : AndroidPlugin("popupmessage.PopupMessage"), IPopupMessanger
{
    public void PopupMessage(string title, string message) => CallMethod("PopupMessage", title, message);
}
