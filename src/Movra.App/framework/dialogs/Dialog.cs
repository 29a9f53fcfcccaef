/*
 * Opens one text with its buttons and reports the pressed number to the callback of the latest
 * Show.
 */
namespace Movra.App;

/// <summary>A one-text dialog outside the service, without priorities or a back key.</summary>
public sealed class Dialog : DialogView
{
    Action<int>? selectCallBack;

    protected override bool ReversesButtons => false;

    public void Show(string text, string buttonText, Action<int>? callback) => Show(text, [buttonText], callback);

    public void Show(string text, string[] buttonText, Action<int>? callback)
    {
        selectCallBack = callback;
        Open([text], buttonText);
    }

    public override void OnSelect(int no)
    {
        Parts.Animator.Hide();
        var callback = selectCallBack;
        // Cleared before the call, so a second press reports nothing, and a callback that opens
        // this dialog again keeps its new callback.
        selectCallBack = null;
        callback?.Invoke(no);
    }
}
