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
        downloads.AddWWWRequest(xml + "ConfigData.xml", _ => events.Add("twice"), _ => events.Add("twice"), progress => events.Add("wait " + progress));
        downloads.AddWWWRequest(xml + "HallUiConfig.xml", null, null, null);
        downloads.AddWWWRequest(xml + "UpdateApp.xml", load => events.Add("update"));
        downloads.AddWWWRequest(xml + "None.xml", null, error => events.Add("none failed"));
        for (int frame = 0; frame < 500 && events.Count < 4; frame++)
        {
            await Task.Delay(5);
            Step();
        }
        downloads.AddWWWRequest(xml + "ConfigData.xml", load => events.Add("again " + (load is null)));
        downloads.AddWWWRequest(xml + "ConfigData.xml", null);
        Assert.Equal(["wait 0", "config True", "update", "none failed", "again True"], events);
        Directory.Delete(folder, recursive: true);
        Logged.Clear();
    }
}
