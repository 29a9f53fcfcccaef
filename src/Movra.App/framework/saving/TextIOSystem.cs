using System.Diagnostics.CodeAnalysis;

namespace Movra.App;

/// <summary>A folder with one text file per entry. No failure escapes, and no name leads out of the folder.</summary>
public abstract class TextIOSystem<T> : Singleton<T> where T : TextIOSystem<T>, new()
{
    public abstract string DirectoryPath { get; }

    /// <returns>The file's path, or null when the write failed; an older content is then intact.</returns>
    public string? SaveExe(string fileName, string text)
    {
        try
        {
            // A replaced file is a new file, so its write time stands in for the time that the entry was created.
            string path = PathOf(fileName);
            SafeFile.Replace(path, text, File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTimeEx.Now);
            return path;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning(failure.Message);
            return null;
        }
    }

    public bool LoadExe(string fileName, [NotNullWhen(true)] out string? text, out DateTime creationTime)
    {
        text = null;
        creationTime = DateTime.MinValue;
        try
        {
            string path = PathOf(fileName);
            if (File.Exists(path))
            {
                creationTime = File.GetLastWriteTime(path);
                text = File.ReadAllText(path);
            }
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning(failure.Message);
        }
        return text is not null;
    }

    public string[] GetAllFilePath(string searchPattern)
    {
        // Hidden files are no entries: they are what an interrupted replace leaves behind.
        var options = new EnumerationOptions { AttributesToSkip = FileAttributes.Hidden, IgnoreInaccessible = false };
        try
        {
            return Directory.Exists(DirectoryPath) && SafePath.IsPlainName(searchPattern)
                ? Directory.GetFiles(DirectoryPath, searchPattern, options)
                : [];
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning(failure.Message);
            return [];
        }
    }

    /// <returns>True when the file is gone, also if it never was there; false without the folder.</returns>
    public bool DeleteExe(string fileName)
    {
        try
        {
            File.Delete(PathOf(fileName));
            return Directory.Exists(DirectoryPath);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Renames an entry that must not be lost, so that listing it by its pattern no longer finds it.</summary>
    /// <returns>Whether the file now lies under the other name; false when it could not be moved, or was not there.</returns>
    public bool PutAside(string fileName, string asideName)
    {
        try
        {
            File.Move(PathOf(fileName), PathOf(asideName), overwrite: true);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    string PathOf(string fileName) => SafePath.IsPlainName(fileName)
        ? Path.Combine(DirectoryPath, fileName)
        : throw new IOException($"\"{fileName}\" is not a plain file name.");
}
