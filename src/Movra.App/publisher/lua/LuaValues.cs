using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

/// <summary>Reading and writing Lua tables from the host.</summary>
static class LuaValues
{
    /// <summary>Room for a few more values: a host function gets only 20 slots, and recursion needs more.</summary>
    public static void Reserve(LuaState lua)
    {
        if (!lua.CheckStack(8))
        {
            throw new InvalidOperationException("The Lua stack is full.");
        }
    }

    /// <summary>The length of the table when its keys are exactly 1 to n, else -1.</summary>
    public static long ArrayLength(LuaState lua, int index)
    {
        index = lua.AbsIndex(index);
        long length = (long)lua.RawLen(index);
        long keys = 0;
        lua.PushNil();
        while (lua.Next(index))
        {
            lua.Pop(1);
            if (!lua.IsInteger(-1) || lua.ToInteger(-1) is var key && (key < 1 || key > length))
            {
                lua.Pop(1);
                return -1;
            }
            keys++;
        }
        return keys == length ? length : -1;
    }

    /// <summary>Each string key of the table with its value on the top of the stack.</summary>
    public static void ForEachField(LuaState lua, int index, Action<string> field)
    {
        index = lua.AbsIndex(index);
        lua.PushNil();
        while (lua.Next(index))
        {
            if (lua.Type(-2) == LuaType.String)
            {
                field(lua.ToString(-2));
            }
            lua.Pop(1);
        }
    }

    /// <summary>A string field of the table at <paramref name="index"/>, or null.</summary>
    public static string? Text(LuaState lua, int index, string key)
    {
        lua.GetField(index, key);
        string? text = lua.IsStringOrNumber(-1) ? lua.ToString(-1) : null;
        lua.Pop(1);
        return text;
    }
}
