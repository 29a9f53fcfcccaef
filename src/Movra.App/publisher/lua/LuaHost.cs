using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

/// <summary>
/// One Lua 5.4 state for the hall's scripts. It opens no library that reaches files, programs or native code: the
/// scripts get the host's members that are bound for them, and modules only through the searcher.
/// </summary>
public sealed partial class LuaHost : IDisposable
{
    // Host functions cannot raise a Lua error themselves: its long jump would cross managed frames. They return
    // true and their results, or false and a message, and this wrapper raises the error inside Lua.
    const string Prelude = """
        local pack, unpack, error, load = table.pack, table.unpack, error, load
        function __movra_wrap(raw)
          return function(...)
            local r = pack(raw(...))
            if r[1] then return unpack(r, 2, r.n) end
            error(r[2], 2)
          end
        end
        -- Text only: compiled chunks could break the interpreter.
        _G.load = function(chunk, name, mode, env) return load(chunk, name, "t", env or _G) end
        dofile, loadfile = nil, nil
        package.loadlib, package.cpath, package.path = nil, "", ""
        package.searchers = { package.searchers[1] }
        """;

    readonly LuaState lua = new(openLibs: false);
    readonly List<LuaFunction> keptAlive = [];
    bool disposed;

    public LuaHost(Func<string, byte[]?> searcher)
    {
        lua.Encoding = System.Text.Encoding.UTF8;
        lua.OpenBasicLibrary();
        lua.OpenPackageLibrary();
        lua.OpenCoroutineLibrary();
        lua.OpenTableLibrary();
        lua.OpenStringLibrary();
        lua.OpenMathLibrary();
        lua.OpenUTF8Library();
        lua.SetTop(0);
        Run(Prelude, "prelude");
        CreateHandleType();
        JsonModule.Register(this);
        ProtobufModule.Register(this);
        AddSearcher(searcher);
    }

    /// <summary>Names a host function for the scripts, as <paramref name="table"/>.<paramref name="name"/>.</summary>
    /// <param name="function">Reads its arguments from the stack and pushes its results, whose count it returns.</param>
    public void Bind(string table, string name, Func<LuaState, int> function)
    {
        if (lua.GetGlobal(table) != LuaType.Table)
        {
            lua.Pop(1);
            lua.NewTable();
            lua.PushCopy(-1);
            lua.SetGlobal(table);
        }
        PushFunction(function);
        lua.SetField(-2, name);
        lua.Pop(1);
    }

    /// <summary>A built-in module: a global table of host functions that <c>require(module)</c> also gives.</summary>
    public void BindModule(string module, params (string Name, Func<LuaState, int> Function)[] functions)
    {
        foreach (var (name, function) in functions)
        {
            Bind(module, name, function);
        }
        lua.GetGlobal("package");
        lua.GetField(-1, "loaded");
        lua.GetGlobal(module);
        lua.SetField(-2, module);
        lua.Pop(2);
    }

    /// <summary>
    /// Requires the module and returns a window onto the globals through which its functions can be read, as a
    /// registry reference. The name goes to <c>require</c> as a value, never as a piece of source.
    /// </summary>
    public int Require(string module)
    {
        lua.GetGlobal("require");
        lua.PushString(module);
        Check(lua.PCall(1, 0, 0), module);
        lua.NewTable();
        lua.NewTable();
        lua.PushGlobalTable();
        lua.SetField(-2, "__index");
        lua.SetMetaTable(-2);
        return lua.Ref(LuaRegistry.Index);
    }

    /// <summary>Calls the function of that name; a name the table does not hold is ignored.</summary>
    public void CallFunction(int table, string name, params ReadOnlySpan<double> arguments)
    {
        if (disposed)
        {
            return;
        }
        lua.RawGetInteger(LuaRegistry.Index, table);
        if (lua.GetField(-1, name) != LuaType.Function)
        {
            lua.Pop(2);
            return;
        }
        lua.Remove(-2);
        foreach (double argument in arguments)
        {
            lua.PushNumber(argument);
        }
        Check(lua.PCall(arguments.Length, 0, 0), name);
    }

    /// <summary>Calls a referenced function with arguments that <paramref name="push"/> puts on the stack.</summary>
    public void Call(int function, Func<LuaState, int>? push = null)
    {
        if (disposed)
        {
            return; // An answer that comes after the hall has closed.
        }
        lua.RawGetInteger(LuaRegistry.Index, function);
        int count = push?.Invoke(lua) ?? 0;
        Check(lua.PCall(count, 0, 0), "callback");
    }

    /// <summary>A reference to the function at that stack index, or null when none is there.</summary>
    public int? Reference(int index)
    {
        if (lua.Type(index) != LuaType.Function)
        {
            return null;
        }
        lua.PushCopy(index);
        return lua.Ref(LuaRegistry.Index);
    }

    public void Release(int reference)
    {
        if (!disposed)
        {
            lua.Unref(LuaRegistry.Index, reference);
        }
    }

    /// <summary>Runs a piece of the host's own source. Nothing from outside is ever spliced into it.</summary>
    public void Run(string source, string name)
    {
        Check(lua.LoadString(source, name), name);
        Check(lua.PCall(0, 0, 0), name);
    }

    public void CollectGarbage() => lua.GarbageCollector(LuaGC.Collect, 0);

    public LuaState State => lua;

    public void Dispose()
    {
        disposed = true;
        lua.Dispose();
    }

    void AddSearcher(Func<string, byte[]?> searcher)
    {
        lua.GetGlobal("package");
        lua.GetField(-1, "searchers");
        PushFunction(state =>
        {
            string module = state.ToString(1);
            if (searcher(module) is not { } source)
            {
                state.PushString($"\n\tno bundle holds '{module}'");
                return 1;
            }
            if (state.LoadBuffer(source, "@" + module, "t") != LuaStatus.OK)
            {
                return 1; // The compile error, which require reports.
            }
            state.PushString(module);
            return 2;
        });
        lua.RawSetInteger(-2, 2);
        lua.Pop(2);
    }

    void PushFunction(Func<LuaState, int> function)
    {
        LuaFunction raw = pointer =>
        {
            var state = LuaState.FromIntPtr(pointer);
            int arguments = state.GetTop();
            try
            {
                int results = function(state);
                state.PushBoolean(true);
                state.Insert(-(results + 1));
                return results + 1;
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                state.SetTop(arguments);
                state.PushBoolean(false);
                state.PushString(failure.Message);
                return 2;
            }
        };
        keptAlive.Add(raw);
        lua.GetGlobal("__movra_wrap");
        lua.PushCFunction(raw);
        Check(lua.PCall(1, 1, 0), "wrap");
    }

    void Check(LuaStatus status, string what)
    {
        if (status != LuaStatus.OK)
        {
            string message = lua.ToString(-1) ?? status.ToString();
            lua.Pop(1);
            throw new LuaScriptException($"{what}: {message}");
        }
    }
}
