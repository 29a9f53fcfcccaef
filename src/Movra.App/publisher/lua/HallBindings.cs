using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

/// <summary>
/// The host members that the hall's scripts may use, each a function of a table named after its class. Nothing
/// else of the host is reachable from Lua.
/// </summary>
public static class HallBindings
{
    public static void Bind(LuaHost lua, WebDataManager web)
    {
        var events = GlobalDispatcher.GetInstance();
        lua.Bind("GlobalDispatcher", "AddEventListener", state =>
        {
            string type = state.ToString(1);
            int listener = lua.Reference(2) ?? throw new ArgumentException("AddEventListener wants a function");
            events.AddEventListener(type, context => lua.Call(listener, caller => PushAll(caller, context.m_data)));
            return 0;
        });
        lua.Bind("GlobalDispatcher", "DispatchEvent", state =>
        {
            object?[] arguments = [.. Enumerable.Range(2, Math.Max(0, state.GetTop() - 1)).Select(index => (object?)state.ToString(index))];
            events.DispatchEvent(state.ToString(1), arguments);
            return 0;
        });

        var account = DataCommunication.Instance;
        lua.Bind("DataCommunication", "SetAccountData", state =>
        {
            account.SetAccountData(state.IsString(1) ? state.ToString(1) : null, state.IsString(2) ? state.ToString(2) : null);
            return 0;
        });
        lua.Bind("DataCommunication", "SetTutorialState", state =>
        {
            account.nTutorialSceneState = (int)state.ToInteger(1);
            return 0;
        });
        lua.Bind("DataCommunication", "CheckNeedDownLoadSaveData", state =>
        {
            state.PushBoolean(account.CheckNeedDownLoadSaveData());
            return 1;
        });
        lua.Bind("DataCommunication", "DownLoadUserData", state =>
        {
            account.DownLoadUserData(state.ToString(1), (int)state.ToInteger(2), Once(lua, 3), Once(lua, 4));
            return 0;
        });
        lua.Bind("DataCommunication", "UpLoadLocalSaveDataFile", state =>
        {
            var success = Once(lua, 3);
            account.UpLoadLocalSaveDataFile(state.ToString(1), (int)state.ToInteger(2), success is null ? null : _ => success(), Once(lua, 4));
            return 0;
        });

        lua.Bind("PhoneManager", "LaunchLoginActivity", _ =>
        {
            PhoneManager.Instance.LaunchLoginActivity();
            return 0;
        });
        lua.Bind("WebDataManager", "SetAccessToken", state =>
        {
            web.AccessToken = state.ToString(1);
            return 0;
        });
        BindUtil(lua);
        lua.Bind("Log", "Info", state =>
        {
            Log.Info(state.ToString(1));
            return 0;
        });
    }

    // The scripts name files relative to the data folder, and reach none outside it.
    static void BindUtil(LuaHost lua)
    {
        static string Inside(string? relative) => SafePath.Inside(Application.DataPath, relative)
            ?? throw new ArgumentException($"\"{relative}\" is no file of the data folder");
        lua.Bind("Util", "ReadXmlFile", state =>
        {
            state.PushString(Util.ReadXmlFile(Inside(state.ToString(1))));
            return 1;
        });
        lua.Bind("Util", "MD5File", state =>
        {
            state.PushString(Util.MD5File(Inside(state.ToString(1))));
            return 1;
        });
        lua.Bind("Util", "MD5String", state =>
        {
            state.PushString(Util.MD5String(state.ToString(1) ?? ""));
            return 1;
        });
        lua.Bind("Util", "GetCurrentTimeStamp", state =>
        {
            state.PushInteger(Util.GetCurrentTimeStamp());
            return 1;
        });
        lua.Bind("Util", "GetRandNum", state =>
        {
            state.PushInteger(Util.GetRandNum());
            return 1;
        });
    }

    /// <summary>The function at the index as an action called at most once and then released, or null.</summary>
    static Action? Once(LuaHost lua, int index)
    {
        if (lua.Reference(index) is not { } function)
        {
            return null;
        }
        bool called = false;
        return () =>
        {
            if (called)
            {
                return;
            }
            called = true;
            lua.Call(function);
            lua.Release(function);
        };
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
}
