/*
 * Checks that an account's files can be zipped, uploaded, deleted, downloaded and restored, and
 * which zips, folders and user records are refused. One test goes through a local server; the
 * others call ZipUtility or the account object directly. A restore takes only entries inside the
 * account's folder and either succeeds as a whole or leaves the files as they were. Web calls
 * report through callbacks, so the server test steps the world until one has run.
 */
using System.IO.Compression;
using System.Text.Json;
using Movra.App;
using Movra.Server;

namespace Movra.Tests.App.Publisher;

public sealed class BackupTests : WorldTest
{
    /// <summary>
    /// One shared instance serves all the tests, so each sets the directory it needs before relying
    /// on it.
    /// </summary>
    static DataCommunication account => DataCommunication.Instance;

    /// <summary>
    /// The server test writes here but takes the account's directory from the login reply, so it
    /// needs a fresh server to give its first user this folder.
    /// </summary>
    string Account => Path.Combine(Application.DataPath, "10001");

    [Fact]
    public async Task ABackupBringsADeletedAccountBack()
    {
        // A new folder for each run, so that no earlier user or backup is found.
        string serverFolder = Directory.CreateTempSubdirectory("movra-backup").FullName;
        await using var server = await LocalServer.Start(new ServerOptions { DataFolder = serverFolder, ResourceFolder = serverFolder });
        using var http = new HttpClient();
        var login = JsonDocument.Parse(await (await http.PostAsync(server.HttpAddress + "/login",
            new FormUrlEncodedContent([new("device", "test")]))).Content.ReadAsStringAsync()).RootElement;
        int userId = login.GetProperty("userId").GetInt32();
        account.SetAccountData(login.GetProperty("directory").GetString(), null);
        account.Web = new WebDataManager { Config = new ConfigInfoMgr { HttpAdress = server.HttpAddress }, AccessToken = login.GetProperty("token").GetString() };
        byte[] save = new byte[5000];
        new Random(5).NextBytes(save); // enough that the zip is no empty one
        SafeFile.Replace(Path.Combine(Account, "Data", "SaveData0"), save);
        SafeFile.Replace(Path.Combine(Account, "Memo", "1.txt"), "牛奶");

        string outcome = "";
        // A folder with nothing worth a copy is not posted, and neither function is called.
        account.SetAccountData("/empty", null);
        Directory.CreateDirectory(Path.Combine(Application.DataPath, "empty"));
        Assert.False(account.UpLoadLocalSaveDataFile("/backup/upload", userId, _ => outcome = "uploaded", () => outcome = "failed"));
        account.SetAccountData(login.GetProperty("directory").GetString(), null);
        Assert.True(account.UpLoadLocalSaveDataFile("/backup/upload", userId, _ => outcome = "uploaded", () => outcome = "failed"));
        // True above says only that the upload was posted; whether it worked is known when one of
        // the callbacks has set the outcome.
        await Until(() => outcome != "");
        Assert.Equal("uploaded", outcome);

        account.DeleteLocalArchive();
        Assert.True(account.CheckNeedDownLoadSaveData());
        // Cleared before each request, because Until would otherwise return at once with the last
        // result.
        outcome = "";
        account.DownLoadUserData("/backup/download", userId, () => outcome = "restored", () => outcome = "failed");
        await Until(() => outcome != "");
        Assert.Equal("restored", outcome);
        Assert.Equal(save, File.ReadAllBytes(Path.Combine(Account, "Data", "SaveData0")));
        Assert.Equal("牛奶", File.ReadAllText(Path.Combine(Account, "Memo", "1.txt")));

        outcome = "";
        // The token belongs to the first user, so asking for another user's backup has to end in
        // the failure callback.
        account.DownLoadUserData("/backup/download", userId + 1, () => outcome = "restored", () => outcome = "failed");
        await Until(() => outcome != "");
        Assert.Equal("failed", outcome);
        Logged.Clear();
    }

    [Fact]
    public void RestoresOnlyTheAccountsOwnEntriesAndNothingOfABrokenZip()
    {
        SafeFile.Replace(Path.Combine(Account, "Data", "SaveData0"), "old");
        using var buffer = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the bytes are taken
        // after this block, and leaveOpen keeps the buffer usable until then.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, "10001/Data/SaveData0", "new");
            Add(zip, "10002/Data/SaveData0", "other");
            // Starts with the right folder but resolves to a place outside it, so checking the
            // prefix alone would let it through. Such entries are skipped without failing the
            // restore.
            Add(zip, "10001/../escaped", "no");
            Add(zip, "../escaped", "no");
        }
        byte[] bytes = buffer.ToArray();
        Assert.True(ZipUtility.UnzipFile(bytes, Application.DataPath, "10001"));
        Assert.Equal("new", File.ReadAllText(Path.Combine(Account, "Data", "SaveData0")));
        Assert.False(Directory.Exists(Path.Combine(Application.DataPath, "10002")));
        Assert.False(File.Exists(Path.Combine(Application.DataPath, "escaped")));

        // A zip keeps its directory at the end, so the first half cannot be opened as one, and the
        // file restored before must stay.
        Assert.False(ZipUtility.UnzipFile(bytes[..(bytes.Length / 2)], Application.DataPath, "10001"));
        Assert.Equal("new", File.ReadAllText(Path.Combine(Account, "Data", "SaveData0")));
        Logged.Clear();
    }

    [Fact]
    public void RestoresAllOrNothing()
    {
        SafeFile.Replace(Path.Combine(Account, "Data", "SaveData0"), "old");
        // What cannot be moved in, here a folder where the backup has a file, undoes what was moved in before it.
        SafeFile.Replace(Path.Combine(Account, "Data", "SaveData1", "inside"), "kept");
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            // The order matters: one file that replaces another and one that is new come before
            // the entry that cannot be moved in. Undoing has to bring back the first and remove
            // the second.
            Add(zip, "10001/Data/SaveData0", "new");
            Add(zip, "10001/Data/Fresh", "new");
            Add(zip, "10001/Data/SaveData1", "new");
        }
        Assert.False(ZipUtility.UnzipFile(buffer.ToArray(), Application.DataPath, "10001"));
        Assert.Equal("old", File.ReadAllText(Path.Combine(Account, "Data", "SaveData0")));
        Assert.False(File.Exists(Path.Combine(Account, "Data", "Fresh")));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Account, "Data", "SaveData1", "inside")));

        // Nor does a backup that unpacks to more than any account holds get into memory, or change anything.
        byte[] bomb = ZipBomb.Make("10001/Data/SaveData0", 400);
        // Counts what this thread allocates, with 128 MiB as the limit, so an entry unpacked whole
        // into memory before being refused would fail the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(ZipUtility.UnzipFile(bomb, Application.DataPath, "10001"));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 128 << 20);
        Assert.Equal("old", File.ReadAllText(Path.Combine(Account, "Data", "SaveData0")));
        // Nothing but the file that was there may remain, so leftovers of the attempt would show
        // too.
        Assert.Equal(["inside"], Directory.GetFileSystemEntries(Path.Combine(Account, "Data", "SaveData1")).Select(Path.GetFileName));
        Logged.Clear();
    }

    [Fact]
    public void ARestoredFileKeepsItsTimeAndWhatACrashLeftIsNotBackedUp()
    {
        // Zip entries store times in steps of two seconds, so the even second lets the time come
        // back exactly.
        var written = new DateTime(2026, 3, 4, 7, 30, 0);
        SafeFile.Replace(Path.Combine(Account, "Memo", "a.memo"), "00000000001牛奶", written);
        // A name with a leading dot and .new is what an interrupted write leaves; it must not get
        // into the zip.
        SafeFile.Replace(Path.Combine(Account, "Data", ".SaveData0.new"), "half");
        string zipPath = Path.Combine(Application.DataPath, "out.zip");

        Assert.True(ZipUtility.Zip([Account], zipPath));
        Directory.Delete(Account, recursive: true);
        Assert.True(ZipUtility.UnzipFile(File.ReadAllBytes(zipPath), Application.DataPath, "10001"));

        Assert.Equal(written, File.GetLastWriteTime(Path.Combine(Account, "Memo", "a.memo")));
        Assert.False(File.Exists(Path.Combine(Account, "Data", ".SaveData0.new")));
        Logged.Clear();
    }

    [Fact]
    public void FailsTheZipOfAFileThatCannotBeRead()
    {
        SafeFile.Replace(Path.Combine(Account, "Data", "SaveData0"), "save");
        // The link's target does not exist, so reading it fails. One such file fails the whole
        // zip, and no partial file may remain.
        File.CreateSymbolicLink(Path.Combine(Account, "Data", "SaveData1"), Path.Combine(Application.DataPath, "gone"));
        string zip = Path.Combine(Application.DataPath, "out.zip");
        Assert.False(ZipUtility.Zip([Account], zip));
        Assert.False(File.Exists(zip));
        Logged.Clear();
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("/", false)]
    [InlineData("/../x", false)]
    [InlineData("/10001", true)]
    public void TakesOnlyAPlainAccountDirectory(string? directory, bool taken)
    {
        account.SetAccountData(directory, null);
        Assert.Equal(taken ? directory : null, account.strAccountDirectory);
        // With a refused directory there is no account folder to delete, and the data folder above
        // it must survive; joining a bare slash to it could otherwise mean the whole folder.
        account.DeleteLocalArchive();
        Assert.True(Directory.Exists(Application.DataPath));
        Logged.Clear();
    }

    [Fact]
    public void TakesTheServersRecordOfTheUser()
    {
        // The birthday is split into month 3 and day 15. The job is no number, so it stays 0 and
        // logs the one error, while the memory after it is still read.
        account.CheckUserDataToServer(new Dictionary<string, string> { ["surname"] = "山田", ["birthday"] = "3-15", ["job"] = "x", ["memory"] = "20" });
        Assert.Equal(("山田", 3, 15, 0, 20), (account.serverUserData.FamilyName, account.serverUserData.BirthMonth,
            account.serverUserData.BirthDay, account.serverUserData.Job, account.serverUserData.Memory));
        Assert.Single(Logged, entry => entry.Kind == LogKind.Error);
        Logged.Clear();
    }

    /// <summary>
    /// Waits in real time for the server and steps the world so that callbacks can run. It gives up
    /// quietly after 500 rounds of 10 ms, about 5 seconds, and leaves it to the caller's next
    /// assertion to fail.
    /// </summary>
    async Task Until(Func<bool> done)
    {
        for (int frame = 0; frame < 500 && !done(); frame++)
        {
            await Task.Delay(10);
            Step();
        }
    }

    static void Add(ZipArchive zip, string name, string text)
    {
        // Disposing the writer flushes the text and closes the entry, which has to happen before
        // the next one is created, since an archive being created allows one open entry at a time.
        using var writer = new StreamWriter(zip.CreateEntry(name).Open());
        writer.Write(text);
    }
}
