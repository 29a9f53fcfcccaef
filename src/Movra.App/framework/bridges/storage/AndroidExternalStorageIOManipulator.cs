/*
 * Saves, reads and deletes picture files through the plug-in, passing names and bytes on
 * unchanged. Without a plug-in, saving and deleting answer false.
 */
namespace Movra.App;

public sealed class AndroidExternalStorageIOManipulator()
    : AndroidPlugin("externalstorageio.ExternalStorageIO"), IExternalStorageIOManipulator
{
    public bool SavePngImageFile(string fileName, byte[] rawData, bool registToCameraRoll) =>
        CallMethod<bool>("SavePngImageFile", fileName, rawData, registToCameraRoll);

    public bool SaveJpegImageFile(string fileName, byte[] rawData, bool registToCameraRoll) =>
        CallMethod<bool>("SaveJpegImageFile", fileName, rawData, registToCameraRoll);

    /// <summary>
    /// Null when there is no plug-in, so callers must check before using the bytes.
    /// </summary>
    public byte[]? ReadJpegImageFile(string fileName) => CallMethod<byte[]>("ReadJpegImageFile", fileName);

    public bool DeleteFile(string fileName) => CallMethod<bool>("DeleteFile", fileName);
}
