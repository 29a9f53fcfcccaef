/*
 * Packs the repository's scripts into bundles, starts a LuaManager on them and checks what it does
 * with whole and with truncated bundles. Each test begins with StartedLua, which packs, puts the
 * manager and its looper on the host node and calls StartUp. A test damages a bundle only after
 * that, because packing writes the bundles. Control then goes on through InitStart, or through a
 * GameManager that is given the same LuaManager.
 */
using Movra.App;

namespace Movra.Tests.App.Publisher;

/// <summary>The hall's Lua start, on bundles packed as a build packs them.</summary>
public sealed class LuaManagerTests : PhoneTest
{
    static string Root => PathDefine.AssetBundlePath();

    /// <summary>
    /// The version file is what the tests look for: without it, the group counts as one to compare
    /// again.
    /// </summary>
    static string VersionOf(string group) => Path.Combine(Root, "UIResources", group, BundlePacker.VersionFile);

    LuaManager StartedLua()
    {
        BundlePacker.PackGroups(Repository.Path("content/scripts"), Root, Settings.Get(LuaBundle.PasswordSetting));
        var config = new ConfigInfoMgr { UISkinName = "Hall_Zoh" };
        var looper = new LuaLooperManager();
        var lua = new LuaManager { Config = config, Looper = looper };
        Scenes.Keep(new Node(AppFacade.HostName).Having(lua).Having(looper));
        lua.StartUp(null);
        return lua;
    }

    [Fact]
    public void ADamagedBundleHasItsGroupComparedAtTheNextStart()
    {
        var lua = StartedLua();
        string bundle = Path.Combine(Root, "UIResources/hall_zoh/lua/hall_zoh_lua.bundle");
        // The first 40 bytes stay, so the bundle still exists but no longer opens.
        File.WriteAllBytes(bundle, [.. File.ReadAllBytes(bundle).Take(40)]);

        lua.InitStart();
        Assert.False(File.Exists(VersionOf("hall_zoh")));
        // Only the damaged group loses its version; the intact common group keeps its own.
        Assert.True(File.Exists(VersionOf("hall_common")));
        Assert.Contains(Logged, entry => entry.Message.Contains("is damaged"));
        Logged.Clear();
    }

    [Fact]
    public void AHallThatCannotBeginStartsOfflineAtOnce()
    {
        var lua = StartedLua();
        string bundle = Path.Combine(Root, "UIResources/hall_zoh/lua/hall_zoh_lua.bundle");
        File.WriteAllBytes(bundle, [.. File.ReadAllBytes(bundle).Take(40)]);
        var host = Scenes.Find(AppFacade.HostName)!;
        var config = new ConfigInfoMgr { UISkinName = "Hall_Zoh" };
        var web = new WebDataManager { Config = config };
        var view = host.Add(new AppView { Config = config });
        var update = host.Add(new GameManager
        {
            Config = config,
            Web = web,
            Downloads = new DownLoadManager { Web = web },
            Lua = lua,
            Network = host.Add(new NetworkManager { Config = config, Raise = _ => { } }),
        });
        update.OnResourceInited();
        // No frame is stepped after OnResourceInited, so the hand-over has to happen within that
        // call.
        Assert.True(view.HasHandedOver);
        Assert.True(view.IsNoteShowed);
        Logged.Clear();
    }

    [Fact]
    public void StartsTheFrameHooksAndTheLoaderOfTheCommonGroup()
    {
        var lua = StartedLua();
        lua.InitStart();
        Assert.NotNull(lua.DoString("UICommon", "UICommonLoader"));
        var view = Scenes.Find(AppFacade.HostName)!.Add(new AppView { Config = new ConfigInfoMgr() });
        lua.mLua!.Run("AppView.ShowNoteMessage('正在登录', 0) AppView.ShowLogon()", "view");
        Assert.True(view.IsNoteShowed);
        Assert.True(view._AppView.Find("UIPanel/Button_Logon")!.Active);
        // Three frames run while Lua is alive, so the frame hooks are called at least once before
        // the close.
        Step(3);
        Assert.Null(lua.DoString("Other", "Missing"));
        Assert.Contains(Logged, entry => entry.Message.Contains("no bundle holds"));
        lua.OnClose();
        Assert.Null(lua.mLua);
        // A frame after OnClose must pass although mLua is null by then.
        Step();
        Logged.Clear();
    }
}
