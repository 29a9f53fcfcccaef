namespace Movra.App;

/// <summary>Says that an item is on its way, and keeps picks away until it is on.</summary>
public sealed class ClosetLoadUI : Component
{
    public required Node Overlay { get; init; }

    public void Enable() => Overlay.Active = true;

    public void Disable() => Overlay.Active = false;

    protected override void OnCreate() => Overlay.Active = false;
}
