namespace Movra.App;

/// <summary>
/// Packs the hall's scripts, a folder per resource group under content/scripts, into the groups' Lua bundles, laid
/// out as the update server and the bundle root hold them. Each folder of a group's "Bundles" becomes one of the
/// group's UI bundles, "GROUP/NAME" to the scripts.
/// </summary>
public static class BundlePacker
{
    public const string VersionFile = "version.txt";
    public const string UiBundlesFolder = "Bundles";

    /// <summary>Writes each group's bundle and "version.txt" below <paramref name="outputRoot"/>.</summary>
    /// <exception cref="InvalidDataException">Two modules of a group share a file name, which a bundle cannot tell apart.</exception>
    public static void PackGroups(string scriptsFolder, string outputRoot, string password)
    {
        foreach (string groupFolder in Directory.GetDirectories(scriptsFolder).Order(StringComparer.Ordinal))
        {
            string group = Path.GetFileName(groupFolder).ToLowerInvariant();
            var modules = new Dictionary<string, byte[]>();
            var assets = new HashSet<string>();
            foreach (string file in Directory.EnumerateFiles(groupFolder, "*.lua", SearchOption.AllDirectories))
            {
                string name = Path.GetRelativePath(groupFolder, file).Replace('\\', '/');
                if (!assets.Add(LuaBundle.AssetName(name)) || !modules.TryAdd(name, File.ReadAllBytes(file)))
                {
                    throw new InvalidDataException($"{file}: another module of {group} has the same file name.");
                }
            }
            string target = Path.Combine(outputRoot, "UIResources", group);
            SafeFile.Replace(Path.Combine(target, "lua", group + "_lua" + LuaBundle.Suffix), LuaBundle.Pack(modules, password));
            PackUiBundles(Path.Combine(groupFolder, UiBundlesFolder), target);
            string version = Path.Combine(groupFolder, VersionFile);
            SafeFile.Replace(Path.Combine(target, VersionFile), File.Exists(version) ? File.ReadAllText(version).Trim() : "1");
        }
    }

    static void PackUiBundles(string folder, string target)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }
        foreach (string bundle in Directory.GetDirectories(folder))
        {
            var files = Directory.EnumerateFiles(bundle).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
            string name = Path.GetFileName(bundle).ToLowerInvariant() + LuaBundle.Suffix;
            SafeFile.Replace(Path.Combine(target, name), ResourceBundle.Pack(files));
        }
    }
}
