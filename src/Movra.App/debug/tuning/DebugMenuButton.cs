namespace Movra.App;

/// <summary>Hides its node as the scene starts; only a tester brings it back, from the debug overlay.</summary>
public sealed class DebugMenuButton : Component
{
    protected override void OnStart() => Node.Active = false;
}
