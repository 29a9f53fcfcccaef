/*
 * Offers the host's Util members to the Lua scripts as functions of a global table named Util.
 * BindUtil, which Bind calls, registers the plain functions and then the groups for bytes, times
 * and addresses. Each function reads its arguments from the stack by position, pushes its results
 * and returns their count. An exception thrown on the way becomes a Lua error in the calling
 * script, through the wrapper that LuaHost puts around bound functions.
 */
using LuaState = KeraLua.Lua;

namespace Movra.App;

// The scripts name files relative to the data folder, and reach none outside the hall's own folder in it: the
// account's saves, the settings and the server's records are none of theirs.
public static partial class HallBindings
{
    static void BindUtil(LuaHost lua)
    {
        // Splits off the first segment and demands that it equal HallFolder exactly, then has
        // SafePath check the rest. A null, a bare name without a slash, another first segment or a
        // null from SafePath all end in the exception, so callers get a usable path or none.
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
            // Only a real string is passed on; nil, a missing argument or a number gives null.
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
        BindUtilBytes(lua, Inside);
        BindUtilTimes(lua);
        BindUtilAddresses(lua);
    }

    // Bytes travel as Lua strings, which cannot change, so the scramble gives its result back.
    static void BindUtilBytes(LuaHost lua, Func<string?, string> inside)
    {
        lua.Bind("Util", "UnPackFile", state =>
        {
            // PushBuffer keeps the bytes as they are, where PushString would re-encode them as
            // text.
            state.PushBuffer(Util.UnPackFile(inside(state.ToString(1))));
            return 1;
        });
        lua.Bind("Util", "PackBytes", state =>
        {
            byte[] data = state.ToBuffer(1) ?? [];
            // PackBytes works in place on the managed copy, so the same array is pushed afterwards
            // and the script's own string keeps its old content.
            Util.PackBytes(data, data.Length);
            state.PushBuffer(data);
            return 1;
        });
        lua.Bind("Util", "EncryptionPage", state =>
        {
            // The emptiness test comes first so that an empty name answers false; Inside would
            // throw for it.
            state.PushBoolean(!string.IsNullOrEmpty(state.ToString(1)) && Util.EncryptionPage(inside(state.ToString(1))));
            return 1;
        });
        lua.Bind("Util", "ByteArrayToString", state =>
        {
            // Nil is caught before ToBuffer, whose conversion would turn it into the text "nil".
            state.PushString(Util.ByteArrayToString(state.IsNil(1) ? null : state.ToBuffer(1)));
            return 1;
        });
        lua.Bind("Util", "JudgmentToRemoveBOM", state =>
        {
            if (Util.JudgmentToRemoveBOM(state.IsNil(1) ? null : state.ToBuffer(1)) is { } text)
            {
                state.PushString(text);
            }
            else
            {
                state.PushNil();
            }
            return 1;
        });
        lua.Bind("Util", "UnzipFile", state =>
        {
            // The folder may be named by a trailing "/", which the data folder's check would drop.
            string folder = state.ToString(2) ?? "";
            string target = inside(folder) + (folder.EndsWith('/') ? "/" : "");
            // Both names are checked before UnzipFile starts, so a refused one raises an error
            // with nothing unpacked.
            state.PushBoolean(Util.UnzipFile(inside(state.ToString(1)), target));
            return 1;
        });
    }

    // A moment travels as Lua's own date table: year, month, day, hour, min and sec.
    static void BindUtilTimes(LuaHost lua)
    {
        lua.Bind("Util", "GetFixedTimeStamp", state =>
        {
            state.PushInteger(Util.GetFixedTimeStamp(DateOf(state, 1)));
            return 1;
        });
        lua.Bind("Util", "GetDateTimeByTimeStamp", state =>
        {
            // A value that is no number reads as 0 here, without an error.
            var moment = Util.GetDateTimeByTimeStamp(state.ToInteger(1));
            state.NewTable();
            foreach (var (field, value) in new[]
            {
                ("year", moment.Year), ("month", moment.Month), ("day", moment.Day),
                ("hour", moment.Hour), ("min", moment.Minute), ("sec", moment.Second),
            })
            {
                state.PushInteger(value);
                // SetField pops the value and leaves the table on top, ready for the next field
                // and finally as the single result.
                state.SetField(-2, field);
            }
            return 1;
        });
    }

    /// <summary>
    /// Missing fields fall back to the first day or to midnight: year 2024 and month 3 alone give 1
    /// March 2024, 00:00:00. Parts must be whole numbers, as a Lua float arrives as "3.0" and fails
    /// to parse. Nothing rolls over: month 13 throws.
    /// </summary>
    static DateTime DateOf(LuaState state, int index)
    {
        var fields = Fields(state, index) ?? throw new ArgumentException("a date is a table of year, month and day");
        int Part(string name, int fallback) =>
            fields.TryGetValue(name, out string? text) ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : fallback;
        return new DateTime(Part("year", 1), Part("month", 1), Part("day", 1), Part("hour", 0), Part("min", 0), Part("sec", 0));
    }

    // Name look-ups block the frame, as they do for the host.
    static void BindUtilAddresses(LuaHost lua)
    {
        lua.Bind("Util", "GetUserIP", state =>
        {
            if (Util.GetUserIP() is { } address)
            {
                state.PushString(address);
            }
            else
            {
                state.PushNil();
            }
            return 1;
        });
        lua.Bind("Util", "ServerAddressParse", state =>
            Push(state, Util.ServerAddressParse(state.ToString(1) ?? "", (int)state.ToInteger(2))));
        lua.Bind("Util", "ParseHostAddresses", state =>
        {
            var server = new ServerAddress();
            int attempts = (int)state.ToInteger(2);
            // Lua has no reference parameters, so the updated count goes back as a second result
            // after the server. The count of 2 relies on Push leaving exactly one value.
            Util.ParseHostAddresses(server, state.ToString(1) ?? "", ref attempts);
            Push(state, server);
            state.PushInteger(attempts);
            return 2;
        });
        lua.Bind("Util", "GetThePhoneScreenZoom", state =>
        {
            var zoom = Util.GetThePhoneScreenZoom();
            state.NewTable();
            foreach (var (field, value) in new[] { ("x", zoom.X), ("y", zoom.Y), ("z", zoom.Z) })
            {
                state.PushNumber(value);
                state.SetField(-2, field);
            }
            return 1;
        });
    }
}
