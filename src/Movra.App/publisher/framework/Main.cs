namespace Movra.App;

/// <summary>The first scene's root: it starts the publisher layer, which ends by loading "Launch".</summary>
public sealed class Main : Component
{
    /// <summary>Whether the log is on for the whole run.</summary>
    public bool m_IsEnableLog { get; init; } = true;

    protected override void OnStart()
    {
        Log.Enabled = m_IsEnableLog;
        AppFacade.Instance.StartUp();
        Scenes.Keep(Node);
    }

    protected override void OnDestroy() => AppFacade.Instance.ShutDown();
}
