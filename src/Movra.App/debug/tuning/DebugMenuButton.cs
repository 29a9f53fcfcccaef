namespace Movra.App;

/// <summary>Hides its node as the scene starts, unless the application runs with its debug tools.</summary>
public sealed class DebugMenuButton : Component
{
    protected override void OnStart()
    {
        if (AppSystem.InstanceOrNull?.IsDebug != true)
        {
            Node.Active = false;
        }
    }
}
