/*
 * Tests the publisher's Util helpers: scrambling files, digests and decoding, times for the
 * scripts, address checks and unzipping. The file tests work in the world's data folder and lay
 * out their input with SafeFile.Replace or a real zip. Failures come back in different ways, as an
 * empty array, a zero, false or an exception, and the tests pin down which input gives which.
 */
using System.IO.Compression;
using Movra.App;

namespace Movra.Tests.App.Publisher;

public sealed class UtilTests : WorldTest
{
    string Folder => Application.DataPath;

    [Fact]
    public void ScramblesAFileInPlaceAndUnpacksIt()
    {
        string path = Path.Combine(Folder, "bundle");
        // The forty values are all different, so a byte that is moved, lost or left scrambled
        // shows up in the comparison.
        byte[] content = [.. Enumerable.Range(0, 40).Select(value => (byte)value)];
        SafeFile.Replace(path, content);
        Assert.True(Util.EncryptionPage(path));
        Assert.NotEqual(content, File.ReadAllBytes(path));
        Assert.Equal(content, Util.UnPackFile(path));
        Assert.False(Util.EncryptionPage(""));

        // Ten bytes that EncryptionPage did not write, and a file that does not exist, both give
        // an empty array and not an exception.
        SafeFile.Replace(path, new byte[10]);
        Assert.Empty(Util.UnPackFile(path));
        Assert.Empty(Util.UnPackFile(Path.Combine(Folder, "none")));
        Logged.Clear();
    }

    [Fact]
    public void DigestsAndTexts()
    {
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", Util.MD5String("a"));
        Assert.Equal("a", Util.JudgmentToRemoveBOM([0xEF, 0xBB, 0xBF, (byte)'a']));
        // Two of the three bytes of a byte order mark are not a mark, so they are decoded as text.
        // As UTF-8 they are one unfinished character, which becomes a single replacement
        // character.
        Assert.Equal("\uFFFD", Util.JudgmentToRemoveBOM([0xEF, 0xBB]));
        Assert.Equal("x", Util.ByteArrayToString([0, (byte)' ', (byte)'x', 0]));
        Assert.Throws<IOException>(() => Util.MD5File(Path.Combine(Folder, "none")));
    }

    [Fact]
    public void CountsTimeForTheScripts()
    {
        // The text is year/month/day-hour:minute:second, and the result is whole seconds since the
        // start of year 1, where DateTime's ticks begin.
        Assert.Equal(new DateTime(2019, 3, 5, 7, 8, 9).Ticks / TimeSpan.TicksPerSecond, Util.GetDataTimeToLuaTable("2019/3/5-7:08:09"));
        // Text of another shape, or none, gives 0, but the right shape with a letter for a number
        // throws.
        Assert.Equal(0, Util.GetDataTimeToLuaTable("2019-03-05 07:08:09"));
        Assert.Equal(0, Util.GetDataTimeToLuaTable(""));
        Assert.Throws<FormatException>(() => Util.GetDataTimeToLuaTable("a/3/5-7:08:09"));
        // Ten million units make one second, so a time stamp counts in steps of 100 nanoseconds.
        Assert.Equal(TimeSpan.FromSeconds(1), Util.GetDateTimeByTimeStamp(10000000) - Util.GetDateTimeByTimeStamp(0));
        Assert.Equal(Util.GetFixedTimeStamp(WallClock.Now), Util.GetCurrentTimeStamp());
    }

    /// <summary>
    /// Empty text and five dotted numbers also count as addresses, so a true result does not mean
    /// that the text parses as one.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("", true)]
    [InlineData("1.2.3.4.5", true)]
    [InlineData("hall.example", false)]
    public void TellsAnAddressFromAName(string address, bool isIp) => Assert.Equal(isIp, Util.IsIPString(address));

    [Theory]
    [InlineData("http://127.0.0.1:4000", true)]
    [InlineData("https://hall.example", false)]
    public void CountsTheNetworkAsThereWhenTheServerIsThisComputer(string server, bool available)
    {
        Settings.Override(PublisherAddress.Setting, server);
        Assert.Equal(available, Util.NetAvailable); // this world has no device, so it is offline
    }

    [Fact]
    public void UnzipsInsideItsFolderAndKeepsTheZipWhenItFails()
    {
        string zipPath = Path.Combine(Folder, "update.zip");
        string target = Directory.CreateDirectory(Path.Combine(Folder, "out")).FullName + "/";
        using (var zip = ZipFile.Open(zipPath, ZipArchiveMode.Create))
        {
            Add(zip, "a/b.txt", "b");
            // From the folder "out" this name leads to escaped.txt beside it. The entry is passed
            // over, and the unzip still reports success and deletes the zip.
            Add(zip, "../escaped.txt", "no");
            Add(zip, "/rooted.txt", "no");
        }
        Assert.True(Util.UnzipFile(zipPath, target));
        Assert.Equal("b", File.ReadAllText(Path.Combine(target, "a/b.txt")));
        Assert.False(File.Exists(Path.Combine(Folder, "escaped.txt")));
        Assert.False(File.Exists(zipPath));

        // Bytes that are no zip at all fail on opening, and that exception reaches the caller.
        // Damage inside an entry, as below, gives false instead.
        SafeFile.Replace(zipPath, "not a zip"u8);
        Assert.ThrowsAny<InvalidDataException>(() => Util.UnzipFile(zipPath, target));
        Assert.True(File.Exists(zipPath));

        // A zip that opens but breaks in the middle of an entry is kept too, and the file it was to replace stands.
        File.Delete(zipPath);
        using (var zip = ZipFile.Open(zipPath, ZipArchiveMode.Create))
        {
            Add(zip, "a/b.txt", new string('z', 5000));
        }
        byte[] bytes = File.ReadAllBytes(zipPath);
        // A local header is 30 bytes and then the name, here 7, so the data starts at 37. The
        // zip's directory at the end stays whole, so the zip still opens. A first byte of 0xFF
        // announces a block type that deflate does not have, so unpacking breaks.
        int data = 30 + "a/b.txt".Length; // The entry's compressed bytes follow its local header.
        bytes.AsSpan(data, 8).Fill(0xFF);
        SafeFile.Replace(zipPath, bytes);
        Assert.False(Util.UnzipFile(zipPath, target));
        Assert.True(File.Exists(zipPath));
        Assert.Equal("b", File.ReadAllText(Path.Combine(target, "a/b.txt")));

        // An entry that unpacks to far more than any file of the hall is refused before it fills the memory.
        SafeFile.Replace(zipPath, ZipBomb.Make("a/b.txt", 400));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(Util.UnzipFile(zipPath, target));
        // The limit is 128 MiB. The counter adds up what this thread allocates, including memory
        // already collected, so it bounds the total and not the peak.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 128 << 20);
        Assert.Equal("b", File.ReadAllText(Path.Combine(target, "a/b.txt")));
        Logged.Clear();
    }

    static void Add(ZipArchive zip, string name, string text)
    {
        // Disposing the writer flushes the text and closes the entry, which has to happen before
        // the zip can take another one.
        using var writer = new StreamWriter(zip.CreateEntry(name).Open());
        writer.Write(text);
    }
}
