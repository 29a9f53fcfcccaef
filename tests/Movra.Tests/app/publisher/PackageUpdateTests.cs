/*
 * Runs the app's package update against a local server: reads UpdateApp.xml, decodes the package
 * address from it, downloads the package and checks its MD5. The same address then goes through a
 * second PackageUpdate with a wrong expected hash, where the callback must stay silent. The config
 * is shared by the web requests, the decoding and both updates, so changing its AndroidApkMD5
 * decides which download is accepted.
 */
using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

public sealed class PackageUpdateTests : PhoneTest
{
    [Fact]
    public async Task ARaisedVersionFetchesTheCheckedPackageAndRunsNothing()
    {
        string folder = Directory.CreateTempSubdirectory("movra-package").FullName;
        // The server offers version 2 while the config below stands at 1, which is what makes
        // DecodeNeedUpdateApp return true.
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = folder, ResourceFolder = folder, AppVersion = 2 });
        var config = new ConfigInfoMgr { m_nCurVersion = 1, m_nChannelID = 1, CONFIG_URL = server.HttpAddress };
        var web = new WebDataManager { Config = config };
        var downloads = new DownLoadManager { Web = web };
        Scenes.Keep(new Node("GameManager").Having(config).Having(downloads));
        string? xml = null;
        web.BeginReqWebURL(server.HttpAddress + "/Phone/AssetBundle/Android/XML/UpdateApp.xml", response => xml = response.Text, null);
        await Until(() => xml is not null);
        int serverVersion = 0, resources = 0;
        string address = "";
        Assert.True(web.DecodeNeedUpdateApp(xml!, ref serverVersion, ref resources, ref address));
        Assert.EndsWith("/Phone/Download/movra_1.apk", address);

        string root = Path.Combine(Application.DataPath, "Phone/AssetBundle/Android");
        string? installed = null;
        new PackageUpdate(downloads, config, root).Start(address, null, path =>
        {
            installed = path;
            PhoneManager.Instance.InstallApk(path);
        });
        await Until(() => installed is not null);
        Assert.Equal(Path.Combine(root, "Download", "movra_1.apk"), installed);
        Assert.Equal(config.AndroidApkMD5, Util.MD5File(installed!));

        // Neither the file on disk nor the one the server sends has this hash, so both must be
        // rejected.
        config.AndroidApkMD5 = new string('0', 32);
        SafeFile.Replace(installed!, "good package");
        installed = null;
        new PackageUpdate(downloads, config, root).Start(address + "?again", null, path => installed = path);
        // A last segment of \"..\" would lead out of the Download folder, so it gives no path at
        // all.
        Assert.Null(PackageUpdate.PackagePath(root, server.HttpAddress + "/Phone/Download/.."));
        // The condition never holds, so this runs all 50 frames, about a quarter of a second, to
        // let a wrong callback arrive.
        await Until(() => false, frames: 50);
        Assert.Null(installed);
        Directory.Delete(folder, recursive: true);
        Logged.Clear();
    }

    async Task Until(Func<bool> done, int frames = 300)
    {
        for (int frame = 0; frame < frames && !done(); frame++)
        {
            await Task.Delay(5);
            Step();
        }
    }
}
