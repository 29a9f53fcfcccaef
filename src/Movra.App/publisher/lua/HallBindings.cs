using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

/// <summary>
/// The host members that the hall's scripts may use, each a function of a table named after its class. Nothing
/// else of the host is reachable from Lua; its objects reach the scripts only as opaque handles. The managers are looked up by name at each call, as they are started
/// after the scripts' state is made.
/// </summary>
public static partial class HallBindings
{
    public static void Bind(LuaHost lua)
    {
        BindEvents(lua);
        BindAccount(lua);
        BindConfig(lua);
        BindHttp(lua);
        BindDownloads(lua);
        BindChannel(lua);
        BindUtil(lua);
        BindApplication(lua);
        BindResources(lua);
        BindLayers(lua);
        BindSceneObjects(lua);
        BindEventListeners(lua);
        BindPanelNotes(lua);
        lua.Bind("Log", "Info", state =>
        {
            Log.Info(state.ToString(1));
            return 0;
        });
        lua.Bind("Log", "Error", state =>
        {
            Log.Error(state.ToString(1));
            return 0;
        });
        lua.Bind("Time", "Delta", state =>
        {
            state.PushNumber(Time.Delta);
            return 1;
        });
    }

    static void BindEvents(LuaHost lua)
    {
        var events = GlobalDispatcher.GetInstance();
        lua.Bind("GlobalDispatcher", "AddEventListener", state =>
        {
            string type = state.ToString(1);
            int listener = lua.Reference(2) ?? throw new ArgumentException("AddEventListener wants a function");
            events.AddEventListener(type, context => Guarded(type, () => lua.Call(listener, caller => PushAll(caller, context.m_data))));
            return 0;
        });
        lua.Bind("GlobalDispatcher", "DispatchEvent", state =>
        {
            object?[] arguments = [.. Enumerable.Range(2, Math.Max(0, state.GetTop() - 1)).Select(index => (object?)state.ToString(index))];
            events.DispatchEvent(state.ToString(1), arguments);
            return 0;
        });
    }

    // What the scripts may do in the application once it runs: see whether saving rests, and show a message.
    static void BindApplication(LuaHost lua)
    {
        lua.Bind("SaveSystem", "IsIdle", state =>
        {
            state.PushBoolean(SaveSystem.InstanceOrNull?.SaveThread.IsIdle == true);
            return 1;
        });
        lua.Bind("DialogSystem", "Show", state =>
        {
            string?[] texts = [.. Enumerable.Range(1, state.GetTop() - 1).Select(index => state.ToString(index))];
            string button = state.ToString(state.GetTop());
            var dialogs = DialogSystem.InstanceOrNull ?? throw new InvalidOperationException("No dialog can show yet.");
            dialogs.Show(texts, button, layout: texts.Length > 1 ? DialogSystem.Layout.TitleContent : DialogSystem.Layout.Title);
            return 0;
        });
    }

    /// <summary>The manager of that name, started by the publisher layer's start-up.</summary>
    static T Manager<T>(string name) where T : Component =>
        AppFacade.Instance.GetManager<T>(name) ?? throw new InvalidOperationException($"The hall's {name} is not running.");

    /// <summary>The function at the index as an action called at most once and then released, or null.</summary>
    static Action? Once(LuaHost lua, int index) => Once<object?>(lua, index, null) is { } once ? () => once(null) : null;

    /// <summary>The same, for an answer whose argument <paramref name="push"/> hands to the function.</summary>
    static Action<T>? Once<T>(LuaHost lua, int index, Func<LuaState, T, int>? push)
    {
        if (lua.Reference(index) is not { } function)
        {
            return null;
        }
        bool called = false;
        return argument =>
        {
            if (called)
            {
                return;
            }
            called = true;
            try
            {
                Guarded("answer", () => lua.Call(function, push is null ? null : state => push(state, argument)));
            }
            finally
            {
                lua.Release(function);
            }
        };
    }

    /// <summary>
    /// Runs a script's function for the host. Its error is the scripts' own: it is logged, and whoever raised the event
    /// or answered the request goes on.
    /// </summary>
    static void Guarded(string what, Action call)
    {
        try
        {
            call();
        }
        catch (LuaScriptException failure)
        {
            Log.Error($"The hall's script failed in {what}: {failure.Message}");
        }
    }

    static int PushAll(LuaState lua, object?[]? values)
    {
        foreach (object? value in values ?? [])
        {
            if (value is null)
            {
                lua.PushNil();
            }
            else
            {
                lua.PushString(value.ToString());
            }
        }
        return values?.Length ?? 0;
    }

    /// <summary>A string-keyed table of the scripts as texts, numbers written as Lua writes them.</summary>
    static Dictionary<string, string>? Fields(LuaState state, int index)
    {
        if (state.Type(index) != LuaType.Table)
        {
            return null;
        }
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        LuaValues.ForEachField(state, index, key =>
        {
            if (state.IsStringOrNumber(-1))
            {
                state.PushCopy(-1); // tolstring would turn the number on the stack into a string
                fields[key] = state.ToString(-1);
                state.Pop(1);
            }
        });
        return fields;
    }
}
