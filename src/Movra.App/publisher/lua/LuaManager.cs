namespace Movra.App;

/// <summary>
/// Owns the Lua state of the hall's scripts and the loader that finds their modules in the two groups' bundles.
/// The state is made at the start; the bundles are opened once the resources are up to date.
/// </summary>
public sealed class LuaManager : Manager
{
    LuaLoader? loader;

    public required ConfigInfoMgr Config { get; init; }

    public required LuaLooperManager Looper { get; init; }

    public LuaHost? mLua { get; private set; }

    /// <summary>Raised when a script ran over its budget and the hall was closed for this run.</summary>
    public event Action? Stopped;

    public override void StartUp(Action? cb)
    {
        loader = new LuaLoader(PathDefine.AssetBundlePath(), Settings.Get(LuaBundle.PasswordSetting));
        mLua = new LuaHost(loader.ReadFile);
        mLua.Stopped += OnStopped;
        HallBindings.Bind(mLua);
        ViewBindings.Bind(mLua);
    }

    // A script that never returns is the hall's fault, and would be again at every start: its bundle is set aside,
    // so that the next start brings the group afresh, and this one goes on without the hall.
    void OnStopped(string chunk)
    {
        string[] groups = chunk.Split('/')[0] switch
        {
            "@UICommon" => [Config.UISkinBaseName],
            "@UISkin" => [Config.UISkinName],
            _ => [Config.UISkinBaseName, Config.UISkinName],
        };
        Log.Error($"The hall's script {chunk} ran over its budget and was stopped; the start goes on offline.");
        foreach (string group in groups.Where(group => group != ""))
        {
            loader?.SetAside(group);
            ResourceUpdate.Recheck(PathDefine.AssetBundlePath(), group);
        }
        OnClose();
        Stopped?.Invoke();
    }

    /// <summary>
    /// Opens the common group's bundle and the skin's, and starts the frame hooks. A bundle that does not open has
    /// its group compared again at the next start, since an unchanged version would otherwise keep it broken.
    /// </summary>
    public void InitStart()
    {
        if (loader is null)
        {
            return;
        }
        loader.BaseGroup = Config.UISkinBaseName;
        loader.SkinGroup = Config.UISkinName;
        foreach (string group in new[] { Config.UISkinBaseName, Config.UISkinName }.Where(group => group != ""))
        {
            if (!loader.AddBundle(group))
            {
                ResourceUpdate.Recheck(PathDefine.AssetBundlePath(), group);
            }
        }
        Looper.StartLuaLooper(this);
    }

    /// <summary>
    /// Requires "<paramref name="fileType"/>/<paramref name="fileName"/>" and gives a window onto the globals.
    /// </summary>
    public int? DoString(string fileType, string fileName) => Guarded(() => mLua?.Require(fileType + "/" + fileName));

    /// <summary>Calls a function of a module's table; false when there is no state or the script failed.</summary>
    public bool CallFunction(int table, string funcName) => Guarded<bool>(() =>
    {
        mLua?.CallFunction(table, funcName);
        return mLua is not null;
    }) ?? false;

    public void RemoveLuaBundle(string resourceID) => loader?.RemoveBundle(resourceID);

    public void LuaGC() => mLua?.CollectGarbage();

    public override void ShutDown(Action? cb) => OnClose();

    public void OnClose()
    {
        Looper.EmptyTheDelegate();
        mLua?.Dispose();
        mLua = null;
    }

    protected override void OnDestroy() => OnClose();

    // A script's error is the hall's, not the application's: it is logged, and the start goes on without it.
    static T? Guarded<T>(Func<T?> run) where T : struct
    {
        try
        {
            return run();
        }
        catch (LuaScriptException failure)
        {
            Log.Error("The hall's script failed: " + failure.Message);
            return null;
        }
    }
}
