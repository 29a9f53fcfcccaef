namespace Movra.App;

/// <summary>
/// What every manager and view of the publisher layer can reach: the facade and the managers by their names. Each is
/// fetched on first use and again once the one it had is destroyed; one not yet recorded is null, and asked for again
/// next time.
/// </summary>
public abstract class Base : Component
{
    LuaManager? lua;
    LuaLooperManager? looper;
    DownLoadManager? downloads;
    WebDataManager? web;
    ResourceManager? resources;
    ConfigInfoMgr? config;
    NetworkManager? network;

    protected static AppFacade facade => AppFacade.Instance;

    protected LuaManager? LuaManager => Fetch(ref lua, ManagerName.Lua);

    protected LuaLooperManager? LuaLooperManager => Fetch(ref looper, ManagerName.LuaLooper);

    protected DownLoadManager? DownLoadManager => Fetch(ref downloads, ManagerName.DownLoad);

    protected WebDataManager? WebDataManager => Fetch(ref web, ManagerName.WebData);

    protected ResourceManager? ResManager => Fetch(ref resources, ManagerName.Resource);

    protected ConfigInfoMgr? ConfigInfoMgr => Fetch(ref config, ManagerName.ConfigInfoMgr);

    protected NetworkManager? NetworkManager => Fetch(ref network, ManagerName.Network);

    static T? Fetch<T>(ref T? cached, string name) where T : Component =>
        cached is { IsDestroyed: false } ? cached : cached = facade.GetManager<T>(name);
}

/// <summary>A view of the layer: it hears the messages that it registered for with the controller.</summary>
public interface IView
{
    void OnMessage(IMessage message);
}

public abstract class View : Base, IView
{
    public virtual void OnMessage(IMessage message)
    {
    }
}
