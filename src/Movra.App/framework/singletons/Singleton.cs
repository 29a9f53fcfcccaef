namespace Movra.App;

/// <summary>An application-wide plain object. It belongs to the running world, so nothing outlives a restart.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => World.Current.Service<T>();

    public static void CreateInstance() => _ = Instance;
}
