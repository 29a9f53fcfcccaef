/*
 * Covers replacing a file, keeping relative paths inside a folder, and settings laid over their
 * defaults. Tests that touch the disk work in a temporary folder of their own, which `Dispose`
 * deletes with all it holds. The settings tests build a `SettingsStore` more than once, because
 * the file in the data folder is made by the first and read with its additions by the next.
 */
namespace Movra.Tests;

public sealed class FileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("movra-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFullDiskIsRecognisedAndKeepsTheOldFile()
    {
        string path = Path.Combine(folder, "new", "note");
        SafeFile.Replace(path, "old");
        // Linux's /dev/full refuses each write as if the disk were full. The link lies at the name
        // under which the new content is first written, so the failure comes before the old file
        // is touched.
        File.CreateSymbolicLink(Path.Combine(folder, "new", ".note.new"), "/dev/full");

        var failure = Assert.Throws<IOException>(() => SafeFile.Replace(path, "new"));

        Assert.True(SafeFile.IsDiskFull(failure));
        Assert.Equal("old", File.ReadAllText(path));
        // The half-made file, here the link, must be gone as well.
        Assert.Equal([path], Directory.GetFileSystemEntries(Path.Combine(folder, "new")));
    }

    /// <summary>
    /// Backslashes count as separators and empty parts drop out, while "..c" is an ordinary name.
    /// Empty, climbing, rooted and drive paths give null, and so does one with a NUL.
    /// </summary>
    [Theory]
    [InlineData("a.txt", "/base/a.txt")]
    [InlineData("a\\b//..c", "/base/a/b/..c")]
    [InlineData("", null)]
    [InlineData("a/../../b", null)]
    [InlineData("..\\b", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("C:b", null)]
    [InlineData("a\0", null)]
    public void PathsStayInsideTheirFolder(string relative, string? expected) =>
        Assert.Equal(expected, SafePath.Inside("/base", relative));

    [Fact]
    public void TheUsersSettingsLieOverTheDefaultsAndBadLinesAreReported()
    {
        string data = Path.Combine(folder, "data");
        File.WriteAllText(Path.Combine(folder, "settings.ini"), "link =\ncamera = true\nport = 0\n");
        // Building the store has an effect that the next line needs: it puts a settings.ini into
        // the data folder.
        Assert.Empty(new SettingsStore(folder, data).Faults);
        // Only the first "=" splits a line, so the link keeps its "?b=c". "maybe" is no truth
        // value and "lnik" no known setting: these are the two faults, and camera stays true.
        File.AppendAllText(Path.Combine(data, "settings.ini"), "link = https://a/?b=c\ncamera = maybe\nlnik = x\n");

        var settings = new SettingsStore(folder, data);
        settings.Override("port", "80");

        Assert.Equal("https://a/?b=c", settings.Get("link"));
        Assert.Equal((true, 80), (settings.GetBool("camera"), settings.GetInt("port")));
        Assert.Equal(2, settings.Faults.Count);
    }

    [Fact]
    public void ASettingWithChoicesTakesOnlyThoseAndItsCopyShowsTheDefault()
    {
        string data = Path.Combine(folder, "data");
        // The first choice listed is the default.
        File.WriteAllText(Path.Combine(folder, "settings.ini"), "# What it sees.\nsource = webcam | generated | none\n");
        var settings = new SettingsStore(folder, data);

        Assert.Equal("webcam", settings.Get("source"));
        // The added line break lets the search match even if this is the file's last line.
        Assert.Contains("#source = webcam\n", File.ReadAllText(Path.Combine(data, "settings.ini")) + "\n");
        settings.Override("source", "none");
        Assert.Equal("none", settings.Get("source"));
        var refused = Assert.Throws<FormatException>(() => settings.Override("source", "banana"));
        Assert.Equal("source is one of webcam, generated or none", refused.Message);

        // A wrong choice in the file is only reported and the default stands, whereas `Override`
        // throws.
        File.AppendAllText(Path.Combine(data, "settings.ini"), "source = banana\n");
        var reread = new SettingsStore(folder, data);
        Assert.Equal(("webcam", 1), (reread.Get("source"), reread.Faults.Count));
    }
}
