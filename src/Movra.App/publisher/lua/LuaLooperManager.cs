namespace Movra.App;

/// <summary>Calls the hall's three frame hooks: every update, every late update and every fixed step.</summary>
public sealed class LuaLooperManager : Manager
{
    LuaHost? lua;
    int? hooks;

    /// <summary>Finds the hooks in the module "UICommon/Base/RenderMgr".</summary>
    public void StartLuaLooper(LuaManager manager)
    {
        if (manager.mLua is not { } state)
        {
            return;
        }
        hooks = manager.DoString("UICommon", "Base/RenderMgr");
        lua = hooks is null ? null : state;
    }

    public void EmptyTheDelegate()
    {
        lua = null;
        hooks = null;
    }

    protected override void OnUpdate() => Beat("UpdateBeat", Time.Delta);

    protected override void OnLateUpdate() => Beat("LateUpdateBeat");

    protected override void OnFixedUpdate() => Beat("FixedUpdateBeat", Time.FixedDelta);

    void Beat(string name, params ReadOnlySpan<double> arguments)
    {
        if (lua is null || hooks is not { } table)
        {
            return;
        }
        try
        {
            lua.CallFunction(table, name, arguments);
        }
        catch (LuaScriptException failure)
        {
            // One failing beat a frame would bury the log; the hooks stop until the scripts are started again.
            Log.Error($"The hall's {name} failed, and the frame hooks stop: {failure.Message}");
            EmptyTheDelegate();
        }
    }
}
