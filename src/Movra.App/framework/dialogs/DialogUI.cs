namespace Movra.App;

/// <summary>The view of one dialog layout. It accepts one selection for each show.</summary>
public class DialogUI : DialogView
{
    DialogSystem.DisableCallback? disableCallback;

    public DialogSystem.SelectCallback? SelectCallBack { get; private set; }

    public int LastButtonCount { get; private set; }

    /// <summary>The crest on the card's top edge. Each show puts it back in its place.</summary>
    public Node TranHeadIcon => Parts.HeadIcon;

    /// <summary>The button that the back key presses: the one with the highest number, unless it is covered.</summary>
    protected DialogButton? ButtonForBackKey =>
        LastButtonCount > 0 && InputSystem.RaycastTarget(Buttons[LastButtonCount - 1])
            ? Buttons[LastButtonCount - 1]
            : null;

    protected sealed override bool ReversesButtons => true;

    public void Initialize(
        DialogSystem.SelectCallback? selectCallBack, DialogSystem.DisableCallback? disableCallback) =>
        (SelectCallBack, this.disableCallback) = (selectCallBack, disableCallback);

    public void Show(string?[] texts, string[] buttonText)
    {
        LastButtonCount = buttonText.Length;
        TranHeadIcon.AnchoredPosition = Vector2.Zero;
        Open(texts, buttonText);
    }

    /// <summary>Closes without a choice.</summary>
    public void Disable() => OnSelectExecute(DialogSystem.NoChoice);

    public sealed override void OnSelect(int no) => OnSelectExecute(no);

    public override void OnExit() => disableCallback?.Invoke();

    /// <summary>Called by the service before each show.</summary>
    public virtual void Reset() { }

    public virtual void OnSelectExecute(int no)
    {
        if (Parts.Animator.GetBool(EnableParam))
        {
            Parts.Animator.Hide();
            SelectCallBack?.Invoke(no);
        }
    }

    protected override void OnUpdate() => CheckBack();

    protected virtual void CheckBack()
    {
        if (IsShowing && InputSystem.GetEscapeDownFromDialog() && ButtonForBackKey is { } button && Input.TakeBack())
        {
            button.OnSelect();
        }
    }
}
