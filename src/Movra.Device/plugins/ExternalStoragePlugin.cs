/*
 * Saves, reads and deletes pictures in the Movra folder under the computer's pictures. Each public
 * method passes its file operation to Attempt, which checks the name, builds the path and turns a
 * failure that SafeFile recognises into a warning and false. Other exceptions reach the caller.
 */
namespace Movra.Device;

/// <summary>Public storage is a folder of our own in the user's Pictures, where every photo viewer looks.</summary>
sealed class ExternalStoragePlugin(IComputer computer) : Plugin
{
    public bool SavePngImageFile(string fileName, byte[] data, bool listInGallery) => Save(fileName, data);

    public bool SaveJpegImageFile(string fileName, byte[] data, bool listInGallery) => Save(fileName, data);

    public byte[]? ReadJpegImageFile(string fileName)
    {
        byte[]? data = null;
        Attempt(fileName, path => data = File.Exists(path) ? File.ReadAllBytes(path) : null);
        return data;
    }

    public bool DeleteFile(string fileName)
    {
        // File.Delete does not throw when just the file is missing, so this flag tells a real
        // deletion from an empty one.
        bool existed = false;
        return Attempt(fileName, path =>
        {
            existed = File.Exists(path);
            File.Delete(path);
        }) && existed;
    }

    bool Save(string fileName, byte[] data) => Attempt(fileName, path => SafeFile.Replace(path, data));

    bool Attempt(string fileName, Action<string> operation)
    {
        // This comes before Path.Combine, which would drop the folder altogether for a rooted
        // name.
        if (!SafePath.IsPlainName(fileName))
        {
            Log.Warning($"\"{fileName}\" is not the name of a picture.");
            return false;
        }

        try
        {
            operation(Path.Combine(computer.PicturesFolder, "Movra", fileName));
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"The picture {fileName} is out of reach: {error.Message}");
            return false;
        }
    }
}
