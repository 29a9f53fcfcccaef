namespace Movra.App;

/// <summary>A page of a <see cref="PageController"/>.</summary>
public class Page : PageAnimator
{
    /// <summary>True while the page holds changes that are not saved.</summary>
    public virtual bool IsSave() => false;

    public virtual void OnSave() { }

    /// <summary>False while the screen may not be left.</summary>
    public virtual bool CheckEnd() => true;
}
