using System.Security.Cryptography;

namespace Movra.App;

/// <summary>
/// Fetches a newer application package and hands it to the SDK's installer, only once its MD5 is the one that
/// "UpdateApp.xml" gives. A package already there with that MD5 is not fetched again.
/// </summary>
public sealed class PackageUpdate(DownLoadManager downloads, ConfigInfoMgr config, string bundleRoot)
{
    /// <summary>Where the package lies once checked, or null when its address names no plain file.</summary>
    public static string? PackagePath(string bundleRoot, string address)
    {
        string name = address[(address.LastIndexOf('/') + 1)..];
        return SafePath.IsPlainName(name) ? Path.Combine(bundleRoot, "Download", name) : null;
    }

    /// <param name="progress">The download's progress, 0 to 1.</param>
    /// <param name="install">Given the path of the checked package.</param>
    /// <param name="failed">Told that no package can be installed; by default that is only logged.</param>
    public void Start(string address, Action<float>? progress, Action<string> install, Action? failed = null)
    {
        if (PackagePath(bundleRoot, address) is not { } path)
        {
            Log.Error("The package's address names no file: " + address);
            failed?.Invoke();
            return;
        }
        if (File.Exists(path))
        {
            if (Util.MD5File(path) == config.AndroidApkMD5)
            {
                install(path);
                return;
            }
            File.Delete(path);
        }
        string url = address + "?v=" + WallClock.Now.ToString("yymmddhhmmss", System.Globalization.CultureInfo.InvariantCulture);
        Log.Info("apk下载地址:" + url + "    apkPath:" + path);
        downloads.AddWWWRequest(url, load =>
        {
            if (load is null)
            {
                return;
            }
            if (Convert.ToHexStringLower(MD5.HashData(load.www.Bytes)) != config.AndroidApkMD5)
            {
                Log.Error("The downloaded package's MD5 is not the listed one: it is not installed.");
                failed?.Invoke();
                return;
            }
            try
            {
                SafeFile.Replace(path, load.www.Bytes);
            }
            catch (Exception failure) when (SafeFile.IsFailure(failure))
            {
                Log.Error("写入文件错误：  " + failure.Message);
                failed?.Invoke();
                return;
            }
            Log.Info("下载到目录:" + path);
            install(path);
        }, error =>
        {
            Log.Error("apk下载出错 " + error);
            failed?.Invoke();
        }, progress);
    }
}
