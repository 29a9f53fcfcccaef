namespace Movra.App;

/// <summary>
/// Puts the update view and the publisher layer's managers on the node "GameManager" and starts them in turn: the
/// texts, the customer information, in test mode the tester's choice of skin, and then the rest, ending in the hot
/// update.
/// </summary>
public sealed class StartUpCommand : ControllerCommand
{
    public const string SelectSkin = NotiConst.SELECT_SKIN;
    public const string SelectSkinSuccessed = NotiConst.SELECT_SKIN_SUCCESSED;

    ConfigInfoMgr config = null!;
    WebDataManager web = null!;

    public override void Execute(IMessage message)
    {
        base.Execute(message);
        var facade = AppFacade.Instance;
        // Made first and recorded last, as the managers' order has it; the others hold it from the start.
        config = new ConfigInfoMgr();
        if (Scenes.Find(AppFacade.HostName) is { } host && host.Get<AppView>() is null)
        {
            host.Add(new AppView { Config = config });
        }
        web = facade.AddManager(ManagerName.WebData, () => new WebDataManager { Config = config });
        facade.AddManager(ManagerName.Resource, () => new ResourceManager());
        var looper = new LuaLooperManager();
        var lua = facade.AddManager(ManagerName.Lua, () => new LuaManager { Config = config, Looper = looper });
        facade.AddManager(ManagerName.LuaLooper, () => looper);
        var network = facade.AddManager(ManagerName.Network, () => new NetworkManager
        {
            Config = config,
            Raise = name => GlobalDispatcher.GetInstance().DispatchEvent(name),
        });
        var downloads = facade.AddManager(ManagerName.DownLoad, () => new DownLoadManager { Web = web });
        facade.AddManager(ManagerName.Game, () => new GameManager
        {
            Config = config,
            Web = web,
            Downloads = downloads,
            Lua = lua,
            Network = network,
        });
        config = facade.AddManager(ManagerName.ConfigInfoMgr, () => config);
        config.StartUp(NormalInitiatorProcedure);
    }

    void NormalInitiatorProcedure() => web.StartUp(() =>
    {
        if (!config.m_bIsTest)
        {
            SelectSkinSuccessCallBack();
            return;
        }
        // The answer may come while the event is raised, so its listener must be there first.
        GlobalDispatcher.GetInstance().AddEventListener(SelectSkinSuccessed, SelectSkinSuccessCallBack);
        GlobalDispatcher.GetInstance().DispatchEvent(SelectSkin);
    });

    void SelectSkinSuccessCallBack()
    {
        GlobalDispatcher.GetInstance().RemoveEventListener(SelectSkinSuccessed, SelectSkinSuccessCallBack);
        var facade = AppFacade.Instance;
        string[] order =
            [ManagerName.Resource, ManagerName.Lua, ManagerName.LuaLooper, ManagerName.Network, ManagerName.DownLoad,
                ManagerName.Game];
        foreach (string name in order)
        {
            (facade.GetManager<Component>(name) as Manager)?.StartUp(null);
        }
        facade.ManagersStarted = true;
    }
}

/// <summary>Closes the hall's scripts.</summary>
public sealed class ShutDownCommand : ControllerCommand
{
    public override void Execute(IMessage message)
    {
        base.Execute(message);
        Log.Error("关闭");
        AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua)?.ShutDown(null);
    }
}

/// <summary>The names the publisher layer's managers are recorded under.</summary>
public static class ManagerName
{
    public const string Lua = "LuaScriptMgr";
    public const string LuaLooper = "LuaLooperManager";
    public const string WebData = "WebDataMgr";
    public const string DownLoad = "DownLoadMgr";
    public const string Resource = "ResourceManager";
    public const string ConfigInfoMgr = "ConfigInfoMgr";
    public const string Network = "NetworkManager";
    public const string Game = "GameManager";
}
