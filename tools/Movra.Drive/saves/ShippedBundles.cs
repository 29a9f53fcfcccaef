using System.Globalization;
using Movra.App;

namespace Movra.Drive;

/// <summary>
/// Puts the bundles that came with the program into the bundle root, as an earlier start's update would have, so that
/// a script that begins with a seeded save finds its hall current and is asked nothing. A group is installed when the
/// root has none of its version or an older one; its version is written last, so that an interrupted copy is done
/// again.
/// </summary>
public static class ShippedBundles
{
    /// <summary>Installs the program's own bundles into the bundle root of that data folder.</summary>
    public static void InstallInto(string dataPath) =>
        Install(PathDefine.ShippedBundlePath(), Path.Combine(dataPath, "Phone", "AssetBundle", PathDefine.PlatformPath()));

    public static void Install(string shippedRoot, string bundleRoot)
    {
        string shippedGroups = Path.Combine(shippedRoot, "UIResources");
        if (!Directory.Exists(shippedGroups))
        {
            return;
        }
        foreach (string shipped in Directory.GetDirectories(shippedGroups))
        {
            string target = Path.Combine(bundleRoot, "UIResources", Path.GetFileName(shipped));
            int version = Version(Path.Combine(shipped, BundlePacker.VersionFile));
            if (Version(Path.Combine(target, BundlePacker.VersionFile)) >= version)
            {
                continue;
            }
            try
            {
                foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
                {
                    string name = Path.GetRelativePath(shipped, file);
                    if (name != BundlePacker.VersionFile)
                    {
                        SafeFile.Replace(Path.Combine(target, name), File.ReadAllBytes(file));
                    }
                }
                SafeFile.Replace(
                    Path.Combine(target, BundlePacker.VersionFile), version.ToString(CultureInfo.InvariantCulture));
            }
            catch (Exception failure) when (SafeFile.IsFailure(failure))
            {
                Log.Error($"The shipped group {shipped} cannot be installed: {failure.Message}");
            }
        }
    }

    // A missing or unreadable version is older than any.
    static int Version(string path)
    {
        try
        {
            return File.Exists(path)
                && int.TryParse(File.ReadAllText(path).Trim(), CultureInfo.InvariantCulture, out int version)
                ? version
                : -1;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return -1;
        }
    }
}
