namespace Movra.App;

/// <summary>Shows one node while the toggle on its node is on, and another while it is off.</summary>
public sealed class ToggleObject : Component
{
    public required Node OnObject { get; init; }

    public required Node OffObject { get; init; }

    public void SetDisplay(bool on) => (OnObject.Active, OffObject.Active) = (on, !on);

    public void OnChangeValue(bool on) => SetDisplay(on);

    protected override void OnAttach() => Node.Require<Toggle>().Changed += OnChangeValue;

    protected override void OnStart() => SetDisplay(Node.Require<Toggle>().IsOn);
}
