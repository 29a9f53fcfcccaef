/*
 * Runs Lua scripts against the bindings for the configuration, the utilities and the backup, and
 * lets the scripts check the values with assert. Each test first prepares the managers or files in
 * C#, then opens a fresh Lua state through HallFixture and runs its script. Effects on the disk
 * are checked in C# afterwards.
 */
using System.IO.Compression;
using System.Net;
using Movra.App;

namespace Movra.Tests.App.Publisher;

/// <summary>What the scripts reach of the configuration, the utilities and the backup, each through its binding.</summary>
public sealed class HallBindingTests : PhoneTest
{
    readonly HallFixture hall;

    /// <summary>
    /// The address serves as a value that the scripts read back; these tests need no server to
    /// answer there.
    /// </summary>
    public HallBindingTests() => hall = new HallFixture("http://127.0.0.1:9");

    public override void Dispose()
    {
        // The fixture goes first: it disconnects the network, closes the Lua states and deletes
        // its bundles while the base test's world still stands.
        hall.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheScriptsReadEveryFieldOfTheConfiguration()
    {
        hall.Config.CONFIG_URL_List.AddRange(["https://first", "https://second"]);
        hall.Config.HallServerList.Add(new ServerAddress { ServerIPAddress = IPAddress.IPv6Loopback, ServerPort = 7000, IsIPv4 = false });
        // This server has no address, which the script must see as nil and not as an error. Lua
        // counts from 1, so it is servers[2] there.
        hall.Config.HallServerList.Add(new ServerAddress { ServerPort = 7001 });
        hall.Config.m_nChannelID = 3;
        hall.Open().Run("""
            assert(ConfigInfoMgr.HttpAdress() == "http://127.0.0.1:9")
            assert(ConfigInfoMgr.m_bIsTest() == false and ConfigInfoMgr.m_nChannelID() == 3)
            assert(ConfigInfoMgr.UISkinBaseID() == "Hall_" and ConfigInfoMgr.UISkinBaseName() == "Hall_Common")
            local urls = ConfigInfoMgr.CONFIG_URL_List()
            assert(#urls == 2 and urls[2] == "https://second")
            local servers = ConfigInfoMgr.HallServerList()
            assert(#servers == 2 and ConfigInfoMgr.HallServerCount() == 2)
            assert(servers[1].ServerIPAddress == "::1" and servers[1].ServerPort == 7000 and servers[1].IsIPv4 == false)
            assert(servers[2].ServerIPAddress == nil and servers[2].ServerPort == 7001)
            assert(ConfigInfoMgr.LoginSuccessJson() == "" and ConfigInfoMgr.IsActivity() == false)
            assert(ConfigInfoMgr.GetLocalLanguage("no such key") == "")
            """, "config");
    }

    [Fact]
    public void TheScriptsReachEveryUtilityAndOnlyTheHallsFolder()
    {
        string data = World.Host.DataPath;
        Directory.CreateDirectory(Path.Combine(data, "Phone"));
        // The block has to end before the script runs: the entry writer closes first, then the
        // archive, which writes its directory on closing.
        using (var zip = ZipFile.Open(Path.Combine(data, "Phone", "hall.zip"), ZipArchiveMode.Create))
        {
            using var entry = new StreamWriter(zip.CreateEntry("Notes/a.txt").Open());
            entry.Write("unzipped");
        }
        // PackBytes undoes itself when applied twice. The time stamp is in ticks of 100
        // nanoseconds, so 10000000 of them make the one second that GetFixedTimeStamp returns. The
        // last two lines expect an error for targets that do not lie under Phone/, which pcall
        // turns into false.
        hall.Open().Run("""
            local text = "0123456789abcdefghijKLMN"
            assert(Util.PackBytes(text) ~= text and Util.PackBytes(Util.PackBytes(text)) == text)
            assert(Util.JudgmentToRemoveBOM("\xEF\xBB\xBFa") == "a" and Util.JudgmentToRemoveBOM("ab") == "ab")
            assert(Util.ByteArrayToString("\0 x \0") == "x")
            local second = Util.GetDateTimeByTimeStamp(10000000)
            assert(Util.GetFixedTimeStamp(second) == 1)
            local parsed = Util.ServerAddressParse("127.0.0.1", 80)
            assert(parsed.ServerIPAddress == "127.0.0.1" and parsed.ServerPort == 80 and parsed.IsIPv4)
            assert(Util.GetThePhoneScreenZoom().y == 1)
            assert(Util.EncryptionPage("") == false)
            assert(#Util.UnPackFile("Phone/missing.bundle") == 0)
            assert(Util.UnzipFile("Phone/hall.zip", "Phone/Unpacked/"))
            assert(Util.ReadXmlFile("Phone/Unpacked/Notes/a.txt") == "unzipped")
            assert(not pcall(Util.UnzipFile, "Phone/hall.zip", "../elsewhere/"))
            assert(not pcall(Util.UnzipFile, "Phone/hall.zip", "Unpacked/"))
            """, "utilities");
        // The archive is gone once the script has run, so a script cannot count on unpacking it a
        // second time.
        Assert.False(File.Exists(Path.Combine(data, "Phone", "hall.zip")));
        Logged.Clear();
    }

    [Fact]
    public void TheScriptsDeleteTheLocalArchiveAndTheBackupZip()
    {
        var account = DataCommunication.Instance;
        // The leading slash is dropped: the account "/12345" keeps its saves in the folder 12345
        // under the data path.
        account.SetAccountData("/12345", null);
        string folder = Path.Combine(World.Host.DataPath, "12345");
        // A file that is no unreadable save: saves that cannot be read would ask for the backup too.
        SafeFile.Replace(Path.Combine(folder, "Memo", "a.memo"), "00000000001牛奶");
        // The content is no real archive, which does not matter here, since the script deletes the
        // file without unpacking it.
        SafeFile.Replace(DataCommunication.BackupZip, "zip");
        // The answer turns on the local saves: while the memo is there no download is needed, and
        // once the archive is deleted one is.
        hall.Open().Run("""
            assert(DataCommunication.CheckNeedDownLoadSaveData() == false)
            DataCommunication.DeleteLocalBackupZip()
            DataCommunication.DeleteLocalArchive()
            assert(DataCommunication.CheckNeedDownLoadSaveData() == true)
            """, "backup");
        Assert.False(Directory.Exists(folder));
        Assert.False(File.Exists(DataCommunication.BackupZip));
    }
}
