using System.IO.Compression;

namespace Movra.App;

public static partial class Util
{
    /// <summary>
    /// Unpacks a zip into the folder of <paramref name="installDirectory"/> (itself when it ends in "/"). An entry that
    /// would land outside is skipped, each file replaces its old one whole, and the zip is deleted only once every
    /// entry stands.
    /// </summary>
    /// <exception cref="IOException">The zip cannot be opened.</exception>
    public static bool UnzipFile(string filePath, string installDirectory)
    {
        string folder = installDirectory.EndsWith('/') ? installDirectory : Path.GetDirectoryName(installDirectory) ?? ".";
        bool whole = true;
        var budget = new UnpackBudget();
        using (var zip = ZipFile.OpenRead(filePath))
        {
            try
            {
                foreach (var entry in zip.Entries.Where(entry => entry.FullName.Length > 0))
                {
                    if (SafePath.Inside(folder, entry.FullName.TrimEnd('/')) is not { } target)
                    {
                        Log.Warning($"Skipped the zip entry {entry.FullName}: it would leave {folder}.");
                        continue;
                    }
                    if (entry.FullName.EndsWith('/'))
                    {
                        Directory.CreateDirectory(target);
                        continue;
                    }
                    SafeFile.Replace(target, budget.Read(entry));
                }
            }
            catch (Exception failure) when (SafeFile.IsFailure(failure) || failure is InvalidDataException)
            {
                Log.Error("解压出错!! ex:" + failure.Message);
                whole = false;
            }
        }
        if (whole && File.Exists(filePath))
        {
            Log.Info("解压完成删除源文件 " + filePath);
            File.Delete(filePath);
        }
        return whole;
    }
}
