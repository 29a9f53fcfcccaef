using System.Globalization;

namespace Movra.App;

/// <summary>The account's cloud backup: its folder zipped, posted and fetched again.</summary>
public sealed partial class DataCommunication
{
    const string NoDirectory = "存储的目标 目录为空";
    const int SmallestBackup = 1000;

    /// <summary>The requests go through it, to its configuration's HTTP address; by default the start-up's.</summary>
    public WebDataManager? Web
    {
        get => field ??= AppFacade.Instance.GetManager<WebDataManager>(ManagerName.WebData);
        set;
    }

    public ServerUserData serverUserData { get; private set; } = new();

    static string Persistent => Application.DataPath;

    public static string BackupZip => Path.Combine(Persistent, "SavePath", "Backup.zip");

    string? AccountFolder => string.IsNullOrEmpty(strAccountDirectory) ? null : Persistent + strAccountDirectory;

    /// <summary>
    /// Whether the account's folder is missing, or its saves are there and cannot be read: either way the backup
    /// should be restored before the application starts, rather than fresh records.
    /// </summary>
    public bool CheckNeedDownLoadSaveData()
    {
        if (AccountFolder is not { } folder)
        {
            Log.Error(NoDirectory);
            return false;
        }
        if (!Directory.Exists(folder))
        {
            return true;
        }
        if (SaveSystem.AreUnreadable(folder, strEncryptPassword))
        {
            Log.Warning($"The saves of {strAccountDirectory} cannot be read: the backup is to restore them.");
            return true;
        }
        return false;
    }

    /// <summary>
    /// Zips the account and posts it, unless the zip is so small that it holds no saves, or this run could not read
    /// the saves: then the backup on the server is the only good copy. False, and neither function is called, when
    /// nothing was posted.
    /// </summary>
    public bool UpLoadLocalSaveDataFile(string upLoadPath, int userID, Action<WebResponse>? successFunc, Action? failFunc)
    {
        if (SaveSystem.InstanceOrNull is { AreSavesRead: false })
        {
            Log.Warning("The saves could not be read: the backup on the server stays as it is.");
            return false;
        }
        if (ZipUserData() is not { } zip || zip.Length <= SmallestBackup || Web is not { } web)
        {
            return false;
        }
        Log.Info("开始上传!!!!!!!!!!   " + zip.Length);
        var form = new WebForm();
        form.AddBinaryData("data", zip, "Backup.zip");
        form.AddField("userId", userID.ToString(CultureInfo.InvariantCulture));
        web.BeginCReqWebURLForm(web.Config.HttpAdress + upLoadPath, form, successFunc, failFunc);
        return true;
    }

    /// <summary>
    /// Fetches the account's backup and restores its entries over the saves. A backup that does not restore leaves
    /// the saves as they were and calls <paramref name="failFunc"/>, so a login waiting on it goes on.
    /// </summary>
    public void DownLoadUserData(string downLoadPath, int userId, Action? successFunc, Action? failFunc)
    {
        if (AccountFolder is null)
        {
            Log.Error(NoDirectory);
            failFunc?.Invoke();
            return;
        }
        if (Web is not { } web)
        {
            Log.Error("The backup cannot be fetched: the publisher's HTTP service is not running.");
            failFunc?.Invoke();
            return;
        }
        string account = strAccountDirectory![1..];
        var form = new WebForm();
        form.AddField("userId", userId.ToString(CultureInfo.InvariantCulture));
        web.BeginCReqWebURLForm(web.Config.HttpAdress + downLoadPath, form, response =>
        {
            try
            {
                SafeFile.Replace(BackupZip, response.Bytes);
            }
            catch (Exception failure) when (SafeFile.IsFailure(failure))
            {
                Log.Error(" DownLoadUserData  写入 文件有误 ！！！！！！！！！！！！！！！！！   " + failure.Message);
                failFunc?.Invoke();
                return;
            }
            if (ZipUtility.UnzipFile(response.Bytes, Persistent, account))
            {
                successFunc?.Invoke();
            }
            else
            {
                failFunc?.Invoke();
            }
        }, failFunc);
    }

    /// <summary>Deletes the account's folder; never anything above it.</summary>
    public void DeleteLocalArchive()
    {
        if (AccountFolder is not { } folder)
        {
            Log.Error(NoDirectory);
            return;
        }
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public void DeleteLocalBackupZip()
    {
        if (File.Exists(BackupZip))
        {
            File.Delete(BackupZip);
        }
    }

    /// <summary>Takes the server's record of the user; a value that is no number is logged and leaves its field.</summary>
    public void CheckUserDataToServer(IReadOnlyDictionary<string, string>? userData)
    {
        if (userData is null)
        {
            Log.Error("userData null");
            return;
        }
        var data = serverUserData;
        data.FamilyName = userData.GetValueOrDefault("surname") ?? data.FamilyName;
        data.Name = userData.GetValueOrDefault("name") ?? data.Name;
        data.Job = Number(userData, "job") ?? data.Job;
        data.Memory = Number(userData, "memory") ?? data.Memory;
        data.Ticket = Number(userData, "ticket") ?? data.Ticket;
        data.RelationLevel = Number(userData, "interact") ?? data.RelationLevel;
        if (userData.GetValueOrDefault("birthday")?.Split('-') is [var month, var day])
        {
            if (int.TryParse(month, CultureInfo.InvariantCulture, out int m) && int.TryParse(day, CultureInfo.InvariantCulture, out int d))
            {
                (data.BirthMonth, data.BirthDay) = (m, d);
            }
            else
            {
                Log.Error("The server's birthday is no date: " + userData["birthday"]);
            }
        }
    }

    static int? Number(IReadOnlyDictionary<string, string> values, string key)
    {
        if (!values.TryGetValue(key, out var text))
        {
            return null;
        }
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            return number;
        }
        Log.Error($"The server's {key} is no number: {text}");
        return null;
    }

    byte[]? ZipUserData()
    {
        if (AccountFolder is not { } folder)
        {
            Log.Error(NoDirectory);
            return null;
        }
        DeleteLocalBackupZip();
        if (!ZipUtility.Zip([folder], BackupZip))
        {
            Log.Error("压缩文件失败!!!!!!    ");
            return null;
        }
        try
        {
            return File.ReadAllBytes(BackupZip);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error("转Byte有误  ex： " + failure.Message);
            return null;
        }
    }

    /// <summary>The user as the server last reported them. The application reads none of it.</summary>
    public sealed class ServerUserData
    {
        public string FamilyName { get; set; } = "";

        public string Name { get; set; } = "";

        public int Job { get; set; }

        public int BirthMonth { get; set; }

        public int BirthDay { get; set; }

        public int Memory { get; set; }

        public int Ticket { get; set; }

        public int RelationLevel { get; set; }
    }
}
