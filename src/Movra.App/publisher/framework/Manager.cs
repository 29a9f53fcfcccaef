namespace Movra.App;

/// <summary>A manager of the publisher layer, recorded by name on the node "GameManager" and started in turn.</summary>
public abstract class Manager : Base
{
    /// <summary>Starts the manager. Only those that the start-up waits for call back.</summary>
    public virtual void StartUp(Action? cb)
    {
    }

    public virtual void ShutDown(Action? cb)
    {
    }
}
