/*
 * Exercises the Lua host on its own: loading modules, limiting what scripts may consume, and the
 * JSON, protocol buffer and bundle support around it. Tests put module sources into a dictionary
 * that the host's loader reads, then run scripts and look at the outcome. Most results come back
 * through Eval, which passes the value of a Lua expression to a bound C# function. Tests of the
 * limits use a second host from Budgeted, because a host that has been stopped runs nothing more.
 */
using System.Text;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Movra.App;
using FieldType = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;
using Label = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Label;

namespace Movra.Tests.App.Publisher;

public sealed class LuaHostTests : IDisposable
{
    const string Password = "m7Zm1rBb5tAi6rNy4uZp";
    /// <summary>
    /// Module sources by name. The loader looks here when a module is required, so a test can add
    /// entries after the host exists; a name that is missing gives null, and Require throws.
    /// </summary>
    readonly Dictionary<string, string> modules = [];
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so globals set by one
    /// script do not reach another test.
    /// </summary>
    readonly LuaHost lua;

    public LuaHostTests() => lua = new LuaHost(name => modules.TryGetValue(name, out var source) ? Encoding.UTF8.GetBytes(source) : null);

    public void Dispose() => lua.Dispose();

    /// <summary>
    /// Init sets a global of its module, and the test then reads that global from an ordinary
    /// script. Calling the undefined Missing is silently ignored, while requiring an unknown module
    /// throws.
    /// </summary>
    [Fact]
    public void RequireGivesAWindowOntoTheModulesGlobals()
    {
        modules["UICommon/UICommonLoader"] = "function Init() inited = (inited or 0) + 1 end";
        int env = lua.Require("UICommon/UICommonLoader");
        lua.CallFunction(env, "Init");
        lua.CallFunction(env, "Missing");
        Assert.Equal("1", Eval("tostring(inited)"));

        lua.Run("local t = ... ", "noop");
        Assert.Throws<LuaScriptException>(() => lua.Require("UICommon/None"));
    }

    /// <summary>
    /// Pasted into source text, this name would close its quotes and run error('ran'). It has to
    /// reach the loader unchanged and find the entry stored under it.
    /// </summary>
    [Fact]
    public void AModuleNameIsAValueNotSource()
    {
        modules["UICommon/x'..error('ran')..'"] = "named = true";
        lua.Require("UICommon/x'..error('ran')..'");
        Assert.Equal("true", Eval("tostring(named)"));
    }

    /// <summary>
    /// Each loop tries to outlive the stop in another way: by catching the error, recursing through
    /// pcall, moving into a coroutine, looping in the error handler, or running as a separately
    /// loaded chunk.
    /// </summary>
    [Theory]
    [InlineData("while true do end")]
    [InlineData("while true do pcall(function() while true do end end) end")]
    [InlineData("local function f() return pcall(f) end while true do f() end")]
    [InlineData("local co = coroutine.create(function() while true do end end) while true do coroutine.resume(co) end")]
    [InlineData("coroutine.wrap(function() while true do end end)()")]
    [InlineData("while true do xpcall(function() while true do end end, function() while true do end end) end")]
    [InlineData("load('while true do end')()")]
    public async Task StopsAScriptThatNeverReturnsHoweverItHides(string endless)
    {
        modules["UISkin/Login/Main"] = endless;
        modules["UICommon/Window"] = "function Beat() beats = (beats or 0) + 1 end";
        // Stopped by its instructions alone, however busy the computer is.
        using var host = Budgeted(new() { Instructions = 5_000_000, Time = TimeSpan.FromHours(1) });
        var stopped = new List<string>();
        host.Stopped += stopped.Add;
        int window = host.Require("UICommon/Window");

        // A script that escaped the watch would hang the test; this fails it instead.
        var failure = await Assert.ThrowsAsync<LuaScriptException>(() =>
            Task.Run(() => host.Require("UISkin/Login/Main")).WaitAsync(TimeSpan.FromMinutes(2)));

        Assert.Contains("budget", failure.Message);
        // The name reported is that of the chunk that was running. A module carries "@" and its
        // name; a string passed to load is named by its own text.
        Assert.Equal(endless.StartsWith("load", StringComparison.Ordinal) ? "while true do end" : "@UISkin/Login/Main", Assert.Single(stopped));
        // Stopped for good: nothing of the scripts runs again, and nothing waits on them.
        host.CallFunction(window, "Beat");
        Assert.Throws<LuaScriptException>(() => host.Require("UICommon/Window"));
        // The refused calls above do not raise Stopped a second time.
        Assert.Single(stopped);
    }

    /// <summary>
    /// Thirty repeated items can share forty letters in a vast number of ways, and all are tried
    /// because no "b" follows. That work happens inside a single library call, so counting the
    /// script's instructions alone would not end it.
    /// </summary>
    [Theory]
    [InlineData("s:find(string.rep('a*', 30) .. 'b')")]
    [InlineData("string.match(s, string.rep('a-', 30) .. 'b')")]
    [InlineData("for _ in s:gmatch(string.rep('[a]?', 30) .. 'b') do end")]
    [InlineData("s:gsub(string.rep('(a*)', 30) .. '%1b', '')")]
    public async Task StopsAPatternThatNeverEnds(string search)
    {
        modules["UISkin/Login/Main"] = $"local s = string.rep('a', 40) while true do {search} end";
        using var host = Budgeted(new() { Time = TimeSpan.FromSeconds(2) });
        var failure = await Assert.ThrowsAsync<LuaScriptException>(() =>
            Task.Run(() => host.Require("UISkin/Login/Main")).WaitAsync(TimeSpan.FromSeconds(60)));
        Assert.Contains("too costly", failure.Message);
    }

    /// <summary>
    /// The long subjects, 10,000 letters and 5,000 dashes, need many steps without runaway
    /// backtracking and must not be refused. Near the end, '*' is found as plain text at position 3
    /// of '[a*]', and adding 3 gives the 6. The extra parentheses cut calls with several results
    /// down to one, so that each fills one place.
    /// </summary>
    [Fact]
    public void OrdinaryPatternsStillMatch() => Assert.Equal("7 x 12 y-z a tail 2 6 [a*", Eval("""
        table.concat({
          (select(3, ('key=7;'):find('(%d+)'))),
          (('  x  '):match('^%s*(.-)%s*$')),
          (string.rep('a', 10000) .. '12'):match('%d+'),
          (('y z'):gsub(' ', '-')),
          ('f(a(b)c)'):match('%b()'):sub(2, 2),
          (string.rep('-', 5000) .. 'tail'):match('[%a]+$'),
          select(2, ('a b'):gsub('%w', '%0')),
          ('[a*]'):find('*', 1, true) + 3,
          ('[a*]'):sub(1, 3),
        }, ' ')
        """));

    /// <summary>
    /// A finalizer would run whenever the collector chose, outside a counted call, so setmetatable
    /// refuses __gc. The second check shows that other metatables still work.
    /// </summary>
    [Fact]
    public void OffersNoFinalizerThatCouldRunOutsideTheBudget()
    {
        var failure = Assert.Throws<LuaScriptException>(() =>
            lua.Run("setmetatable({}, { __gc = function() while true do end end }) collectgarbage()", "finalizer"));
        Assert.Contains("__gc", failure.Message);
        Assert.Equal("true", Eval("tostring(getmetatable(setmetatable({}, { __index = {} })) ~= nil)"));
    }

    /// <summary>
    /// The script spends its time sleeping in the host and executes few instructions, so the time
    /// limit has to end it. With waits of 50 ms, 200 ms are used up after about four calls.
    /// </summary>
    [Fact]
    public async Task StopsAScriptThatOutlastsItsTimeInTheHost()
    {
        using var host = Budgeted(new() { Time = TimeSpan.FromMilliseconds(200) });
        host.Bind("Slow", "Wait", _ =>
        {
            Thread.Sleep(50);
            return 0;
        });
        var taken = System.Diagnostics.Stopwatch.StartNew();
        await Assert.ThrowsAsync<LuaScriptException>(() =>
            Task.Run(() => host.Run("while true do Slow.Wait() end", "slow")).WaitAsync(TimeSpan.FromMinutes(2)));
        Assert.True(taken.Elapsed >= TimeSpan.FromMilliseconds(200));
        // A chunk started with Run is reported under the name it was given, without the "@" of a
        // module.
        Assert.Equal("slow", host.StoppedIn);
    }

    /// <summary>
    /// The budget begins anew with each call. One call makes 20,000 passes, well within a million
    /// instructions, but 200 calls make four million and would exhaust a budget that added up.
    /// </summary>
    [Fact]
    public void AScriptWithinItsBudgetRunsAsOftenAsItIsCalled()
    {
        modules["UICommon/Steps"] = "function Step() for i = 1, 20000 do end end";
        using var host = Budgeted(new() { Instructions = 1_000_000 });
        int globals = host.Require("UICommon/Steps");
        for (int call = 0; call < 200; call++)
        {
            host.CallFunction(globals, "Step");
        }
        Assert.Null(host.StoppedIn);
    }

    /// <summary>
    /// Shares the module dictionary with the ordinary host; the caller disposes of the result.
    /// </summary>
    LuaHost Budgeted(LuaHost.Budget budget) =>
        new(name => modules.TryGetValue(name, out var source) ? Encoding.UTF8.GetBytes(source) : null, budget);

    /// <summary>
    /// The package.loadlib case indexes package, so that table must be present and only its
    /// function missing.
    /// </summary>
    [Theory]
    [InlineData("io")]
    [InlineData("os")]
    [InlineData("dofile")]
    [InlineData("loadfile")]
    [InlineData("debug")]
    [InlineData("package.loadlib")]
    public void OpensNothingThatReachesFilesOrNativeCode(string name) => Assert.Equal("nil", Eval($"type({name}) == 'nil' and 'nil' or 'there'"));

    /// <summary>
    /// The dump itself succeeds; it is load that must return nil for the binary text.
    /// </summary>
    [Fact]
    public void RefusesCompiledChunks() => Assert.Equal("false", Eval("tostring(load(string.dump(function() end)) ~= nil)"));

    /// <summary>
    /// The exception must not escape through Run: the script catches it with pcall and finds the
    /// message in the second result.
    /// </summary>
    [Fact]
    public void AHostFunctionsErrorIsALuaError()
    {
        lua.Bind("Host", "Fail", _ => throw new InvalidOperationException("refused"));
        Assert.Contains("refused", Eval("select(2, pcall(Host.Fail))"));
    }

    /// <summary>
    /// An empty table is written as {} and not as []. Broken JSON and a table that contains itself
    /// must both end in an error that pcall catches, the latter instead of endless recursion.
    /// </summary>
    [Fact]
    public void EncodesAndDecodesJson()
    {
        Assert.Equal("""{"a":[1,2.5,"三",{}]}""", Eval("""rapidjson.encode({a = {1, 2.5, "三", {}}})"""));
        Assert.Equal("3|x|true", Eval("""(function() local v = require('rapidjson').decode('{"n":3,"s":["x"],"t":true}') return v.n .. '|' .. v.s[1] .. '|' .. tostring(v.t) end)()"""));
        Assert.Contains("false", Eval("tostring(pcall(rapidjson.decode, '{'))"));
        Assert.Contains("false", Eval("tostring((function() local t = {} t.t = t return pcall(rapidjson.encode, t) end)())"));
    }

    [Fact]
    public void EncodesAndDecodesProtocolBuffers()
    {
        var login = new DescriptorProto { Name = "Login" };
        login.Field.Add(new FieldDescriptorProto { Name = "userId", Number = 1, Type = FieldType.Int64, Label = Label.Optional });
        login.Field.Add(new FieldDescriptorProto { Name = "name", Number = 2, Type = FieldType.String, Label = Label.Optional });
        login.Field.Add(new FieldDescriptorProto { Name = "scores", Number = 3, Type = FieldType.Sint32, Label = Label.Repeated });
        // The leading dot marks a fully qualified name, here that of the message itself, so a
        // Login can hold another Login.
        login.Field.Add(new FieldDescriptorProto { Name = "inner", Number = 4, Type = FieldType.Message, TypeName = ".hall.Login", Label = Label.Optional });
        var set = new FileDescriptorSet();
        set.File.Add(new FileDescriptorProto { Name = "hall.proto", Package = "hall", MessageType = { login } });
        // Binary data cannot simply be written into the script, so a bound function hands it over;
        // the 1 it returns is the number of Lua results.
        lua.Bind("Test", "Descriptor", state =>
        {
            state.PushBuffer(set.ToByteArray());
            return 1;
        });

        // The type name is accepted with and without its leading dot. The values cover a negative
        // number in a repeated field and a nested message, whose userId is the closing 9.
        Assert.Equal("12345|佐藤|-2,7|9", Eval("""
            (function()
              pb.load(Test.Descriptor())
              local bytes = pb.encode("hall.Login", { userId = 12345, name = "佐藤", scores = { -2, 7 }, inner = { userId = 9 } })
              local m = pb.decode(".hall.Login", bytes)
              return m.userId .. "|" .. m.name .. "|" .. table.concat(m.scores, ",") .. "|" .. m.inner.userId
            end)()
            """));
        // Both bytes announce that another follows, so the first field tag never ends and decoding
        // must fail.
        Assert.Contains("false", Eval("tostring(pcall(pb.decode, 'hall.Login', '\\255\\255'))"));
    }

    [Fact]
    public void ReadsModulesFromBundlesAndRefusesADamagedOne()
    {
        string root = Directory.CreateTempSubdirectory("movra-lua").FullName + "/";
        try
        {
            var loader = new LuaLoader(root, Password) { SkinGroup = "Hall_Zoh" };
            Write(loader.BundlePath("Hall_Common")!, LuaBundle.Pack([new("Base/RenderMgr", "x = 1"u8.ToArray())], Password));
            // Long enough that its length alone does not give it away, so the refusal has to come
            // from its content.
            Write(loader.BundlePath("Hall_Zoh")!, [.. Encoding.UTF8.GetBytes("not a bundle at all, but long enough")]);
            Assert.EndsWith("UIResources/hall_common/lua/hall_common_lua.bundle", loader.BundlePath("Hall_Common"));

            Assert.True(loader.AddBundle("Hall_Common"));
            Assert.False(loader.AddBundle("Hall_Zoh"));
            // The first part of the name selects the bundle and the rest is looked up inside it:
            // UICommon leads to Hall_Common, where the entry is called Base/RenderMgr. An unknown
            // first part, or none, gives null.
            Assert.Equal("x = 1", Encoding.UTF8.GetString(loader.ReadFile("UICommon/Base/RenderMgr")!));
            Assert.Null(loader.ReadFile("UISkin/Login/Main"));
            Assert.Null(loader.ReadFile("Other/RenderMgr"));
            Assert.Null(loader.ReadFile("RenderMgr"));
            Assert.Null(loader.BundlePath("../x"));
            loader.RemoveBundle("Hall_Common");
            Assert.Null(loader.ReadFile("UICommon/Base/RenderMgr"));
            // A wrong password gives null, not an exception.
            Assert.Null(LuaBundle.Open(LuaBundle.Pack([new("a", [1])], Password), "another password of 20"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The bundle path lies several folders below an empty root, so these have to be made first.
    /// </summary>
    static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SafeFile.Replace(path, bytes);
    }

    /// <summary>
    /// The expression is pasted in as the argument of Test.Result, so it must be a single Lua
    /// expression; where it yields several values, only the first is read. A script error leaves as
    /// an exception from Run, before an old result could be returned.
    /// </summary>
    string Eval(string expression)
    {
        lua.Bind("Test", "Result", state =>
        {
            Result = state.ToString(1);
            return 0;
        });
        lua.Run($"Test.Result({expression})", "test");
        return Result;
    }

    string Result { get; set; } = "";
}
