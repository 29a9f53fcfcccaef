using System.Runtime.InteropServices;
using System.Text;

namespace Movra.Engine;

/// <summary>Writes files so that a crash or a full disk leaves the old content or the new, never a mixture.</summary>
public static partial class SafeFile
{
    const string NewSuffix = ".new";

    // The dot before the name and the suffix after it.
    const int LeftoverMarks = 1 + 4;

    /// <summary>Replaces the file with <paramref name="text"/> as UTF-8 without a byte-order mark.</summary>
    /// <inheritdoc cref="Replace(string, ReadOnlySpan{byte}, DateTime?)"/>
    public static void Replace(string path, string text, DateTime? writeTime = null) =>
        Replace(path, Encoding.UTF8.GetBytes(text), writeTime);

    /// <summary>Replaces the file, or creates it and its folder. Any thread may call this.</summary>
    /// <param name="writeTime">The write time to give the file, for a store that orders its files by it.</param>
    /// <exception cref="Exception">One that <see cref="IsFailure"/> knows. The old file is untouched.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> content, DateTime? writeTime = null)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        string sibling = Path.Combine(folder, $".{Path.GetFileName(path)}{NewSuffix}");
        try
        {
            using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                stream.Write(content);
                if (writeTime is { } time)
                {
                    File.SetLastWriteTime(stream.SafeFileHandle, time);
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(sibling, path, overwrite: true);
        }
        catch when (File.Exists(sibling))
        {
            File.Delete(sibling);
            throw;
        }
        SyncFolder(folder);
    }

    /// <summary>Whether a file is the sibling that a replace writes first, which a crash may leave behind.</summary>
    public static bool IsLeftover(string fileName) =>
        fileName.Length > LeftoverMarks && fileName[0] == '.' && fileName.EndsWith(NewSuffix, StringComparison.Ordinal);

    /// <summary>
    /// Deletes what interrupted replaces left in the folder and below it; the files they were to replace are whole.
    /// Only for a folder that nothing writes meanwhile. Links to folders are not followed.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        var options = new EnumerationOptions { AttributesToSkip = 0, IgnoreInaccessible = true };
        if (!Directory.Exists(folder))
        {
            return;
        }
        try
        {
            foreach (string path in Directory.EnumerateFiles(folder, $".*{NewSuffix}", options))
            {
                if (IsLeftover(Path.GetFileName(path)))
                {
                    File.Delete(path);
                }
            }
            foreach (var child in new DirectoryInfo(folder).EnumerateDirectories("*", options))
            {
                if (!child.Attributes.HasFlag(FileAttributes.ReparsePoint))
                {
                    RemoveLeftovers(child.FullName);
                }
            }
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"What a crash left in {folder} stays: {failure.Message}");
        }
    }

    /// <summary>Whether the file system refused an operation, as opposed to the program being wrong.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a write failed because the disk is full or the user's quota is used up.</summary>
    public static bool IsDiskFull(Exception exception)
    {
        const int WindowsDiskFull = 0x70;
        const int WindowsHandleDiskFull = 0x27;
        const int NoSpace = 28;
        int quotaExceeded = OperatingSystem.IsLinux() ? 122 : 69;

        // Unix failures carry the bare errno, Windows ones a negative HRESULT around the error number.
        return exception is IOException { HResult: int code } && (code < 0
            ? (code & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
            : code == NoSpace || code == quotaExceeded);
    }

    // A rename is only durable once its folder is. The file is already in place, so failing here is no failure.
    static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        const int ReadOnly = 0;
        int descriptor = Open(folder, ReadOnly);
        if (descriptor >= 0)
        {
            Sync(descriptor);
            Close(descriptor);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
