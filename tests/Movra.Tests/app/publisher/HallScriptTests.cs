using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

/// <summary>The shipped hall scripts, packed as a build packs them, logging in against the local server.</summary>
public sealed class HallScriptTests : PhoneTest
{
    readonly string root = Directory.CreateTempSubdirectory("movra-hall").FullName;
    readonly List<LuaHost> hosts = [];

    string Password => Settings.Get(LuaBundle.PasswordSetting);

    public override void Dispose()
    {
        hosts.ForEach(host => host.Dispose());
        Directory.Delete(root, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PacksTheSameBundlesFromTheSameScripts()
    {
        BundlePacker.PackGroups(Repository.Path("content/scripts"), root, Password);
        string bundle = Path.Combine(root, "UIResources/hall_common/lua/hall_common_lua.bundle");
        byte[] first = File.ReadAllBytes(bundle);
        BundlePacker.PackGroups(Repository.Path("content/scripts"), root, Password);
        Assert.Equal(first, File.ReadAllBytes(bundle));
        Assert.Equal("1", File.ReadAllText(Path.Combine(root, "UIResources/hall_common/version.txt")));
    }

    [Fact]
    public async Task LogsInAndBringsADeletedAccountBackFromItsBackup()
    {
        string serverFolder = Path.Combine(root, "server");
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = serverFolder, ResourceFolder = serverFolder });
        Settings.Override(PublisherAddress.Setting, server.HttpAddress);
        var web = new WebDataManager { Config = new ConfigInfoMgr { HttpAdress = server.HttpAddress } };
        DataCommunication.Instance.Web = web;
        bool completed = false;
        GlobalDispatcher.GetInstance().AddEventListener("LUAPLATFORM_COMPLETED", () => completed = true);

        await Until(Hall(web), () => completed);
        string directory = DataCommunication.Instance.strAccountDirectory!;
        Assert.Matches("^/[0-9]+$", directory);
        Assert.Equal(Settings.Get("save.password"), DataCommunication.Instance.strEncryptPassword);

        string memo = Application.DataPath + directory + "/Memo/1.txt";
        SafeFile.Replace(memo, string.Concat(Enumerable.Range(0, 400).Select(index => $"牛奶 {index}\n")));
        bool uploaded = false;
        DataCommunication.Instance.UpLoadLocalSaveDataFile("/backup/upload", int.Parse(directory[1..]), _ => uploaded = true, null);
        await Until(null, () => uploaded);
        DataCommunication.Instance.DeleteLocalArchive();

        completed = false;
        await Until(Hall(web), () => completed);
        Assert.StartsWith("牛奶 0", File.ReadAllText(memo));
        Logged.Clear();
    }

    [Fact]
    public void ReadsOnlyFilesOfTheDataFolder()
    {
        SafeFile.Replace(Path.Combine(Application.DataPath, "Phone/info.xml"), "<a/>");
        var lua = new LuaHost(_ => null);
        hosts.Add(lua);
        HallBindings.Bind(lua, new WebDataManager { Config = new ConfigInfoMgr() });
        lua.Run("""
            assert(Util.ReadXmlFile("Phone/info.xml") == "<a/>")
            assert(#Util.MD5File("Phone/info.xml") == 32)
            for _, name in ipairs({ "../../etc/passwd", "/etc/passwd", "Phone/../../x" }) do
              assert(not pcall(Util.ReadXmlFile, name), name)
            end
            """, "files");
    }

    LuaHost Hall(WebDataManager web)
    {
        BundlePacker.PackGroups(Repository.Path("content/scripts"), root, Password);
        var loader = new LuaLoader(root, Password) { SkinGroup = "Hall_Zoh" };
        Assert.True(loader.AddBundle("Hall_Common"));
        Assert.True(loader.AddBundle("Hall_Zoh"));
        var lua = new LuaHost(loader.ReadFile);
        hosts.Add(lua);
        HallBindings.Bind(lua, web);
        lua.CallFunction(lua.Require("UICommon/Base/RenderMgr"), "UpdateBeat");
        lua.CallFunction(lua.Require("UICommon/UICommonLoader"), "Init");
        return lua;
    }

    async Task Until(LuaHost? _, Func<bool> done)
    {
        for (int frame = 0; frame < 500 && !done(); frame++)
        {
            await Task.Delay(10);
            Step();
        }
        Assert.True(done());
    }
}
