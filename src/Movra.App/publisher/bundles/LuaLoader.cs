namespace Movra.App;

/// <summary>
/// Finds a module's source in the Lua bundles of the two resource groups: "UICommon/..." in the common group,
/// "UISkin/..." in the skin's group.
/// </summary>
public sealed class LuaLoader(string bundleRoot, string password)
{
    readonly Dictionary<string, LuaBundle> zipMap = [];

    public string BaseGroup { get; set; } = "Hall_Common";

    public string SkinGroup { get; set; } = "";

    /// <summary>The group's bundle file, or null when the group's name is no plain name.</summary>
    public string? BundlePath(string group) =>
        SafePath.Inside(bundleRoot, $"UIResources/{group.ToLowerInvariant()}/lua/{group.ToLowerInvariant()}_lua{LuaBundle.Suffix}");

    /// <summary>
    /// Opens the group's bundle unless it is open already. False when a file is there that does not open, which the
    /// caller answers by having the group compared again at the next start.
    /// </summary>
    public bool AddBundle(string group)
    {
        if (zipMap.ContainsKey(group) || BundlePath(group) is not { } path || !File.Exists(path))
        {
            return true;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error($"读取资源{path}出错 ex:{failure.Message}");
            return false;
        }
        if (LuaBundle.Open(bytes, password) is not { } bundle)
        {
            Log.Error($"The Lua bundle {path} is damaged.");
            return false;
        }
        zipMap[group] = bundle;
        return true;
    }

    public void RemoveBundle(string group) => zipMap.Remove(group);

    /// <summary>Closes the group's bundle and moves its file aside, for whoever wants to see what it held.</summary>
    public void SetAside(string group)
    {
        RemoveBundle(group);
        if (BundlePath(group) is not { } path || !File.Exists(path))
        {
            return;
        }
        try
        {
            File.Move(path, path + ".set-aside", overwrite: true);
            Log.Warning($"The Lua bundle {path} is set aside.");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error($"The Lua bundle {path} cannot be set aside: {failure.Message}");
        }
    }

    /// <summary>The source of a module such as "UICommon/Base/RenderMgr", or null when no bundle holds it.</summary>
    public byte[]? ReadFile(string module)
    {
        int slash = module.IndexOf('/');
        if (slash < 0)
        {
            return null;
        }
        string? group = module[..slash] switch
        {
            "UICommon" => BaseGroup,
            "UISkin" => SkinGroup,
            _ => null,
        };
        return group is not null && zipMap.TryGetValue(group, out var bundle)
            ? bundle.Read(LuaBundle.AssetName(module[(slash + 1)..]))
            : null;
    }
}
