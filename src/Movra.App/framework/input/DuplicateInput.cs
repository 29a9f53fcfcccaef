namespace Movra.App;

/// <summary>Lets a second finger reach its node even while multi-touch is off.</summary>
public sealed class DuplicateInput : Component
{
    protected override void OnEnable() => InputSystem.InstanceOrNull?.AddDuplicateObj(Node);

    protected override void OnDisable() => InputSystem.InstanceOrNull?.RemoveDuplicateObj(Node);
}
