/*
 * Picture storage by file name: bool tells whether a call succeeded, and a read may give null.
 */
namespace Movra.App;

public interface IExternalStorageIOManipulator
{
    bool SavePngImageFile(string fileName, byte[] rawData, bool registToCameraRoll);

    bool SaveJpegImageFile(string fileName, byte[] rawData, bool registToCameraRoll);

    byte[]? ReadJpegImageFile(string fileName);

    bool DeleteFile(string fileName);
}
