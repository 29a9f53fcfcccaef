using Movra.App;

namespace Movra.Tests.App.Publisher;

/// <summary>The shipped hall scripts, packed as a build packs them, run in the Lua host.</summary>
public sealed class HallScriptTests : IDisposable
{
    const string Password = "m7Qe2xTz9kLw4bNc8vRj";
    readonly string root = Directory.CreateTempSubdirectory("movra-hall").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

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
    public void InitStartsTheLoginAndTheBeatsRun()
    {
        BundlePacker.PackGroups(Repository.Path("content/scripts"), root, Password);
        var loader = new LuaLoader(root, Password) { SkinGroup = "Hall_Zoh" };
        Assert.True(loader.AddBundle("Hall_Common"));
        Assert.True(loader.AddBundle("Hall_Zoh"));
        using var lua = new LuaHost(loader.ReadFile);

        int beats = lua.Require("UICommon/Base/RenderMgr");
        lua.CallFunction(beats, "UpdateBeat");
        lua.CallFunction(lua.Require("UICommon/UICommonLoader"), "Init");
        lua.Run("assert(HallLogin.started, 'the login did not start')", "check");
    }
}
