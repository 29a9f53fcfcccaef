using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Movra.Server;

/// <summary>The update server's files: three configuration files, the package and the resource groups.</summary>
sealed class UpdateFiles(ServerOptions options)
{
    public const string PackageName = "movra{0}.apk";

    /// <summary>The three configuration files, written for the addresses the server listens on.</summary>
    public string? Configuration(string name, string httpAddress, int channelPort) => name switch
    {
        "ConfigData.xml" => new XElement("config",
            new XElement("ipadress", new XAttribute("ip", "127.0.0.1"), new XAttribute("port", channelPort)),
            new XElement("httpAdress", new XAttribute("item", httpAddress))).ToString(),
        "HallUiConfig.xml" => new XElement("hall",
            new XElement("uitypeid", new XAttribute("id", options.SkinId)),
            new XElement("language", new XAttribute("english", 0), new XAttribute("TraditionalChinese", 0),
                new XAttribute("chinese", 1)),
            new XElement("functionswitch", new XElement("activity", new XAttribute("enable", 0)))).ToString(),
        "UpdateApp.xml" => new XElement("update",
            new XElement("AndroidUrl", new XAttribute("item", "/Phone/Download/" + PackageName)),
            new XElement("AndroidApkMD5", new XAttribute("md5", Md5(Package()))),
            new XElement("IphoneUrl", new XAttribute("item", "")),
            new XElement("AppServerVer", new XAttribute("item", options.AppVersion)),
            new XElement("HallServerVersion", new XAttribute("item", GroupVersion(CommonGroup))),
            Notice("AppUpdateContent", options.AppUpdateNotice),
            Notice("ResourceUpdateContent", options.ResourceUpdateNotice)).ToString(),
        _ => null,
    };

    const string CommonGroup = "hall_common";

    /// <summary>The package of the newest version. A real server would hold a build; this one names its version.</summary>
    public byte[] Package() => Encoding.UTF8.GetBytes($"Movra {options.AppVersion}\n");

    /// <summary>A group's "version.txt", or 1 when its folder has none.</summary>
    public int GroupVersion(string group)
    {
        string? path = GroupFile(group, "version.txt");
        return path is not null && File.Exists(path)
            && int.TryParse(File.ReadAllText(path).Trim(), CultureInfo.InvariantCulture, out int version)
            ? version
            : 1;
    }

    /// <summary>The group's file list: name, MD5 and size in kilobytes, a line each ending in CR LF.</summary>
    public string? FileList(string group)
    {
        string? folder = GroupFolder(group);
        if (folder is null || !Directory.Exists(folder))
        {
            return null;
        }
        var list = new StringBuilder();
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (name == "version.txt")
            {
                continue;
            }
            byte[] content = File.ReadAllBytes(file);
            list.Append(CultureInfo.InvariantCulture, $"{name}|{Md5(content)}|{content.Length / 1024.0:0.##}\r\n");
        }
        return list.ToString();
    }

    /// <summary>The path of a file in a group, or null when either name would leave the resource folder.</summary>
    public string? GroupFile(string group, string name) =>
        GroupFolder(group) is { } folder ? Names.Inside(folder, name) : null;

    string? GroupFolder(string group) =>
        Names.IsPlain(group) ? Path.Combine(options.ResourceFolder, group.ToLowerInvariant()) : null;

    static XElement Notice(string name, IEnumerable<string> lines) =>
        new(name, lines.Select(line => new XElement("content", new XAttribute("str", line))));

    public static string Md5(byte[] content) => Convert.ToHexStringLower(MD5.HashData(content));
}
