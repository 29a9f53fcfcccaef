namespace Movra.App;

/// <summary>
/// Zoh's place in a scene, as <see cref="CharacterLayout.Stage"/> builds it. Size and place its node.
/// </summary>
/// <param name="Root">What to tilt, shift or scale to move him. It stands in the camera's world.</param>
/// <param name="LookCenter">The point between his eyes.</param>
public sealed record CharacterStage(
    Camera Camera, Node Root, CharacterLoader Loader, PuppetView View, QvPuppetRaycaster Raycaster, CharaLip Lip,
    Node LookCenter) : IHasNode
{
    public Node Node => Camera.Node;
}
