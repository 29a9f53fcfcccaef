using System.Globalization;
using System.Security.Cryptography;

namespace Movra.App;

/// <summary>
/// Brings resource groups up to date from the update server: a group whose "version.txt" rose, or that has none, is
/// compared file by file with its "files.txt", and what differs is downloaded. A download replaces the local file
/// only when its MD5 is the listed one, and a group's version is written only once all its files stand.
/// </summary>
public sealed class ResourceUpdate(DownLoadManager downloads, string serverBase, string bundleRoot)
{
    const string Platform = "/Phone/AssetBundle/Android/UIResources/";
    readonly Dictionary<string, int> serverVersions = [];
    readonly List<PendingFile> pending = [];
    int checkedGroups;
    Action<string>? failed;

    /// <summary>A file to download: the group, its local path and address, its MD5 and its size in kilobytes.</summary>
    public sealed record PendingFile(string Group, string LocalPath, string Address, string Md5, float SizeKb);

    public IReadOnlyList<PendingFile> Pending => pending;

    public float NeedUpdateFileSize => pending.Sum(file => file.SizeKb);

    /// <summary>Checks each group; <paramref name="checkedAll"/> follows once every group has answered.</summary>
    /// <param name="failed">Told why the update cannot go on; by default that is only logged.</param>
    public void Check(IReadOnlyList<string> groups, Action checkedAll, Action<string>? failed = null)
    {
        this.failed = failed;
        checkedGroups = 0;
        foreach (string group in groups.Select(group => group.ToLowerInvariant()))
        {
            downloads.AddWWWRequest(Address(group, "version.txt") + "?v=" + Stamp(), load =>
            {
                if (load is null)
                {
                    return;
                }
                int server = Number(load.www.Text);
                string folder = GroupFolder(group);
                string local = Path.Combine(folder, BundlePacker.VersionFile);
                bool compare = !Directory.Exists(folder) || !File.Exists(local) || Number(File.ReadAllText(local)) < server;
                Directory.CreateDirectory(folder);
                if (!compare)
                {
                    Log.Info(group + "  :  不需要更新！！！");
                    Counted(groups.Count, checkedAll);
                    return;
                }
                Log.Info(group + "  :  需要检查更新");
                serverVersions[group] = server;
                CompareFiles(group, () => Counted(groups.Count, checkedAll));
            }, error => Fail(group + "  Version下载出错ex :   " + error));
        }
    }

    /// <summary>Downloads the pending files in turn, counting each one whose MD5 matches.</summary>
    public void Download(Action<PendingFile> counted, Action<string>? failed = null)
    {
        this.failed = failed;
        var remaining = pending.GroupBy(file => file.Group).ToDictionary(group => group.Key, group => group.Count());
        foreach (var file in pending)
        {
            downloads.AddWWWRequest(file.Address + "?v=" + Stamp(), load =>
            {
                if (load is null)
                {
                    Fail(file.LocalPath + " 资源下载错误返回为NULL!! ");
                    return;
                }
                Log.Info($"监控下载文件的情况！！！！！  {file.Address}  :   {load.www.Bytes.Length}");
                string md5 = Convert.ToHexStringLower(MD5.HashData(load.www.Bytes));
                if (md5 != file.Md5)
                {
                    Fail($"下载文件失败{md5} | {file.Md5} | {file.Address}");
                    return;
                }
                try
                {
                    SafeFile.Replace(file.LocalPath, load.www.Bytes);
                }
                catch (Exception failure) when (SafeFile.IsFailure(failure))
                {
                    Fail(file.LocalPath + " 写入文件失败: " + failure.Message);
                    return;
                }
                if (--remaining[file.Group] == 0)
                {
                    SafeFile.Replace(Path.Combine(GroupFolder(file.Group), BundlePacker.VersionFile),
                        serverVersions[file.Group].ToString(CultureInfo.InvariantCulture));
                }
                counted(file);
            }, error => Fail(file.LocalPath + " 下载出错ex :   " + error));
        }
    }

    /// <summary>Has a group compared again at the next start, as when one of its bundles does not open.</summary>
    public static void Recheck(string bundleRoot, string group)
    {
        string version = Path.Combine(bundleRoot, "UIResources", group.ToLowerInvariant(), BundlePacker.VersionFile);
        if (File.Exists(version))
        {
            File.Delete(version);
        }
    }

    void CompareFiles(string group, Action done)
    {
        downloads.AddWWWRequest(Address(group, "files.txt") + "?v=" + Stamp(), load =>
        {
            if (load is null)
            {
                Fail(group + " :服务器资源对比文件Files 为 NULL！！！");
                return;
            }
            var files = new List<PendingFile>();
            foreach (string line in load.www.Text.Split("\r\n", StringSplitOptions.RemoveEmptyEntries))
            {
                string[] fields = line.Split('|');
                string name = fields[0].Replace('\\', '/').Trim();
                // A name from the server becomes a local path: it must stay inside its group's folder.
                if (fields.Length < 3 || SafePath.Inside(GroupFolder(group), name) is not { } local)
                {
                    Fail(group + ": 服务器对比文件信息有误！！  " + line);
                    return;
                }
                if (File.Exists(local) && Util.MD5File(local) == fields[1])
                {
                    continue;
                }
                float size = float.TryParse(fields[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float kb) ? kb : 0;
                files.Add(new PendingFile(group, local, Address(group, name), fields[1], size));
            }
            if (files.Count == 0)
            {
                Log.Info(group + "  :  ComparisonResourceFiles  不需要更新！！！");
            }
            pending.AddRange(files);
            done();
        }, error => Fail(group + "  Files下载出错ex :   " + error));
    }

    void Fail(string reason)
    {
        Log.Error(reason);
        failed?.Invoke(reason);
    }

    void Counted(int groups, Action checkedAll)
    {
        if (++checkedGroups == groups)
        {
            checkedAll();
        }
    }

    string GroupFolder(string group) => Path.Combine(bundleRoot, "UIResources", group);

    string Address(string group, string name) => serverBase + Platform + group + "/" + name;

    // Only to make each address unique; the odd pattern (minutes twice, a 12-hour clock) is the server's habit.
    static string Stamp() => WallClock.Now.ToString("yymmddhhmmss", CultureInfo.InvariantCulture);

    static int Number(string text) => int.TryParse(text.Trim(), CultureInfo.InvariantCulture, out int value) ? value : 0;
}
