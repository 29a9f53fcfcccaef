namespace Movra.App;

/// <summary>
/// Puts the publisher layer's managers on the node "GameManager" and starts them in turn: the texts, the
/// customer information, in test mode the tester's choice of skin, and then the rest.
/// </summary>
public sealed class StartUpCommand : ICommand
{
    public const string SelectSkin = "SELECT_SKIN";
    public const string SelectSkinSuccessed = "SELECT_SKIN_SUCCESSED";

    ConfigInfoMgr config = null!;
    WebDataManager web = null!;

    public void Execute(Message message)
    {
        var facade = AppFacade.Instance;
        config = facade.AddManager(ManagerName.ConfigInfoMgr, () => new ConfigInfoMgr());
        web = facade.AddManager(ManagerName.WebData, () => new WebDataManager { Config = config });
        facade.AddManager(ManagerName.DownLoad, () => new DownLoadManager { Web = web });
        facade.AddManager(ManagerName.Network, () => new NetworkManager
        {
            Config = config,
            Raise = name => GlobalDispatcher.GetInstance().DispatchEvent(name),
        });
        config.StartUp(NormalInitiatorProcedure);
    }

    void NormalInitiatorProcedure() => web.StartUp(() =>
    {
        if (!config.m_bIsTest)
        {
            StartManagers();
            return;
        }
        // The answer may come while the event is raised, so its listener must be there first.
        GlobalDispatcher.GetInstance().AddEventListener(SelectSkinSuccessed, SelectSkinSuccessCallBack);
        GlobalDispatcher.GetInstance().DispatchEvent(SelectSkin);
    });

    void SelectSkinSuccessCallBack()
    {
        GlobalDispatcher.GetInstance().RemoveEventListener(SelectSkinSuccessed, SelectSkinSuccessCallBack);
        StartManagers();
    }

    static void StartManagers() => AppFacade.Instance.ManagersStarted = true;
}

/// <summary>Closes the hall's scripts.</summary>
public sealed class ShutDownCommand : ICommand
{
    public void Execute(Message message) => Log.Info("关闭");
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
