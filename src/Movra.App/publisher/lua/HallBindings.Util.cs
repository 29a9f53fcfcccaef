namespace Movra.App;

// The scripts name files relative to the data folder, and reach none outside the hall's own folder in it: the
// account's saves, the settings and the server's records are none of theirs.
public static partial class HallBindings
{
    static void BindUtil(LuaHost lua)
    {
        static string Inside(string? relative) =>
            (relative?.Replace('\\', '/').Split('/', 2) is [PathDefine.HallFolder, var rest]
                ? SafePath.Inside(Path.Combine(Application.DataPath, PathDefine.HallFolder), rest)
                : null)
            ?? throw new ArgumentException($"\"{relative}\" is no file of the hall's folder");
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
