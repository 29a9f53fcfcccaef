/*
 * Sends web requests to small local servers and checks that each ends in the right callback. The
 * first test goes from Lua through HallBindings to WebDataManager, which has to be registered with
 * its config before the script runs. The other two call WebDataManager directly, to test its size
 * limit and its patience with a silent server. Callbacks need frames, so every test waits a little
 * and steps in a loop with an upper bound.
 */
using Microsoft.AspNetCore.Http;
using Movra.App;

namespace Movra.Tests.App.Publisher;

/// <summary>The scripts' own HTTP requests, through the bindings.</summary>
public sealed class ScriptRequestTests : WorldTest
{
    readonly LuaHost lua = new(_ => null);

    public override void Dispose()
    {
        lua.Dispose();
        base.Dispose();
    }

    [Fact]
    public async Task SendsAFormInTableOrderAndReportsFailuresWithoutAnAnswer()
    {
        var received = new List<string>();
        await using var server = await HostileServer.Start(async context =>
        {
            if (context.Request.Path == "/refused")
            {
                context.Response.StatusCode = 500;
                return;
            }
            var form = await context.Request.ReadFormAsync();
            // The server handles requests on its own threads, so the list is locked while it
            // grows.
            lock (received)
            {
                received.Add(string.Join(",", form.Select(field => $"{field.Key}={field.Value}")));
            }
            // Echoes the Authorization header, which shows the test that the access token went
            // along.
            await context.Response.WriteAsync("echo " + context.Request.Headers.Authorization);
        });
        var config = AppFacade.Instance.AddManager(ManagerName.ConfigInfoMgr, () => new ConfigInfoMgr { HttpAdress = server.Address });
        AppFacade.Instance.AddManager(ManagerName.WebData, () => new WebDataManager { Config = config, AccessToken = "secret" });
        HallBindings.Bind(lua);
        // With two dollar signs, single braces are plain text and double ones insert a value. The
        // nested Lua tables therefore need the space between their braces.
        lua.Run($$"""
            local base = "{{server.Address}}"
            answers = {}
            WebDataManager.BeginLuaReqWebURLForm(base .. "/form", { { "c", 3 }, { "a", "一" }, { "b", "two" } },
              function(response) answers.form = response.status .. " " .. response.text end)
            WebDataManager.BeginLuaReqWebURL(base .. "/refused", function() answers.refused = "answered" end,
              function(...) answers.refused = "failed with " .. select("#", ...) end)
            WebDataManager.BeginLuaReqWebURL("", function() answers.empty = true end, function() answers.empty = true end)
            WebDataManager.BeginLuaReqWebURL("http://example.com/", nil, function() answers.plain = "refused" end)
            badForm = pcall(WebDataManager.BeginLuaReqWebURLForm, base .. "/form", { { "a", 1 }, "b" })
            """, "requests");
        // Eval gives \"false\" until all three answers are set. The request with the empty address
        // isn't waited for, since it must call neither function.
        for (int frame = 0; frame < 300 && Eval("answers.form and answers.refused and answers.plain") == "false"; frame++)
        {
            await Task.Delay(5);
            Step();
        }
        Assert.Equal("200 echo Bearer secret", Eval("answers.form"));
        // The failure function is called with no arguments, not even the status 500.
        Assert.Equal("failed with 0", Eval("answers.refused"));
        // Plain http to an outside host fails, while the loopback server's http address was
        // accepted above.
        Assert.Equal("refused", Eval("answers.plain"));
        Assert.Equal("false", Eval("answers.empty"));
        Assert.Equal("false", Eval("badForm"));
        // The fields arrive as c, a, b, so they keep the order of the table and aren't sorted. The
        // single entry also shows that the malformed form was never sent.
        Assert.Equal(["c=3,a=一,b=two"], received);
        Assert.Contains(Logged, entry => entry.Message == "web url null");
        Logged.Clear();
    }

    [Fact]
    public async Task AnAnswerLongerThanTheLimitFailsTheRequest()
    {
        await using var server = await HostileServer.Start(async context =>
        {
            // /short is exactly as long as the limit of 1 MiB, and the other two are three times
            // as long.
            int length = context.Request.Path == "/short" ? 1 << 20 : 3 << 20;
            // Only /declared states its length in advance; for /chunked the client must count the
            // bytes as they come.
            if (context.Request.Path == "/declared")
            {
                context.Response.ContentLength = length;
            }
            byte[] block = new byte[64 << 10];
            for (int sent = 0; sent < length; sent += block.Length)
            {
                await context.Response.Body.WriteAsync(block);
            }
        });
        var web = new WebDataManager { Config = new ConfigInfoMgr(), BodyLimit = 1 << 20 };
        var outcomes = new Dictionary<string, string>();
        foreach (string path in new[] { "/short", "/declared", "/chunked" })
        {
            web.BeginReqWebURL(server.Address + path, response => outcomes[path] = response.Bytes.Length.ToString(),
                () => outcomes[path] = "failed");
        }
        for (int frame = 0; frame < 500 && outcomes.Count < 3; frame++)
        {
            await Task.Delay(10);
            Step();
        }
        Assert.Equal((1 << 20).ToString(), outcomes["/short"]);
        Assert.Equal("failed", outcomes["/declared"]);
        Assert.Equal("failed", outcomes["/chunked"]);
        Logged.Clear();
    }

    [Fact]
    public async Task ASilentServerFailsTheRequestLongBeforeADownloadWould()
    {
        // The listener takes a connection but never writes, so the client sees neither an answer
        // nor an error.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        var accepted = silent.AcceptTcpClientAsync(); // Takes the connection and says nothing.
        var config = new ConfigInfoMgr();
        // The request timeout of 30 seconds is longer than the 10 seconds the test waits, so only
        // the 300 ms of AnswerPatience can make it pass.
        var web = new WebDataManager
        {
            Config = config,
            RequestTimeout = TimeSpan.FromSeconds(30),
            AnswerPatience = TimeSpan.FromMilliseconds(300),
        };
        bool answered = false, failed = false;
        web.BeginReqWebURL($"http://127.0.0.1:{((System.Net.IPEndPoint)silent.LocalEndpoint).Port}/ConfigData.xml",
            _ => answered = true, () => failed = true);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!failed && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            await Task.Delay(10);
            Step();
        }
        Assert.True(failed);
        Assert.False(answered);
        (await accepted).Dispose();
        Logged.Clear();
    }

    /// <summary>
    /// Evaluates a Lua expression and returns it as text; nil and false both give \"false\". The
    /// result is read from the top of the stack and popped, so repeated calls don't fill the stack.
    /// </summary>
    string Eval(string expression)
    {
        lua.Run($"result = tostring({expression} or false)", "eval");
        lua.State.GetGlobal("result");
        string result = lua.State.ToString(-1);
        lua.State.Pop(1);
        return result;
    }
}
