/*
 * Checks that ResourceUpdate brings a bundle group up to date and keeps good local files when a
 * server sends bad ones. Update does the two phases in order: Check compares the groups and fills
 * Pending, then Download fetches what is pending. Files appear under BundleRoot, and a group's
 * version.txt is stored only once its files have arrived intact. The servers range from the real
 * LocalServer to ones that lie about hashes, cut the connection or list names that lead out of the
 * group.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

public sealed class ResourceUpdateTests : WorldTest
{
    /// <summary>
    /// Lower case matters: the tests ask for \"Hall_Common\", and the answers of the hostile server
    /// are looked up by exact path.
    /// </summary>
    const string Group = "/Phone/AssetBundle/Android/UIResources/hall_common/";
    readonly string serverFolder = Directory.CreateTempSubdirectory("movra-update").FullName;
    readonly DownLoadManager downloads;

    /// <summary>
    /// The config and the downloads sit on a node that is kept in the scene before a test starts an
    /// update.
    /// </summary>
    public ResourceUpdateTests()
    {
        var config = new ConfigInfoMgr();
        downloads = new DownLoadManager { Web = new WebDataManager { Config = config } };
        Scenes.Keep(new Node("GameManager").Having(config).Having(downloads));
    }

    string BundleRoot => Path.Combine(Application.DataPath, "Phone/AssetBundle/Android");

    string LocalFile(string name) => Path.Combine(BundleRoot, "UIResources/hall_common", name);

    public override void Dispose()
    {
        Directory.Delete(serverFolder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public async Task DownloadsWhatChangedAndThenNothing()
    {
        string resources = Path.Combine(serverFolder, "resources");
        SafeFile.Replace(Path.Combine(resources, "hall_common/lua/hall_common_lua.bundle"), "bundle one");
        SafeFile.Replace(Path.Combine(resources, "hall_common/version.txt"), "2");
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = serverFolder, ResourceFolder = resources });

        var first = await Update(server.HttpAddress);
        Assert.Single(first.Pending);
        Assert.Equal("bundle one", File.ReadAllText(LocalFile("lua/hall_common_lua.bundle")));
        Assert.Equal("2", File.ReadAllText(LocalFile("version.txt")));
        // The stored version now equals the server's, so a second update finds nothing to do.
        Assert.Empty((await Update(server.HttpAddress)).Pending);

        // Only the version rises while the bundle stays the same, so nothing is pending and the
        // local version remains 2.
        SafeFile.Replace(Path.Combine(resources, "hall_common/version.txt"), "3");
        Assert.Empty((await Update(server.HttpAddress)).Pending);
        Assert.Equal("2", File.ReadAllText(LocalFile("version.txt")));
    }

    [Fact]
    public async Task KeepsTheGoodFilesAgainstAHostileServer()
    {
        SafeFile.Replace(LocalFile("good.bundle"), "good");
        // The list promises the hash of \"better\" but the server sends \"cut\", so the download
        // arrives whole and still fails its check.
        await using var hostile = await Hostile(new()
        {
            [Group + "version.txt"] = "9",
            [Group + "files.txt"] = $"good.bundle|{Util.MD5String("better")}|1\r\n",
            [Group + "good.bundle"] = "cut",
        });
        var update = await Update(hostile.Urls.First());
        Assert.Single(update.Pending);
        Assert.Equal("good", File.ReadAllText(LocalFile("good.bundle")));
        // Without a stored version the group isn't taken for current after the failure.
        Assert.False(File.Exists(LocalFile("version.txt")));
        Logged.Clear();
    }

    [Fact]
    public async Task KeepsTheGoodFileWhenTheDownloadIsCutShort()
    {
        SafeFile.Replace(LocalFile("good.bundle"), "good");
        // The listed hash is that of all 4000 characters, so the cut after 1000 is the only thing
        // wrong with this download.
        string whole = new('b', 4000);
        await using var server = await HostileServer.Start(async context =>
        {
            string path = context.Request.Path;
            if (path.EndsWith("/good.bundle", StringComparison.Ordinal))
            {
                // The length promises the whole file; the connection ends after a part of it.
                context.Response.ContentLength = whole.Length;
                await context.Response.WriteAsync(whole[..1000]);
                // Sends the first part on its way before the abort; otherwise the client might see
                // no body at all.
                await context.Response.Body.FlushAsync();
                context.Abort();
                return;
            }
            await context.Response.WriteAsync(path.EndsWith("/version.txt", StringComparison.Ordinal)
                ? "9" : $"good.bundle|{Util.MD5String(whole)}|4\r\n");
        });
        var update = await Update(server.Address);
        Assert.Single(update.Pending);
        Assert.Equal("good", File.ReadAllText(LocalFile("good.bundle")));
        Assert.False(File.Exists(LocalFile("version.txt")));
        Logged.Clear();
    }

    /// <summary>
    /// The three names leave the group by backslashes, by going down one folder and up three, and
    /// by an absolute path. {data} is filled in at run time because attribute arguments must be
    /// constants.
    /// </summary>
    [Theory]
    [InlineData("..\\..\\evil", "../../evil")]
    [InlineData("lua/../../../evil", "../../evil")]
    [InlineData("{data}/evil", "{data}/evil")]
    public async Task RefusesANameThatLeavesItsGroup(string listed, string lands)
    {
        (listed, lands) = (listed.Replace("{data}", Application.DataPath), lands.Replace("{data}", Application.DataPath));
        // From the group's folder, \"../../evil\" lands directly in BundleRoot. For the absolute
        // name, Path.Combine drops the first part and keeps the name as it is.
        string target = Path.GetFullPath(Path.Combine(LocalFile(""), lands));
        // Any other address answers the payload, so a name let through would be written where it points.
        await using var escaping = await Hostile(new()
        {
            [Group + "version.txt"] = "9",
            [Group + "files.txt"] = $"{listed}|{Util.MD5String("x")}|1\r\n",
        }, otherwise: "x");
        // The name is refused during the check, so it never becomes a pending download.
        Assert.Empty((await Update(escaping.Urls.First())).Pending);
        Assert.False(File.Exists(target));
        Logged.Clear();
    }

    /// <summary>
    /// Covers the link between loader and update: AddBundle returns false for a bundle that doesn't
    /// open, and Recheck then removes the version file, although the group is named in mixed case.
    /// </summary>
    [Fact]
    public void ADamagedBundleHasItsGroupComparedAgain()
    {
        SafeFile.Replace(LocalFile("version.txt"), "4");
        SafeFile.Replace(LocalFile("lua/hall_common_lua.bundle"), "damaged beyond any opening");
        var loader = new LuaLoader(BundleRoot + "/", Settings.Get(LuaBundle.PasswordSetting));
        if (!loader.AddBundle("Hall_Common"))
        {
            ResourceUpdate.Recheck(BundleRoot, "Hall_Common");
        }
        Assert.False(File.Exists(LocalFile("version.txt")));
        Logged.Clear();
    }

    /// <summary>
    /// Runs one whole update and returns it, so that a test can look at Pending. Download may start
    /// only after Check has called back, because it works on what Check found.
    /// </summary>
    async Task<ResourceUpdate> Update(string server)
    {
        var update = new ResourceUpdate(downloads, server, BundleRoot);
        bool checkedAll = false;
        update.Check(["Hall_Common"], () => checkedAll = true);
        await Until(() => checkedAll);
        int counted = 0;
        update.Download(_ => counted++);
        // Waits until the progress callback has come once for each pending file. With nothing
        // pending there is no callback to wait for, so one frame is enough.
        await Until(() => counted == update.Pending.Count && Time.Frame > 0, frames: update.Pending.Count == 0 ? 1 : 300);
        return update;
    }

    /// <summary>
    /// Steps frames until the condition holds, then always waits 50 ms and five more frames, so
    /// that work following the awaited callback, such as storing the version, is finished before
    /// the assertions.
    /// </summary>
    async Task Until(Func<bool> done, int frames = 300)
    {
        for (int frame = 0; frame < frames && !done(); frame++)
        {
            await Task.Delay(5);
            Step();
        }
        await Task.Delay(50);
        Step(5);
    }

    /// <summary>
    /// Starts a server that answers exactly the listed paths. Any other path gets the otherwise
    /// text, or a 404 if there is none.
    /// </summary>
    static async Task<WebApplication> Hostile(Dictionary<string, string> answers, string? otherwise = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free port; the callers read the real address from Urls
        // after the start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        // A failed lookup leaves text null, and the assignment then puts the fallback in its
        // place, so one expression covers both cases.
        app.Run(context => answers.TryGetValue(context.Request.Path, out var text) || (text = otherwise) is not null
            ? context.Response.WriteAsync(text)
            : Task.FromResult(context.Response.StatusCode = 404));
        await app.StartAsync();
        return app;
    }
}

/// <summary>
/// Checks the text shown for a download size: kilobytes divided by 1024 and rounded to two
/// decimals. For example, 2304 / 1024 is 2.25, and 5.2 / 1024 is about 0.0051, which is shown as
/// 0.01.
/// </summary>
public sealed class UpdateSizeTests
{
    [Theory]
    [InlineData(512, "0.50 MB")]
    [InlineData(2048 + 256, "2.25 MB")]
    [InlineData(5.2f, "0.01 MB")]
    [InlineData(0.2f, "0.00 MB")]
    public void ShowsTheSizeInMegabytesWithTwoDecimals(float kilobytes, string shown) =>
        Assert.Equal(shown, GameManager.Megabytes(kilobytes));
}
