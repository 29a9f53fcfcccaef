using LuaState = KeraLua.Lua;

namespace Movra.App;

// The configuration, which the scripts read field by field, each a function of the table ConfigInfoMgr.
public static partial class HallBindings
{
    static readonly (string Name, Func<ConfigInfoMgr, object> Read)[] ConfigFields =
    [
        (nameof(ConfigInfoMgr.m_bIsTest), config => config.m_bIsTest),
        (nameof(ConfigInfoMgr.m_nCurVersion), config => config.m_nCurVersion),
        (nameof(ConfigInfoMgr.m_nChannelID), config => config.m_nChannelID),
        (nameof(ConfigInfoMgr.CONFIG_URL_List), config => config.CONFIG_URL_List),
        (nameof(ConfigInfoMgr.CONFIG_URL), config => config.CONFIG_URL),
        (nameof(ConfigInfoMgr.HallServerList), config => config.HallServerList),
        (nameof(ConfigInfoMgr.HttpAdress), config => config.HttpAdress),
        (nameof(ConfigInfoMgr.UISkinBaseID), config => config.UISkinBaseID),
        (nameof(ConfigInfoMgr.UISkinID), config => config.UISkinID),
        (nameof(ConfigInfoMgr.UISkinBaseName), config => config.UISkinBaseName),
        (nameof(ConfigInfoMgr.UISkinName), config => config.UISkinName),
        (nameof(ConfigInfoMgr.LanguageType), config => config.LanguageType),
        (nameof(ConfigInfoMgr.AndroidApkMD5), config => config.AndroidApkMD5),
        (nameof(ConfigInfoMgr.AppUpdateContent), config => config.AppUpdateContent),
        (nameof(ConfigInfoMgr.ResourceUpdateContent), config => config.ResourceUpdateContent),
        (nameof(ConfigInfoMgr.IsActivity), config => config.IsActivity),
        (nameof(ConfigInfoMgr.LoginSuccessJson), config => config.LoginSuccessJson),
        (nameof(ConfigInfoMgr.LosginSuccessType), config => config.LosginSuccessType),
        ("HallServerCount", config => config.HallServerList.Count),
    ];

    static void BindConfig(LuaHost lua)
    {
        static ConfigInfoMgr Config() => Manager<ConfigInfoMgr>(ManagerName.ConfigInfoMgr);
        foreach (var (name, read) in ConfigFields)
        {
            lua.Bind("ConfigInfoMgr", name, state => Push(state, read(Config())));
        }
        lua.Bind("ConfigInfoMgr", "GetLocalLanguage", state =>
        {
            state.PushString(Config().GetLocalLanguage(state.ToString(1) ?? ""));
            return 1;
        });
    }

    /// <summary>A value as the scripts read it: lists become arrays, a server address a table of its fields.</summary>
    static int Push(LuaState state, object value)
    {
        switch (value)
        {
            case bool flag:
                state.PushBoolean(flag);
                break;
            case int number:
                state.PushInteger(number);
                break;
            case string text:
                state.PushString(text);
                break;
            case ServerAddress server:
                state.NewTable();
                if (server.ServerIPAddress is { } address)
                {
                    state.PushString(address.ToString());
                    state.SetField(-2, nameof(ServerAddress.ServerIPAddress));
                }
                state.PushInteger(server.ServerPort);
                state.SetField(-2, nameof(ServerAddress.ServerPort));
                state.PushBoolean(server.IsIPv4);
                state.SetField(-2, nameof(ServerAddress.IsIPv4));
                break;
            case System.Collections.IList list:
                state.NewTable();
                for (int index = 0; index < list.Count; index++)
                {
                    Push(state, list[index]!);
                    state.RawSetInteger(-2, index + 1);
                }
                break;
            default:
                throw new ArgumentException($"{value.GetType().Name} cannot be handed to a script.");
        }
        return 1;
    }
}
