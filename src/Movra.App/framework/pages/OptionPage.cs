namespace Movra.App;

/// <summary>
/// A page that tabs show and hide directly. It is no <see cref="Page"/>, so it cannot be put on a stack.
/// </summary>
public class OptionPage : PageAnimator
{
    /// <inheritdoc cref="Page.IsSave"/>
    public virtual bool IsSave() => false;

    public virtual void OnSave() { }

    /// <inheritdoc cref="Page.CheckEnd"/>
    public virtual bool CheckEnd() => true;

    /// <summary>The sub-page over this one has closed.</summary>
    public virtual void OnBackButton() { }
}
