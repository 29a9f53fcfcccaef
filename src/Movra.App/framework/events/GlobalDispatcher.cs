namespace Movra.App;

/// <summary>The application's one dispatcher, over which it and the publisher's scripts signal each other.</summary>
public sealed class GlobalDispatcher : EventDispatcher
{
    static readonly Lock Locker = new();

    public GlobalDispatcher()
    {
        if (Holder.Instance.Dispatcher is not null)
        {
            throw new InvalidOperationException(" Singleton Instance is not null!");
        }
    }

    public static GlobalDispatcher GetInstance()
    {
        lock (Locker)
        {
            return Holder.Instance.Dispatcher ??= new();
        }
    }

    sealed class Holder : Singleton<Holder>
    {
        public GlobalDispatcher? Dispatcher { get; set; }
    }
}
