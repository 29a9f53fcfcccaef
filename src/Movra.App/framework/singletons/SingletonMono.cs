namespace Movra.App;

/// <summary>An application-wide component. A second copy destroys its node as it is created.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>For callers that may run before the service exists, or after it has gone.</summary>
    public static T? InstanceOrNull => Registered ?? Register(Scenes.Find<T>());

    /// <summary>False in a second copy, which should do nothing more in the frame that it has left.</summary>
    protected bool IsInstance => Registered == this;

    static T? Registered => World.Current.Service<Slot>().Instance is { IsDestroyed: false } live ? live : null;

    protected override void OnCreate()
    {
        if (Registered is null || IsInstance)
        {
            Register((T)this);
        }
        else
        {
            Node.Destroy();
        }
    }

    static T? Register(T? instance)
    {
        World.Current.Service<Slot>().Instance = instance;
        return Registered;
    }

    sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
