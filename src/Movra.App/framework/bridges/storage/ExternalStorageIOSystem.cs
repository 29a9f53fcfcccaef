/*
 * Chooses the storage bridge's method by file type, so callers name a type instead of a method.
 * Writing covers both types, reading only JPEG, and deleting goes by name alone.
 */
namespace Movra.App;

/// <summary>Pictures that other programs can see too.</summary>
public sealed class ExternalStorageIOSystem : Singleton<ExternalStorageIOSystem>
{
    public enum FileType
    {
        JpegImage = 0,
        PngImage = 1,
    }

    readonly IExternalStorageIOManipulator storage = new AndroidExternalStorageIOManipulator();

    public bool WriteFileToExternalStorage(
        FileType fileType, string fileName, byte[] rawData, bool registToCameraRoll) => fileType switch
        {
            FileType.JpegImage => storage.SaveJpegImageFile(fileName, rawData, registToCameraRoll),
            FileType.PngImage => storage.SavePngImageFile(fileName, rawData, registToCameraRoll),
            _ => false,
        };

    /// <summary>
    /// PngImage gives null without asking the bridge, so null does not prove that the file is
    /// missing.
    /// </summary>
    public byte[]? ReadFileFromExternalStorage(FileType fileType, string fileName) =>
        fileType == FileType.JpegImage ? storage.ReadJpegImageFile(fileName) : null;

    public bool DeleteFile(string fileName) => storage.DeleteFile(fileName);
}
