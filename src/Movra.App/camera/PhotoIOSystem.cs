using System.Globalization;
using static Movra.App.PermissionCheckSystem;

namespace Movra.App;

/// <summary>
/// The account's photos: JPEG files in its photo folder, the album list of the save data, and a public copy of each.
/// It keeps nothing itself. The album list comes from a file the user can restore, so every entry is checked before
/// it becomes a path: only the photo folder and one plain name are accepted.
/// </summary>
public sealed class PhotoIOSystem : Singleton<PhotoIOSystem>
{
    public const string DirectoryName = "/Photo/";
    public const int MaxPhoto = 300;

    public const string RequestTitle = "没有获得访问\n内存的权限。";
    public const string RequestText = "在手机保存照片\n需要获得访问内存的权限。";
    const string DeniedTitle = "没有获得访问\n内存的权限";
    public const string DeniedText = "在手机保存照片\n需要获得访问内存的权限。\n请在手机的设置里\n将“Movra”应用程序\n设置为允许访问内存。";
    const string PublicCopyFailed = "照片保存失败";

    static SaveData Save => SaveSystem.Instance.SaveData;

    public static List<string> Album => Save.SavedImageFilePathList;

    /// <summary>The folder beside the account's own, where the album's files lie.</summary>
    public static string DirectoryPath => Path.Combine(
        Application.DataPath, SaveSystem.Instance.strAccountDirectory.TrimStart('/') + "_Photo", DirectoryName.Trim('/'));

    /// <summary>"Movra-" and the clock's fields without leading zeros, as in Movra-2019-3-7-21-5-9-42.jpg.</summary>
    public static string FileNameAt(DateTime time) =>
        $"Movra-{time.Year}-{time.Month}-{time.Day}-{time.Hour}-{time.Minute}-{time.Second}-{time.Millisecond}.jpg";

    /// <summary>The file of an album entry, or null unless it is the photo folder and one plain name.</summary>
    public static string? GetPath(string? relativePath) =>
        relativePath is not null && relativePath.StartsWith(DirectoryName, StringComparison.Ordinal)
            && SafePath.IsPlainName(relativePath[DirectoryName.Length..])
            ? Path.Combine(DirectoryPath, relativePath[DirectoryName.Length..])
            : null;

    /// <summary>
    /// Writes the photo (into the album too, when asked) and its public copy. The full path when it is saved; an
    /// empty text when it is kept while the permission is still undecided; null when it is not saved.
    /// </summary>
    public string? SavePhoto(byte[] jpegData, bool saveToAlbum)
    {
        string fileName = FileNameAt(DateTimeEx.Now);
        string relativePath = DirectoryName + fileName;
        string filePath = Path.Combine(DirectoryPath, fileName);
        try
        {
            if (saveToAlbum)
            {
                if (Album.Count >= MaxPhoto)
                {
                    return null;
                }
                Directory.CreateDirectory(DirectoryPath);
                SafeFile.Replace(filePath, jpegData, DateTimeEx.Now);
                Album.Add(relativePath);
                SaveSystem.Instance.Save();
            }

            switch (PermissionCheckSystem.Instance.CheckPermission(
                PermissionType.WriteExternalStorage, RequestTitle, RequestText))
            {
                case PermissionState.Granted:
                    if (ExternalStorageIOSystem.Instance.WriteFileToExternalStorage(
                        ExternalStorageIOSystem.FileType.JpegImage, fileName, jpegData, registToCameraRoll: true))
                    {
                        return filePath;
                    }
                    PopupMessageSystem.Instance.PopupMessage(PublicCopyFailed, "");
                    break;
                case PermissionState.Denied:
                    PopupMessageSystem.Instance.PopupMessage(DeniedTitle, DeniedText);
                    break;
                case PermissionState.Undetermined:
                    return "";
                default:
                    return filePath;
            }
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The photo {fileName} could not be saved: {error.Message}");
        }
        if (saveToAlbum)
        {
            DeletePhoto(relativePath);
        }
        return null;
    }

    /// <summary>
    /// Deletes the file and its album entry. An entry whose file is gone, or that names no photo at all, still goes
    /// from the album: nothing else could ever remove it.
    /// </summary>
    public bool DeletePhoto(string relativePath)
    {
        try
        {
            if (GetPath(relativePath) is { } filePath && Directory.Exists(DirectoryPath))
            {
                File.Delete(filePath);
            }
            int index = Album.FindIndex(entry => string.Equals(entry, relativePath, StringComparison.Ordinal));
            if (index >= 0)
            {
                Album.RemoveAt(index);
            }
            SaveSystem.Instance.Save();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The photo {relativePath} could not be deleted: {error.Message}");
            return false;
        }
    }

    public byte[]? ReadPhoto(string relativePath)
    {
        try
        {
            return GetPath(relativePath) is { } filePath && File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The photo {relativePath} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>When the photo was taken: its file is written with the application clock's time.</summary>
    public DateTime? GetCreationTime(string relativePath)
    {
        try
        {
            return GetPath(relativePath) is { } filePath && File.Exists(filePath) ? File.GetLastWriteTime(filePath) : null;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            return null;
        }
    }

    /// <summary>"yyyy/MM/dd" of the day the photo was taken, or null.</summary>
    public static string? PhotoDate(string relativePath) =>
        Instance.GetCreationTime(relativePath)?.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
}
