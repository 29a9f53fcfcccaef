namespace Movra.Engine;

/// <summary>Raises <see cref="Clicked"/> when its node, or a graphic under it, is clicked.</summary>
public class Button : Control, IClick
{
    public event Action? Clicked;

    /// <summary>Acts as a click does, which is not at all while the button is hidden or not interactable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    void IClick.OnClick(Pointer pointer) => Click();
}
