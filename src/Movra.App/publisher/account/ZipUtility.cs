using System.IO.Compression;

namespace Movra.App;

/// <summary>Zips folders for the backup and unzips a backup, each all or nothing.</summary>
public static class ZipUtility
{
    /// <summary>
    /// Zips each folder, entries named from the folder's own name down ("12345/", "12345/Data/SaveData0"), with every
    /// folder's entry before those inside it. A file that cannot be read fails the whole zip, so that a partial
    /// backup never replaces a whole one.
    /// </summary>
    public static bool Zip(string[]? paths, string outputPath)
    {
        if (paths is null || string.IsNullOrEmpty(outputPath))
        {
            return false;
        }
        try
        {
            using var buffer = new MemoryStream();
            using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            {
                foreach (string path in paths)
                {
                    if (!Directory.Exists(path))
                    {
                        return false;
                    }
                    ZipDirectory(zip, new DirectoryInfo(path), "");
                }
            }
            SafeFile.Replace(outputPath, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error("[ZipUtility.ZipDirectory]: " + failure.Message);
            return false;
        }
    }

    static void ZipDirectory(ZipArchive zip, DirectoryInfo folder, string parent)
    {
        string name = parent + folder.Name + "/";
        zip.CreateEntry(name).LastWriteTime = WallClock.Now;
        foreach (var file in folder.EnumerateFiles().Where(IsEntry).OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            var entry = zip.CreateEntry(name + file.Name, CompressionLevel.Optimal);
            entry.LastWriteTime = ZipTime(file.LastWriteTime);
            using var stream = entry.Open();
            stream.Write(File.ReadAllBytes(file.FullName));
        }
        foreach (var child in folder.EnumerateDirectories().OrderBy(child => child.Name, StringComparer.Ordinal))
        {
            ZipDirectory(zip, child, name);
        }
    }

    // What an interrupted replace left behind is no file of the account.
    static bool IsEntry(FileInfo file) => !SafeFile.IsLeftover(file.Name);

    // A store may order its files by their times, so an entry keeps its file's; a zip holds only 1980 to 2107.
    static DateTime ZipTime(DateTime time) =>
        time.Year is >= 1980 and <= 2107 ? time : WallClock.Now;

    /// <summary>
    /// Restores the entries below <paramref name="onlyFolder"/> into <paramref name="outputPath"/>. Everything is
    /// unpacked aside first and moved in only when the whole archive has been read, so a broken backup leaves
    /// the saves as they were. Entries of other folders, rooted ones and ".." are skipped.
    /// </summary>
    public static bool UnzipFile(byte[] zipBytes, string outputPath, string onlyFolder)
    {
        string aside = Path.Combine(outputPath, "SavePath", ".restore");
        try
        {
            DeleteFolder(aside);
            var files = new List<string>();
            var budget = new UnpackBudget();
            using (var zip = new ZipArchive(new MemoryStream(zipBytes), ZipArchiveMode.Read))
            {
                foreach (var entry in zip.Entries)
                {
                    string name = entry.FullName.Replace('\\', '/');
                    if (!name.StartsWith(onlyFolder + "/", StringComparison.Ordinal)
                        || SafePath.Inside(aside, name.TrimEnd('/')) is not { } target)
                    {
                        Log.Warning($"[ZipUtility.UnzipFile]: skipped {entry.FullName}");
                        continue;
                    }
                    if (name.EndsWith('/'))
                    {
                        continue;
                    }
                    SafeFile.Replace(target, budget.Read(entry), entry.LastWriteTime.LocalDateTime);
                    files.Add(name);
                }
            }
            MoveIn(files, aside, outputPath);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Error("[ZipUtility.UnzipFile]: " + failure.Message);
            return false;
        }
        finally
        {
            DeleteFolder(aside);
        }
    }

    // Each file that stands is moved out of the way first, so that a move that fails puts every one back.
    static void MoveIn(List<string> files, string aside, string outputPath)
    {
        string before = aside + "-before";
        var moved = new List<(string Target, string? Old)>();
        try
        {
            foreach (string name in files)
            {
                string target = Path.Combine(outputPath, name);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                string? old = null;
                if (File.Exists(target))
                {
                    old = Path.Combine(before, name);
                    Directory.CreateDirectory(Path.GetDirectoryName(old)!);
                    File.Move(target, old);
                }
                try
                {
                    File.Move(Path.Combine(aside, name), target);
                }
                finally
                {
                    moved.Add((File.Exists(target) ? target : "", old));
                }
            }
            DeleteFolder(before);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            foreach (var (target, old) in Enumerable.Reverse(moved))
            {
                if (target != "")
                {
                    File.Delete(target);
                }
                if (old is not null)
                {
                    File.Move(old, Path.Combine(outputPath, Path.GetRelativePath(before, old)));
                }
            }
            DeleteFolder(before); // only once every old file is back: a failure here leaves them where they lie
            throw;
        }
    }

    static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
