namespace Movra.App;

/// <summary>
/// A dialog built from a bundle's template: it pops up when it is placed and, asked to go, closes as the
/// application's dialogs do before it is destroyed. While it shows, the back key presses its back button and reaches
/// nothing behind it.
/// </summary>
public sealed class TemplatePanel : Component, IBackKeyWindow
{
    public required Animator Animator { get; init; }

    public Button? Back { get; set; }

    public InputSystem.Window Kind => InputSystem.Window.Dialog;

    public bool IsShowing => !closing && Node.ActiveInHierarchy;

    bool closing;

    protected override void OnAttach() => Animator.EventRaised += reached =>
    {
        if (closing && reached == Reveal.Hidden)
        {
            Node.Destroy();
        }
    };

    protected override void OnUpdate()
    {
        if (IsShowing && InputSystem.GetEscapeDownFromDialog() && Back is { } back && Input.TakeBack())
        {
            back.Click();
        }
    }

    public void Open()
    {
        closing = false;
        Animator.Show();
    }

    public void Close()
    {
        if (!Node.Active)
        {
            Node.Destroy();
            return;
        }
        closing = true;
        Animator.Hide();
    }
}
