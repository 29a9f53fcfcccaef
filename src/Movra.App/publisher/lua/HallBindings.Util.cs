namespace Movra.App;

// The scripts name files relative to the data folder, and reach none outside it.
public static partial class HallBindings
{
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
        lua.Bind("Util", "GetDataTimeToLuaTable", state =>
        {
            state.PushInteger(Util.GetDataTimeToLuaTable(state.IsString(1) ? state.ToString(1) : null));
            return 1;
        });
        lua.Bind("Util", "IsIPString", state =>
        {
            state.PushBoolean(Util.IsIPString(state.ToString(1) ?? ""));
            return 1;
        });
        lua.Bind("Util", "NetAvailable", state =>
        {
            state.PushBoolean(Util.NetAvailable);
            return 1;
        });
        lua.Bind("Util", "GetRandNum", state =>
        {
            state.PushInteger(Util.GetRandNum());
            return 1;
        });
    }
}
