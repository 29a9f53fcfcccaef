namespace Movra.App;

/// <summary>A home panel that goes on working while hidden, so <see cref="HomeUI"/> asks it to hide itself.</summary>
public abstract class HomeUIBase : Component
{
    /// <summary>Whether the panel may show itself.</summary>
    public bool UiActive { get; private set; } = true;

    public void ChangeActive(bool active)
    {
        UiActive = active;
        OnChangeUiActive();
    }

    protected abstract void OnChangeUiActive();
}
