using System.Net;
using Movra.App;
using Movra.Drive;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

/// <summary>
/// The shipped hall scripts, packed as a build packs them, run in a host with the start-up's managers, against a
/// server on this computer. Each frame calls the scripts' update beat, as the Lua looper does.
/// </summary>
sealed class HallFixture : IDisposable
{
    readonly string bundles;
    readonly List<LuaHost> hosts = [];
    int updateBeat;

    public HallFixture(string httpAddress, int channelPort = 0, TimeSpan? requestTimeout = null)
    {
        bundles = Directory.CreateTempSubdirectory("movra-hall").FullName;
        Settings.Override(PublisherAddress.Setting, httpAddress);
        var facade = AppFacade.Instance;
        Config = facade.AddManager(ManagerName.ConfigInfoMgr, () => new ConfigInfoMgr { HttpAdress = httpAddress });
        if (channelPort > 0)
        {
            Config.HallServerList.Add(new ServerAddress { ServerIPAddress = IPAddress.Loopback, ServerPort = channelPort });
        }
        var web = facade.AddManager(ManagerName.WebData, () => new WebDataManager { Config = Config, RequestTimeout = requestTimeout ?? TimeSpan.FromSeconds(30) });
        Network = facade.AddManager(ManagerName.Network, () => new NetworkManager
        {
            Config = Config,
            Raise = name => GlobalDispatcher.GetInstance().DispatchEvent(name),
        });
        DataCommunication.Instance.Web = web;
        GlobalDispatcher.GetInstance().AddEventListener("LUAPLATFORM_COMPLETED", () => Completions++);
    }

    public ConfigInfoMgr Config { get; }

    public NetworkManager Network { get; }

    public int Completions { get; private set; }

    public LuaHost? Lua => hosts.LastOrDefault();

    /// <summary>Starts the hall as the game manager does once the resources are up to date.</summary>
    public LuaHost Start()
    {
        var lua = Open();
        updateBeat = lua.Require("UICommon/Base/RenderMgr");
        lua.CallFunction(lua.Require("UICommon/UICommonLoader"), "Init");
        return lua;
    }

    /// <summary>Puts the packed groups, their UI bundles with them, into the bundle root, as a start does.</summary>
    public void InstallUiBundles()
    {
        BundlePacker.PackGroups(Repository.Path("content/scripts"), bundles, Settings.Get(LuaBundle.PasswordSetting));
        ShippedBundles.Install(bundles, PathDefine.AssetBundlePath());
    }

    /// <summary>A fresh state that reads the hall's bundles and has its bindings, in place of any earlier one.</summary>
    public LuaHost Open()
    {
        hosts.ForEach(host => host.Dispose());
        hosts.Clear();
        string password = Settings.Get(LuaBundle.PasswordSetting);
        BundlePacker.PackGroups(Repository.Path("content/scripts"), bundles, password);
        var loader = new LuaLoader(bundles, password) { SkinGroup = "Hall_Zoh" };
        Assert.True(loader.AddBundle("Hall_Common"));
        Assert.True(loader.AddBundle("Hall_Zoh"));
        var lua = new LuaHost(loader.ReadFile);
        hosts.Add(lua);
        HallBindings.Bind(lua);
        return lua;
    }

    /// <summary>
    /// Runs frames, a little apart so that loopback answers come, until <paramref name="done"/>, or so many frames
    /// have run, or a machine under load has given it twenty seconds.
    /// </summary>
    public async Task<bool> Until(Func<bool> done, Action<int> step, int frames = int.MaxValue)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 0; frame < frames && !done() && patience.Elapsed < TimeSpan.FromSeconds(20); frame++)
        {
            await Task.Delay(2);
            Beat(step);
        }
        return done();
    }

    public void Beat(Action<int> step)
    {
        step(1);
        Lua?.CallFunction(updateBeat, "UpdateBeat");
    }

    public void Dispose()
    {
        Network.DisConnect();
        hosts.ForEach(host => host.Dispose());
        Directory.Delete(bundles, recursive: true);
    }
}
