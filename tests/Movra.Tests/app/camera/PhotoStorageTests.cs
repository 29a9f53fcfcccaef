/*
 * Guards how photos map between files on disk and the album's list of entries. GetPath turns an
 * entry into a file path or null, SavePhoto writes the bytes and may add an entry, and DeletePhoto
 * and ReadPhoto start from an entry. The tests compare the album with the folder, as the two can
 * drift apart.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class PhotoStorageTests : PhoneTest
{
    static PhotoIOSystem Photos => PhotoIOSystem.Instance;

    /// <summary>
    /// An entry must be the /Photo/ prefix followed by one plain, non-empty file name; a further
    /// slash, a backslash or a bare .. gives null.
    /// </summary>
    [Theory]
    [InlineData("/Photo/Movra-2019-3-7-21-5-9-42.jpg", true)]
    [InlineData("/Photo/../../Data/SaveData0", false)]
    [InlineData("/Photo/..", false)]
    [InlineData("/Photo/a/b.jpg", false)]
    [InlineData("/Photo/a\\b.jpg", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("Photo/x.jpg", false)]
    [InlineData("/Photo/", false)]
    [InlineData(null, false)]
    public void AcceptsOnlyAPlainNameInThePhotoFolder(string? entry, bool accepted)
    {
        string? path = PhotoIOSystem.GetPath(entry);

        Assert.Equal(accepted, path is not null);
        if (path is not null)
        {
            Assert.Equal(PhotoIOSystem.DirectoryPath, Path.GetDirectoryName(path));
        }
    }

    [Fact]
    public void NamesAPhotoByTheClockWithoutLeadingZeros() => Assert.Equal(
        "Movra-2026-1-5-9-5-3-7.jpg", PhotoIOSystem.FileNameAt(new DateTime(2026, 1, 5, 9, 5, 3, 7)));

    [Fact]
    public void SavesTheBytesAsTheNewestEntryUntilTheAlbumIsFull()
    {
        byte[] jpeg = [0xFF, 0xD8, 1, 2, 3];
        string path = Photos.SavePhoto(jpeg, saveToAlbum: true)!;

        Assert.Equal(jpeg, File.ReadAllBytes(path));
        Assert.Equal(PhotoIOSystem.DirectoryName + Path.GetFileName(path), PhotoIOSystem.Album[^1]);
        Assert.Equal("2026/03/04", PhotoIOSystem.PhotoDate(PhotoIOSystem.Album[^1]));

        // One saved photo plus 299 made-up entries comes to 300, which is MaxPhoto.
        PhotoIOSystem.Album.AddRange(Enumerable.Range(0, 299).Select(i => $"/Photo/old{i}.jpg"));
        // File names come from the clock. Without the extra second, a photo written by mistake
        // would overwrite the first one and leave the file count unchanged.
        Clock.Set(Clock.GetLocalNow().DateTime.AddSeconds(1));
        int files = Directory.GetFiles(PhotoIOSystem.DirectoryPath).Length;

        Assert.Null(Photos.SavePhoto(jpeg, saveToAlbum: true));
        Assert.Equal(PhotoIOSystem.MaxPhoto, PhotoIOSystem.Album.Count);
        Assert.Equal(files, Directory.GetFiles(PhotoIOSystem.DirectoryPath).Length);
    }

    [Fact]
    public void ADeniedPermissionLeavesTheAlbumAsItWas()
    {
        Settings.Override("permissions.storage", "false");

        Assert.Null(Photos.SavePhoto([1, 2, 3], saveToAlbum: true));

        Assert.Empty(PhotoIOSystem.Album);
        Assert.Empty(Directory.GetFiles(PhotoIOSystem.DirectoryPath));
    }

    [Fact]
    public void AScreenshotForThePublicPicturesStaysOutOfTheAlbum()
    {
        string path = Photos.SavePhoto([1, 2, 3], saveToAlbum: false)!;

        // This photo goes to the Movra folder under the user's pictures, and the album folder is
        // not even created.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(Computer.PicturesFolder, "Movra", Path.GetFileName(path))));
        Assert.Empty(PhotoIOSystem.Album);
        Assert.False(Directory.Exists(PhotoIOSystem.DirectoryPath));
    }

    [Fact]
    public void EntriesWhosePhotosAreGoneCanStillBeDeleted()
    {
        // As after a restore of the save alone: the album lists photos that the folder no longer has.
        PhotoIOSystem.Album.AddRange(["/Photo/gone.jpg", "/Photo/../../escape", "/Photo/kept.jpg"]);

        // Deleting succeeds when the file is missing, and even when GetPath would refuse the
        // entry, since otherwise such entries would take up album room for good.
        Assert.True(Photos.DeletePhoto("/Photo/gone.jpg"));
        Assert.True(Photos.DeletePhoto("/Photo/../../escape"));

        Assert.Equal(["/Photo/kept.jpg"], PhotoIOSystem.Album);
        Assert.Null(Photos.ReadPhoto("/Photo/kept.jpg"));
    }
}
