using System.Diagnostics;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

/// <summary>
/// One Lua 5.4 state for the hall's scripts. It opens no library that reaches files, programs or native code: the
/// scripts get the host's members that are bound for them, and modules only through the searcher. Every call into
/// the scripts has a budget of instructions and of time; a script that runs over it is stopped for good, since a
/// downloaded script that never returns would otherwise hold the whole application.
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

        -- The budget's watch. Once it has run out, every instruction fails, so that no pcall of the script can
        -- hold on. The debug library goes with it: the scripts get none of it.
        local sethook, getinfo, overdue, stop = debug.sethook, debug.getinfo, __movra_overdue, __movra_stop
        local create, resume, step = coroutine.create, coroutine.resume, __movra_step
        __movra_overdue, __movra_stop, debug, package.loaded.debug = nil, nil, nil, nil
        local watch, stopped
        watch = function()
          if overdue() then
            local info = getinfo(2, "S")
            stop(info and info.source or "?")
            stopped = true
            sethook(watch, "", 1)
            error("stopped: it ran over its budget", 0)
          end
        end
        -- A finalizer runs where no hook fires, in any collection and as the state closes, so the scripts get none.
        local setmetatable, rawget = setmetatable, rawget
        _G.setmetatable = function(object, meta)
          if type(meta) == "table" and rawget(meta, "__gc") ~= nil then
            error("finalizers (__gc) are not offered to the hall's scripts", 2)
          end
          return setmetatable(object, meta)
        end
        -- A message handler runs inside the watch, where no hook fires, so it is not asked once the budget is out.
        local xpcall = xpcall
        _G.xpcall = function(body, handler, ...)
          return xpcall(body, function(message)
            if stopped then return message end
            return handler(message)
          end, ...)
        end
        sethook(watch, "", step)
        -- A hook belongs to one coroutine, so each new one is watched too.
        coroutine.create = function(body)
          local co = create(body)
          sethook(co, watch, "", step)
          return co
        end
        coroutine.wrap = function(body)
          local co = coroutine.create(body)
          return function(...)
            local r = pack(resume(co, ...))
            if r[1] then return unpack(r, 2, r.n) end
            error(r[2], 0)
          end
        end
        __movra_step = nil

        -- The string library matches a pattern in C, where no hook fires, and by backtracking: a pattern with many
        -- repetitions could then outlast any budget. Each search is therefore priced before it runs, at the most
        -- ways that its repeating items (a quantified class, %b, a back reference) can share out the subject, and
        -- refused above a price that the C matcher pays in well under a second.
        local byte, type, tostring, most = string.byte, type, tostring, 1e8
        local quantifiers = { [42] = true, [43] = true, [45] = true, [63] = true } -- * + - ?
        local function repeats(p, from)
          local i, len, k = from, #p, 0
          while i <= len do
            local c, single = byte(p, i), true
            if c == 37 then -- %
              local d = byte(p, i + 1)
              if d == 98 then k, i, single = k + 1, i + 4, false -- %bxy
              elseif d == 102 then i, single = i + 2, false -- %f, then its set as an item of its own
              elseif d and d >= 48 and d <= 57 then k, i, single = k + 1, i + 2, false
              else i = i + 2 end
            elseif c == 91 then -- [set]
              i = i + 1
              if byte(p, i) == 94 then i = i + 1 end
              repeat
                if byte(p, i) == 37 then i = i + 1 end
                i = i + 1
              until i > len or byte(p, i) == 93
              i = i + 1
            elseif c == 40 or c == 41 then i, single = i + 1, false
            else i = i + 1 end
            if single and quantifiers[byte(p, i)] then k, i = k + 1, i + 1 end
          end
          return k
        end
        local function check(s, p, anchors)
          if type(s) == "number" then s = tostring(s) end
          if type(p) == "number" then p = tostring(p) end
          if type(s) ~= "string" or type(p) ~= "string" then return end
          local anchored = anchors and byte(p, 1) == 94
          local k = repeats(p, anchored and 2 or 1)
          -- The calls of the pattern's tail: n + k choose k from one start, n + k + 1 choose k + 1 from every start.
          local n, top = #s, anchored and k or k + 1
          local price = 1
          for j = 1, top do
            price = price * (n + j) / j
            if price > most then
              error("the pattern is too costly to match against a text of " .. n .. " bytes", 3)
            end
          end
        end
        local find, match, gmatch, gsub = string.find, string.match, string.gmatch, string.gsub
        string.find = function(s, p, init, plain, ...)
          if not plain then check(s, p, true) end
          return find(s, p, init, plain, ...)
        end
        string.match = function(s, p, ...)
          check(s, p, true)
          return match(s, p, ...)
        end
        string.gmatch = function(s, p, ...)
          check(s, p, false)
          return gmatch(s, p, ...)
        end
        string.gsub = function(s, p, ...)
          check(s, p, true)
          return gsub(s, p, ...)
        end
        """;

    // The watch looks at the budget after this many instructions.
    const int WatchStep = 10_000;

    readonly LuaState lua = new(openLibs: false);
    readonly List<LuaFunction> keptAlive = [];
    readonly Budget budget;
    bool disposed;
    int depth;
    bool stopReported;
    long instructionsLeft;
    long deadline;

    public LuaHost(Func<string, byte[]?> searcher, Budget? budget = null)
    {
        this.budget = budget ?? new Budget();
        lua.Encoding = System.Text.Encoding.UTF8;
        lua.OpenBasicLibrary();
        lua.OpenPackageLibrary();
        lua.OpenCoroutineLibrary();
        lua.OpenTableLibrary();
        lua.OpenStringLibrary();
        lua.OpenMathLibrary();
        lua.OpenUTF8Library();
        lua.OpenDebugLibrary();
        lua.SetTop(0);
        PushRaw(state =>
        {
            state.PushBoolean(Overdue());
            return 1;
        });
        lua.SetGlobal("__movra_overdue");
        PushRaw(state =>
        {
            StoppedIn ??= state.ToString(1);
            return 0;
        });
        lua.SetGlobal("__movra_stop");
        lua.PushInteger(WatchStep);
        lua.SetGlobal("__movra_step");
        Run(Prelude, "prelude");
        CreateHandleType();
        JsonModule.Register(this);
        ProtobufModule.Register(this);
        AddSearcher(searcher);
    }

    /// <summary>What one call into the scripts may spend, whatever it calls in turn.</summary>
    public sealed record Budget
    {
        /// <summary>Far more than the hall's own scripts take for anything, and a fraction of a second to run.</summary>
        public long Instructions { get; init; } = 100_000_000;

        /// <summary>
        /// How long a call may take, the host functions that it calls included: long enough for a name to resolve or
        /// a busy computer to come back to it, short enough that a stuck start is not mistaken for a hung program.
        /// </summary>
        public TimeSpan Time { get; init; } = TimeSpan.FromSeconds(5);
    }

    /// <summary>The chunk that ran over its budget, such as "@UISkin/Login/Main"; null while the scripts may run.</summary>
    public string? StoppedIn { get; private set; }

    /// <summary>Raised once, when a script has run over its budget and the call into it has returned.</summary>
    public event Action<string>? Stopped;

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
        if (StoppedIn is not null)
        {
            throw new LuaScriptException($"{module}: the scripts were stopped");
        }
        lua.GetGlobal("require");
        lua.PushString(module);
        Check(Budgeted(1), module);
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
        if (disposed || StoppedIn is not null)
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
        Check(Budgeted(arguments.Length), name);
    }

    /// <summary>Calls a referenced function with arguments that <paramref name="push"/> puts on the stack.</summary>
    public void Call(int function, Func<LuaState, int>? push = null)
    {
        if (disposed || StoppedIn is not null)
        {
            return; // An answer that comes after the hall has closed.
        }
        lua.RawGetInteger(LuaRegistry.Index, function);
        int count = push?.Invoke(lua) ?? 0;
        Check(Budgeted(count), "callback");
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
        Check(Budgeted(0), name);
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
            // A script that spends its time in the host's functions would reach its next watch too late.
            if (StoppedIn is null && depth > 0 && Stopwatch.GetTimestamp() > deadline)
            {
                StoppedIn = CallerSource(state);
            }
            if (StoppedIn is not null)
            {
                state.PushBoolean(false);
                state.PushString("stopped: it ran over its budget");
                return 2;
            }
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
        Check(Budgeted(1, 1), "wrap");
    }

    // The budget is the outermost call's: a script that calls the host, which calls the script again, spends it once.
    LuaStatus Budgeted(int arguments, int results = 0)
    {
        if (depth++ == 0)
        {
            instructionsLeft = budget.Instructions;
            deadline = Stopwatch.GetTimestamp() + (long)(budget.Time.TotalSeconds * Stopwatch.Frequency);
        }
        try
        {
            return lua.PCall(arguments, results, 0);
        }
        finally
        {
            depth--;
        }
    }

    bool Overdue()
    {
        instructionsLeft -= WatchStep;
        return StoppedIn is not null || instructionsLeft < 0 || Stopwatch.GetTimestamp() > deadline;
    }

    void Check(LuaStatus status, string what)
    {
        if (status == LuaStatus.OK && StoppedIn is null)
        {
            return;
        }
        string message = status == LuaStatus.OK ? "" : lua.ToString(-1) ?? status.ToString();
        if (status != LuaStatus.OK)
        {
            lua.Pop(1);
        }
        if (StoppedIn is { } stopped)
        {
            message = $"stopped in {stopped}: it ran over its budget of {budget.Instructions} instructions or {budget.Time.TotalSeconds} s";
            if (depth == 0 && !stopReported)
            {
                stopReported = true;
                Stopped?.Invoke(stopped);
            }
        }
        throw new LuaScriptException($"{what}: {message}");
    }

    // Level 1 is the wrapper of the prelude; level 2 the script that called it.
    static string CallerSource(LuaState state)
    {
        var frame = new LuaDebug();
        return state.GetStack(2, ref frame) != 0 && state.GetInfo("S", ref frame) ? frame.Source ?? "?" : "?";
    }

    // A host function that cannot fail, called by the prelude's own code alone.
    void PushRaw(Func<LuaState, int> function)
    {
        LuaFunction raw = pointer => function(LuaState.FromIntPtr(pointer));
        keptAlive.Add(raw);
        lua.PushCFunction(raw);
    }
}
