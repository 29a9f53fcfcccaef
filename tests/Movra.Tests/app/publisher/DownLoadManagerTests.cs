/*
 * Checks the download queue against servers on this computer: requests run in the order they were
 * added, an address is fetched once, and callbacks may be null. DownLoadManager sits on a scene
 * node, so the tests run frames with Step and wait a little between them for the answers. The
 * callbacks write into local lists, and the order and number of entries there is what gets
 * checked.
 */
using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

public sealed class DownLoadManagerTests : WorldTest
{
    [Fact]
    public async Task FetchesEachAddressOnceInOrderAndSkipsMissingCallbacks()
    {
        string folder = Directory.CreateTempSubdirectory("movra-download").FullName;
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = folder, ResourceFolder = folder });
        var config = new ConfigInfoMgr();
        var downloads = new DownLoadManager { Web = new WebDataManager { Config = config } };
        Scenes.Keep(new Node("GameManager").Having(config).Having(downloads));
        string xml = server.HttpAddress + "/Phone/AssetBundle/Android/XML/";
        var events = new List<string>();

        downloads.AddWWWRequest(xml + "ConfigData.xml", load => events.Add("config " + (load is not null)));
        // The address is already queued, so this request adds no download: its progress callback
        // gets 0 and its other two are not called.
        downloads.AddWWWRequest(xml + "ConfigData.xml", _ => events.Add("twice"), _ => events.Add("twice"), progress => events.Add("wait " + progress));
        downloads.AddWWWRequest(xml + "HallUiConfig.xml", null, null, null);
        downloads.AddWWWRequest(xml + "UpdateApp.xml", load => events.Add("update"));
        downloads.AddWWWRequest(xml + "None.xml", null, error => events.Add("none failed"));
        // Four events are due: the progress 0, the config, the update and the failure.
        // HallUiConfig has no callbacks and so leaves no trace.
        for (int frame = 0; frame < 500 && events.Count < 4; frame++)
        {
            await Task.Delay(5);
            Step();
        }
        // A finished address answers inside the call, with null in place of a load, so no Step is
        // needed before the assertion. A null callback is accepted here as well.
        downloads.AddWWWRequest(xml + "ConfigData.xml", load => events.Add("again " + (load is null)));
        downloads.AddWWWRequest(xml + "ConfigData.xml", null);
        Assert.Equal(["wait 0", "config True", "update", "none failed", "again True"], events);
        Directory.Delete(folder, recursive: true);
        Logged.Clear();
    }

    [Fact]
    public async Task ReportsProgressEveryFrameWhileTheBodyComesAndHandsOnTheErrorText()
    {
        const int Half = 32 * 1024;
        // Holds back the second half of the body until the test completes it, which keeps the
        // download at exactly 0.5 for as long as the test needs.
        var rest = new TaskCompletionSource();
        await using var server = await HostileServer.Start(async context =>
        {
            if (context.Request.Path == "/missing")
            {
                context.Response.StatusCode = 404;
                return;
            }
            context.Response.ContentLength = 2 * Half;
            await context.Response.Body.WriteAsync(new byte[Half]);
            await context.Response.Body.FlushAsync();
            await rest.Task;
            await context.Response.Body.WriteAsync(new byte[Half]);
        });
        var downloads = new DownLoadManager { Web = new WebDataManager { Config = new ConfigInfoMgr() } };
        Scenes.Keep(new Node("GameManager").Having(downloads));
        var progress = new List<float>();
        int bytes = -1;
        string? error = null;
        downloads.AddWWWRequest(server.Address + "/slow", load => bytes = load!.www.Bytes.Length, null, progress.Add);
        downloads.AddWWWRequest(server.Address + "/missing", null, failure => error = failure);

        for (int frame = 0; frame < 2000 && !progress.Contains(0.5f); frame++)
        {
            await Task.Delay(2);
            Step();
        }
        int halfway = progress.Count;
        // No byte arrives during these two frames, so the two extra reports show that progress
        // comes per frame and not per piece received.
        Step();
        Step();
        Assert.Equal(halfway + 2, progress.Count);
        Assert.Equal(0.5f, progress[^1]);
        rest.SetResult();
        // The missing address was queued second, so its error also tells that the slow download
        // has finished.
        for (int frame = 0; frame < 2000 && error is null; frame++)
        {
            await Task.Delay(2);
            Step();
        }
        Step(); // The log of another thread comes a frame later.
        Assert.Equal(0, progress[0]);
        Assert.Equal(1, progress[^1]);
        Assert.Equal(2 * Half, bytes);
        // The error text is the protocol and status code, without a reason phrase; the log puts
        // its own prefix before it.
        Assert.Equal("HTTP/1.1 404", error);
        Assert.Contains(Logged, entry => entry.Message == "下载出错： HTTP/1.1 404");
        Logged.Clear();
    }
}
