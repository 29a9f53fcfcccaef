/*
 * Drives the hall's Lua scripts through login, profile, backup and download against servers on
 * loopback. A test starts a LocalServer or a HostileServer, points a HallFixture at it, and steps
 * frames through hall.Until until the count of completed logins or another condition is reached.
 * Results are then read from the DataCommunication singleton, the save services and the files on
 * disk. Other tests need no server and call the packer or the script bindings directly. Servers
 * keep their files in a temporary folder made for the test, which is deleted at the end.
 */
using System.IO.Compression;
using System.Text;
using Microsoft.AspNetCore.Http;
using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

/// <summary>The shipped hall scripts, logging in against the local server and against hostile ones.</summary>
public sealed class HallScriptTests : PhoneTest
{
    readonly string root = Directory.CreateTempSubdirectory("movra-hall-test").FullName;
    /// <summary>
    /// How often each watched event was raised. A type has no key before its first event, so
    /// ContainsKey answers whether it has happened yet.
    /// </summary>
    readonly Dictionary<string, int> raised = [];
    /// <summary>
    /// Stays null in tests that need no hall, which is why Dispose checks for it.
    /// </summary>
    HallFixture? hall;

    public HallScriptTests()
    {
        // The listeners are in place before a test can start its hall, so the first events are
        // counted too.
        foreach (string type in new[] { "CreateNewRoleSuccess", NetworkManager.ConnectingServer })
        {
            GlobalDispatcher.GetInstance().AddEventListener(type, () => raised[type] = raised.GetValueOrDefault(type) + 1);
        }
    }

    string ServerFolder => Path.Combine(root, "server");

    /// <summary>
    /// A test's own server is disposed when its method ends, before this runs, so the hall is the
    /// last to go before the folder is deleted.
    /// </summary>
    public override void Dispose()
    {
        hall?.Dispose();
        Directory.Delete(root, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Packs twice into the same folder and compares bytes. Anything that varied between runs, such
    /// as a time stamp or a random salt, would break the equality. The version still reads 1 after
    /// the second run, so packing unchanged scripts does not raise it.
    /// </summary>
    [Fact]
    public void PacksTheSameBundlesFromTheSameScripts()
    {
        string password = Settings.Get(LuaBundle.PasswordSetting);
        BundlePacker.PackGroups(Repository.Path("content/scripts"), root, password);
        string bundle = Path.Combine(root, "UIResources/hall_common/lua/hall_common_lua.bundle");
        byte[] first = File.ReadAllBytes(bundle);
        BundlePacker.PackGroups(Repository.Path("content/scripts"), root, password);
        Assert.Equal(first, File.ReadAllBytes(bundle));
        Assert.Equal("1", File.ReadAllText(Path.Combine(root, "UIResources/hall_common/version.txt")));
    }

    [Fact]
    public async Task LogsInKeepsTheChannelAndMakesTheRoleOnlyOnceTheProfileIsKept()
    {
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = ServerFolder, ResourceFolder = ServerFolder, HeartbeatSeconds = 0.05 });
        hall = new HallFixture(server.HttpAddress, server.ChannelPort);
        hall.Start();
        Assert.True(await hall.Until(() => hall.Completions == 1, Step));
        Assert.Matches("^/[0-9]+$", DataCommunication.Instance.strAccountDirectory);
        Assert.Equal(Settings.Get("save.password"), DataCommunication.Instance.strEncryptPassword);

        // Long past the watchdog's time-out: the server's heartbeats keep the first connection.
        Assert.True(await hall.Until(() => hall.Network.IsConnect(), Step));
        // The condition is never true, so this runs all 600 frames and its result means nothing.
        await hall.Until(() => false, Step, frames: 600);
        Assert.True(hall.Network.IsConnect());
        // A reconnection would raise the event again, so a count of one shows that the first
        // connection lasted.
        Assert.Equal(1, raised[NetworkManager.ConnectingServer]);
        // The server goes on beating, so one may have just arrived: what matters is that the queue is emptied.
        Assert.True(await hall.Until(() => hall.Network.mHandle.PacketCount == 0, Step));
        // Being logged in is not enough: the role event must wait until the profile has been sent
        // and kept.
        Assert.False(raised.ContainsKey("CreateNewRoleSuccess"));

        // The arguments travel as text. "3-15" is split into month 3 and day 15, and "2" becomes
        // job 2, as the tuple below checks.
        GlobalDispatcher.GetInstance().DispatchEvent("ModifyUserInformation", "山田", "花子", "3-15", "2");
        Assert.True(await hall.Until(() => raised.ContainsKey("CreateNewRoleSuccess"), Step));
        var user = DataCommunication.Instance.serverUserData;
        Assert.Equal(("山田", "花子", 3, 15, 2), (user.FamilyName, user.Name, user.BirthMonth, user.BirthDay, user.Job));
        // A later change of the profile updates the name but must not announce a new role a second
        // time.
        GlobalDispatcher.GetInstance().DispatchEvent("ModifyUserInformation", "山田", "花", "3-15", "2");
        await hall.Until(() => user.Name == "花", Step);
        Assert.Equal(1, raised["CreateNewRoleSuccess"]);
        Logged.Clear();
    }

    [Fact]
    public async Task AfterAnUploadADeletedAccountComesBackWithItsCoinsAndMemos()
    {
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = ServerFolder, ResourceFolder = ServerFolder });
        hall = new HallFixture(server.HttpAddress);
        hall.Start().Run("Backup.firstAfter = 3", "sooner"); // the hand-over waits for the login's answer
        Assert.True(await hall.Until(() => hall.Completions == 1, Step));
        string account = Application.DataPath + DataCommunication.Instance.strAccountDirectory;
        RestartSaves(); // the launch, which takes the account over
        Save.ItemData.AddItem(ItemInfo.Item.ID.Coin, 250);
        // Read back rather than taken as 250, since the account may hold coins from the start.
        int coins = Save.ItemData.GetItemCount(ItemInfo.Item.ID.Coin);
        Saves.Save();
        // The memo is a plain file in the account's folder, outside the save data, so its return
        // shows that the backup covers more than the saves.
        SafeFile.Replace(Path.Combine(account, "Memo", "1.memo"), "20260304080牛奶");

        // The directory starts with a slash and the server's file name does not: "/12" gives
        // backups/12.zip.
        string backup = Path.Combine(ServerFolder, "backups", DataCommunication.Instance.strAccountDirectory![1..] + ".zip");
        Assert.True(await hall.Until(() => File.Exists(backup), Step));

        // The old save services are destroyed, and a frame is run, before the files are deleted,
        // so that they are gone when the next login restores the account.
        Saves.Node.Destroy();
        Step();
        DataCommunication.Instance.DeleteLocalArchive();
        hall.Start();
        // The same fixture counts both logins, so the second one brings the count to two.
        Assert.True(await hall.Until(() => hall.Completions == 2, Step));
        // New services read the files from disk; the coins compared below therefore come from the
        // restored backup and not from memory.
        Scenes.Keep(SaveServices.Create());
        Assert.Equal(coins, Save.ItemData.GetItemCount(ItemInfo.Item.ID.Coin));
        Assert.Equal("20260304080牛奶", File.ReadAllText(Path.Combine(account, "Memo", "1.memo")));
        Logged.Clear();
    }

    [Fact]
    public async Task SavesThatCannotBeReadNeverReplaceTheBackupAndComeBackFromIt()
    {
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = ServerFolder, ResourceFolder = ServerFolder });
        hall = new HallFixture(server.HttpAddress);
        hall.Start().Run("Backup.firstAfter = 3", "sooner");
        Assert.True(await hall.Until(() => hall.Completions == 1, Step));
        string account = Application.DataPath + DataCommunication.Instance.strAccountDirectory;
        RestartSaves();
        Save.ItemData.AddItem(ItemInfo.Item.ID.Coin, 250);
        int coins = Save.ItemData.GetItemCount(ItemInfo.Item.ID.Coin);
        Saves.Save();
        string backup = Path.Combine(ServerFolder, "backups", DataCommunication.Instance.strAccountDirectory![1..] + ".zip");
        // The good backup must exist on the server before the local files are damaged, or there
        // would be nothing to come back from.
        Assert.True(await hall.Until(() => File.Exists(backup), Step));

        // Each save file the pattern finds is overwritten, so no intact copy among them can be
        // read instead. The action is handed to RestartSaves so that the restarted services meet
        // the damage.
        RestartSaves(() => Array.ForEach(Directory.GetFiles(Path.Combine(account, "Data"), "SaveData?"),
            file => File.WriteAllText(file, "damaged")));
        Assert.True(Saves.IsLoadError);
        Assert.False(DataCommunication.Instance.UpLoadLocalSaveDataFile("/backup/upload", 0, null, null));
        Saves.ResetError(); // "从头开始"
        // Starting afresh does not lift the refusal: an upload now would put the emptied saves in
        // place of the good backup.
        Assert.False(DataCommunication.Instance.UpLoadLocalSaveDataFile("/backup/upload", 0, null, null));

        // The next login restores the backup before the saves are read, as it does for a missing account.
        Saves.Node.Destroy();
        Step();
        // Damaged once more, so that the login meets unreadable saves whatever the reset left
        // behind.
        Array.ForEach(Directory.GetFiles(Path.Combine(account, "Data"), "SaveData?"), file => File.WriteAllText(file, "damaged"));
        hall.Start();
        Assert.True(await hall.Until(() => hall.Completions == 2, Step));
        Scenes.Keep(SaveServices.Create());
        Assert.False(Saves.IsLoadError);
        Assert.Equal(coins, Save.ItemData.GetItemCount(ItemInfo.Item.ID.Coin));
        Logged.Clear();
    }

    /// <summary>
    /// The ways in which the backup download goes wrong; the server's switch below plays out each
    /// one.
    /// </summary>
    public enum Hostility
    {
        /// <summary>
        /// The archive is whole and readable, but some entries name paths outside the account's
        /// folder.
        /// </summary>
        EscapingZip,
        /// <summary>
        /// The last 30 bytes are missing. A zip's closing record takes at least 22 bytes, so it is
        /// lost and the archive has no readable index.
        /// </summary>
        CutZip,
        CutDownload,
        NoZip,
        /// <summary>
        /// The answer is held back for five seconds, ten times the half second that the client
        /// waits.
        /// </summary>
        Silence,
    }

    /// <summary>
    /// In each case the login must complete with the account it was given. Only EscapingZip leaves
    /// a file behind, the single entry that belongs to account 7; the other four restore nothing.
    /// </summary>
    [Theory]
    [InlineData(Hostility.EscapingZip)]
    [InlineData(Hostility.CutZip)]
    [InlineData(Hostility.CutDownload)]
    [InlineData(Hostility.NoZip)]
    [InlineData(Hostility.Silence)]
    public async Task AHostileBackupRestoresNothingOutsideTheAccountAndTheLoginGoesOn(Hostility hostility)
    {
        // A fresh name for each run, so that a file found outside the account cannot be left over
        // from an earlier one.
        string escaped = $"escaped-{Guid.NewGuid():N}";
        // Only the first entry lies within account 7. The others try to climb out through the
        // account's folder, climb from the top, use an absolute path, and write into account 8.
        // Taken from the data folder, "7/../../x" lands beside that folder, which is one of the
        // places searched below.
        byte[] zip = Zip(("7/Data/SaveData0", "mine"), ("7/../../" + escaped, "no"), ("../" + escaped, "no"),
            ("/" + Path.Combine(root, escaped)[1..], "no"), ("8/Data/SaveData0", "another's"));
        await using var hostile = await HostileServer.Start(async context =>
        {
            switch (context.Request.Path.Value)
            {
                case "/login":
                    await context.Response.WriteAsync("""{"userId":7,"token":"t","directory":"/7","password":"p4ssw0rd","tutorialState":21}""");
                    break;
                case "/profile":
                    await context.Response.WriteAsync("""{"name":"","memory":"lots"}""");
                    break;
                case "/backup/download" when hostility == Hostility.EscapingZip:
                    await context.Response.Body.WriteAsync(zip);
                    break;
                case "/backup/download" when hostility == Hostility.CutZip:
                    await context.Response.Body.WriteAsync(zip.AsMemory(0, zip.Length - 30));
                    break;
                case "/backup/download" when hostility == Hostility.CutDownload:
                    // The full length is promised, half is sent and flushed so that it really
                    // leaves, and then the connection is cut. The client has received a valid
                    // start and must notice that the rest is missing.
                    context.Response.ContentLength = zip.Length;
                    await context.Response.Body.WriteAsync(zip.AsMemory(0, zip.Length / 2));
                    await context.Response.Body.FlushAsync();
                    context.Abort();
                    break;
                case "/backup/download" when hostility == Hostility.NoZip:
                    await context.Response.WriteAsync("<html>not here</html>");
                    break;
                // The guarded cases above take the other four values, so only Silence gets here.
                // RequestAborted ends the wait as soon as the client hangs up.
                case "/backup/download":
                    await Task.Delay(TimeSpan.FromSeconds(5), context.RequestAborted);
                    break;
            }
        });
        hall = new HallFixture(hostile.Address, requestTimeout: TimeSpan.FromSeconds(0.5));
        hall.Start();
        Assert.True(await hall.Until(() => hall.Completions == 1, Step));
        // What the login answered is kept even though the backup after it failed.
        Assert.Equal(("/7", "p4ssw0rd", 21), (DataCommunication.Instance.strAccountDirectory,
            DataCommunication.Instance.strEncryptPassword, DataCommunication.Instance.nTutorialSceneState));

        string account = Path.Combine(Application.DataPath, "7");
        // When nothing was restored the account's folder may not exist, and enumerating it would
        // throw; that counts as an empty list.
        string[] restored = Directory.Exists(account) ? [.. Directory.EnumerateFiles(account, "*", SearchOption.AllDirectories)] : [];
        Assert.Equal(hostility == Hostility.EscapingZip ? [Path.Combine(account, "Data", "SaveData0")] : [], restored);
        Assert.False(Directory.Exists(Path.Combine(Application.DataPath, "8")));
        foreach (string outside in new[] { Path.Combine(Path.GetDirectoryName(Application.DataPath)!, escaped), Path.Combine(Application.DataPath, escaped), Path.Combine(root, escaped) })
        {
            Assert.False(File.Exists(outside), outside);
        }
        Logged.Clear();
    }

    /// <summary>
    /// The first answer has text where the user's number belongs and names no account, so the login
    /// is tried again. The second is complete except that its directory climbs out of the data
    /// folder. That login finishes, but the directory is not taken over and stays null.
    /// </summary>
    [Fact]
    public async Task RefusesAnEscapingAccountDirectoryAndTriesALoginAgainThatNamesNoAccount()
    {
        // Requests are answered on the server's own threads, hence the interlocked increment.
        int logins = 0;
        await using var hostile = await HostileServer.Start(async context =>
        {
            if (context.Request.Path.Value == "/login")
            {
                await context.Response.WriteAsync(Interlocked.Increment(ref logins) == 1
                    ? """{"userId":"seven"}"""
                    : """{"userId":7,"token":"t","directory":"/../../escape","password":"p4ssw0rd"}""");
            }
        });
        hall = new HallFixture(hostile.Address, requestTimeout: TimeSpan.FromSeconds(0.5));
        hall.Start();
        Assert.True(await hall.Until(() => hall.Completions == 1, Step));
        // Exactly two: the bad directory in the second answer does not cause a third attempt.
        Assert.Equal(2, logins);
        Assert.Null(DataCommunication.Instance.strAccountDirectory);
        Assert.False(Directory.Exists(Path.Combine(Path.GetDirectoryName(Application.DataPath)!, "escape")));
        Logged.Clear();
    }

    /// <summary>
    /// All three files exist, so the refusals of the save and of the server's accounts are not just
    /// missing files. The save is asked for both directly and by way of "Phone/..", which shows
    /// that a permitted first folder is not enough. A file within Phone is read; the folder itself
    /// is refused.
    /// </summary>
    [Fact]
    public void ReadsOnlyFilesOfTheHallsOwnFolder()
    {
        SafeFile.Replace(Path.Combine(Application.DataPath, "Phone/info.xml"), "<a/>");
        SafeFile.Replace(Path.Combine(Application.DataPath, "10001/Data/SaveData0"), "<a/>");
        SafeFile.Replace(Path.Combine(Application.DataPath, "Publisher/Server/accounts.json"), "<a/>");
        // The loader knows no modules, so the script has nothing but the bindings added on the
        // next line.
        using var lua = new LuaHost(_ => null);
        HallBindings.Bind(lua);
        lua.Run("""
            assert(Util.ReadXmlFile("Phone/info.xml") == "<a/>")
            assert(#Util.MD5File("Phone/info.xml") == 32)
            for _, name in ipairs({ "../../etc/passwd", "/etc/passwd", "Phone/../../x", "Phone/../10001/Data/SaveData0",
                "10001/Data/SaveData0", "Publisher/Server/accounts.json", "settings.ini", "Phone" }) do
              assert(not pcall(Util.ReadXmlFile, name), name)
              assert(not pcall(Util.MD5File, name), name)
            end
            """, "files");
    }

    [Fact]
    public void GivesTheScriptsTheChannelsCodingItsLayoutsAndTheSdksCalls()
    {
        hall = new HallFixture("http://127.0.0.1:9");
        // The zero byte in the middle shows that packed text is handled by length and does not end
        // at the first zero. Encrypted text carries eight characters before the "A" at position 9,
        // and decoding may leave zero bytes at the end, which the script strips before comparing.
        // Input that is no gzip, or is too short, gives nil instead of an error. Adding the Login
        // layout twice keeps the later one, with id 4.
        hall.Open().Run("""
            local packed = MessageHandle.CompressGZip("hello\0world")
            assert(MessageHandle.UnGZip(packed) == "hello\0world")
            assert(MessageHandle.UnGZip("no gzip") == nil)
            local secret = MessageHandle.EncryptString("花")
            assert(#secret > 9 and secret:sub(9, 9) == "A")
            assert((MessageHandle.DecomposedString(secret):gsub("%z+$", "")) == "花")
            assert(MessageHandle.DecomposedString("too short") == nil)
            NetworkManager.AddMsgStruct("Login", { id = 3 })
            NetworkManager.AddMsgStruct("Login", { id = 4 })
            assert(NetworkManager.GetMsgStruct("Login").id == 4)
            assert(NetworkManager.GetMsgStruct("Other") == nil)
            assert(Util.IsIPString("127.0.0.1") and not Util.IsIPString("example.com"))
            assert(Util.GetDataTimeToLuaTable("2019-03-05 07:08:09") == 0)
            assert(not pcall(NetworkManager.Connect), "no hall server is configured")
            PhoneManager.OnRealNameRegister()
            PhoneManager.AccountToLogOut()
            """, "coding");
        // The two calls to PhoneManager leave these log entries, which are all that the test can
        // observe of them.
        Assert.Contains(Logged, entry => entry.Message == "调取实名认证接口");
        Assert.Contains(Logged, entry => entry.Message == "用户登出");
        Logged.Clear();
    }

    [Fact]
    public async Task QueuesTheScriptsDownloadsAndAnswersEachOnce()
    {
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = ServerFolder, ResourceFolder = ServerFolder });
        hall = new HallFixture(server.HttpAddress);
        var web = AppFacade.Instance.GetManager<WebDataManager>(ManagerName.WebData)!;
        AppFacade.Instance.AddManager(ManagerName.DownLoad, () => new DownLoadManager { Web = web });
        var lua = hall.Open();
        // With two dollar signs, single braces remain Lua tables and only the doubled ones are
        // filled in from C#. The second file does not exist and its request has no success
        // callback, so its failure callback must run; that callback also logs the line that the
        // loop below waits for.
        lua.Run($$"""
            answers, shares = {}, {}
            local xml = "{{server.HttpAddress}}/Phone/AssetBundle/Android/XML/"
            DownLoadManager.AddWWWRequest(xml .. "ConfigData.xml", function(response)
              answers[#answers + 1] = response.status
            end, nil, function(share) shares[#shares + 1] = share end)
            DownLoadManager.AddWWWRequest(xml .. "None.xml", nil, function()
              answers[#answers + 1] = "failed"
              Log.Info("both answered")
            end)
            """, "downloads");
        var patience = System.Diagnostics.Stopwatch.StartNew();
        // Real time is the limit because the downloads run outside the frames. Running out does
        // not fail here; the script below then finds too few answers.
        while (!Logged.Exists(entry => entry.Message == "both answered") && patience.Elapsed < TimeSpan.FromSeconds(20))
        {
            await Task.Delay(2);
            Step();
        }
        // Answers must come in the order of the requests, one each. The shares of the first
        // download begin at 0, never fall and end at 1, so 0, 0.4, 1 would pass and 0, 0.6, 0.5, 1
        // would not.
        lua.Run("""
            assert(#answers == 2 and answers[1] == 200 and answers[2] == "failed", table.concat(answers, " "))
            assert(#shares >= 2 and shares[1] == 0 and shares[#shares] == 1)
            for i = 2, #shares do assert(shares[i] >= shares[i - 1]) end
            """, "answers");
        Logged.Clear();
    }

    /// <summary>
    /// Entry names go into the archive exactly as given, so climbing and absolute paths survive to
    /// test the reader.
    /// </summary>
    static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var buffer = new MemoryStream();
        // The archive writes its index when it is disposed, so it must be closed before the buffer
        // is copied; leaveOpen keeps it from closing the buffer as well.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in entries)
            {
                // Disposed at the end of each pass, because an archive being created allows one
                // open entry at a time.
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return buffer.ToArray();
    }
}
