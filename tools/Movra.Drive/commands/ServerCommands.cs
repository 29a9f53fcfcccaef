/*
 * Prepares the server's side before the application starts: a script group repacked with one
 * module replaced and a higher version, or the application version that the server names as
 * newest. Both commands refuse once the player has started. The served files stand in a folder
 * that belongs to the data path and is filled from the shipped bundles on first use, so that
 * changes stay with that data folder.
 */
using System.Globalization;
using Movra.App;

namespace Movra.Drive;

/// <summary>What the publisher's server on this computer offers, changed before the application starts.</summary>
static class ServerCommands
{
    [Command("server script GROUP/MODULE TEXT", "before the start: the server's hall has this module, in a newer group",
        NeedsApplication = false)]
    static void Script(Player player, Line line)
    {
        NotStarted(player);
        string[] module = line.Word().Split('/', 2);
        string source = line.Text();
        // Both parts go into file paths below, so the group must be one plain name and the module
        // must stay inside its folder. The split stops at two parts: hall_zoh/Login/Main.lua gives
        // hall_zoh and Login/Main.lua.
        if (module is not [var group, var path] || !SafePath.IsPlainName(group) || SafePath.Inside(".", path) is null)
        {
            throw new ScriptFailure("Expected a group and a module, as in hall_zoh/Login/Main.lua.");
        }
        string resources = player.ServerResources();
        var scratch = Directory.CreateTempSubdirectory("movra-hall-");
        try
        {
            string scripts = Path.Combine(scratch.FullName, "scripts", group);
            CopyFolder(Path.Combine(Folders.FindContent(), "scripts", group), scripts);
            File.WriteAllText(Path.Combine(scripts, path), source);
            // Counts on from the version now served, not from the one in the content folder: a
            // served 7 is packed as 8.
            string served = File.ReadAllText(Path.Combine(resources, group, BundlePacker.VersionFile));
            int version = int.Parse(served.Trim(), CultureInfo.InvariantCulture) + 1;
            string versionFile = Path.Combine(scripts, BundlePacker.VersionFile);
            File.WriteAllText(versionFile, version.ToString(CultureInfo.InvariantCulture));
            string packed = Path.Combine(scratch.FullName, "packed");
            string password = new SettingsStore(Folders.FindContent(), player.DataPath).Get(LuaBundle.PasswordSetting);
            // The packer gets the parent of the group's folder, since it looks for groups beneath
            // the path it is given.
            BundlePacker.PackGroups(Path.GetDirectoryName(scripts)!, packed, password);
            CopyFolder(Path.Combine(packed, "UIResources", group), Path.Combine(resources, group));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    [Command("server version N", "before the start: the newest application on the server has this version",
        NeedsApplication = false)]
    static void Version(Player player, Line line)
    {
        NotStarted(player);
        player.ServerAppVersion = line.Integer();
    }

    static void NotStarted(Player player)
    {
        if (player.HasStarted)
        {
            throw new ScriptFailure("The application has started; this goes at the top, or right after a restart.");
        }
    }

    /// <summary>The server's resources of this data folder: at first a copy of those built with the program.</summary>
    static string ServerResources(this Player player)
    {
        string folder = Player.ServerResourcesOf(player.DataPath);
        // The folder's existence is the sign that the first copy was made; copying again would
        // undo what earlier commands changed.
        if (!Directory.Exists(folder))
        {
            CopyFolder(Path.Combine(PathDefine.ShippedBundlePath(), "UIResources"), folder);
        }
        return folder;
    }

    /// <summary>
    /// Merges rather than mirrors: files with the same relative path are overwritten, others in the
    /// target stay, and folders without files are not created.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
