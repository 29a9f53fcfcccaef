using System.Runtime.InteropServices;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

// Host objects reach the scripts as opaque handles: a userdata that holds only a number, which this host maps to the
// object. A script cannot forge one, nor reach into it; the collector's "__gc" lets go of the object.
public sealed partial class LuaHost
{
    const string HandleType = "movra.handle";

    readonly Dictionary<long, object> handles = [];
    readonly Dictionary<Type, Action<object, string, int>> fieldSetters = [];
    long lastHandle;

    /// <summary>Pushes a handle to the object, or nil for none.</summary>
    public void PushHandle(object? value)
    {
        if (value is null)
        {
            lua.PushNil();
            return;
        }
        long key = ++lastHandle;
        handles[key] = value;
        Marshal.WriteInt64(lua.NewUserData(sizeof(long)), key);
        lua.GetMetaTable(HandleType);
        lua.SetMetaTable(-2);
    }

    /// <summary>The object behind the handle at that index, when it is one of type T.</summary>
    public T? ToHandle<T>(int index) where T : class
    {
        IntPtr block = lua.TestUserData(index, HandleType);
        return block == IntPtr.Zero ? null : handles.GetValueOrDefault(Marshal.ReadInt64(block)) as T;
    }

    /// <summary>
    /// Lets the scripts assign <c>handle.field = value</c> on objects of type T; <paramref name="set"/> gets the
    /// object, the field's name and the value's stack index, and throws for a field that it does not know.
    /// </summary>
    public void BindFields<T>(Action<T, string, int> set) where T : class =>
        fieldSetters[typeof(T)] = (target, field, value) => set((T)target, field, value);

    /// <summary>How many objects the scripts hold handles to, for tests.</summary>
    public int HandleCount => handles.Count;

    void CreateHandleType()
    {
        lua.NewMetaTable(HandleType);
        PushFunction(state =>
        {
            IntPtr block = state.TestUserData(1, HandleType);
            if (block != IntPtr.Zero)
            {
                handles.Remove(Marshal.ReadInt64(block));
            }
            return 0;
        });
        lua.SetField(-2, "__gc");
        PushFunction(state =>
        {
            state.PushBoolean(ToHandle<object>(1) is { } left && ReferenceEquals(left, ToHandle<object>(2)));
            return 1;
        });
        lua.SetField(-2, "__eq");
        PushFunction(state =>
        {
            state.PushString(ToHandle<object>(1) is { } value ? value.GetType().Name : "gone");
            return 1;
        });
        lua.SetField(-2, "__tostring");
        PushFunction(state =>
        {
            var target = ToHandle<object>(1) ?? throw new ArgumentException("That object is gone.");
            string field = state.IsString(2) ? state.ToString(2) : "";
            if (!fieldSetters.TryGetValue(target.GetType(), out var set))
            {
                throw new ArgumentException($"A {target.GetType().Name} has no field that a script may set.");
            }
            set(target, field, 3);
            return 0;
        });
        lua.SetField(-2, "__newindex");
        // Reading a field that does not exist gives nil, as for a table.
        PushFunction(_ => 0);
        lua.SetField(-2, "__index");
        lua.PushString("locked");
        lua.SetField(-2, "__metatable");
        lua.Pop(1);
    }
}
