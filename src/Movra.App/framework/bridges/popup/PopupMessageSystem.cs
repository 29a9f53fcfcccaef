namespace Movra.App;

/// <summary>Messages shown by the device, above the application and outside its dialog queue.</summary>
public sealed class PopupMessageSystem : Singleton<PopupMessageSystem>
{
    readonly IPopupMessanger popupMessanger = new AndroidPopupMessanger();

    public void PopupMessage(string title, string message) => popupMessanger.PopupMessage(title, message);
}
