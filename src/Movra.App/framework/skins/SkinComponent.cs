namespace Movra.App;

/// <summary>Dresses the graphic on its node from the current skin, again whenever the skin changes.</summary>
public abstract class SkinComponent : Component
{
    public abstract void Refresh();

    protected override void OnAttach() => Refresh();

    // The skin may have changed while the node was not yet in a scene.
    protected override void OnStart() => Refresh();
}
