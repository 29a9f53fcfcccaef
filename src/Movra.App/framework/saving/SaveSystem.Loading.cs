namespace Movra.App;

public sealed partial class SaveSystem
{
    const int Unreadable = 10;
    const int NoBytes = 11;
    const int NoText = 12;

    /// <returns>Whether a record had to be created.</returns>
    bool Load()
    {
        bool isAnyRecordNew = false;
        foreach (var (slot, info) in SaveDatasInfo.Index())
        {
            if (LoadNewest(slot, info) is { } record)
            {
                saveDatas[slot] = record;
                Log.Info($"读取完成 {info.fileName}");
            }
            else
            {
                saveDatas[slot] = (ISaveData)Activator.CreateInstance(info.type)!;
                saveDatas[slot].Initialize();
                isAnyRecordNew = true;
            }
            if (World.Current.Host.Find<RecordSeed>()?.Invoke(saveDatas[slot]) is { } seeded)
            {
                saveDatas[slot] = seeded;
                unwritten[slot] = RecordJson.Write(seeded);
                isAnyRecordNew = true;
            }
            saveDatas[slot].OnLoad();
        }
        return isAnyRecordNew;
    }

    /// <summary>
    /// Reads every generation and takes the one written last by its count; saves of an older version, which have
    /// none, by their files' times. The count goes on from the highest read.
    /// </summary>
    ISaveData? LoadNewest(int slot, SaveDataInfo info)
    {
        int firstErrorCode = 0;
        var readable = new List<(ISaveData Record, long? Count)>();
        foreach (string path in files.InLoadOrder(info.fileName))
        {
            if (LoadSaveData(path, info.type, out int errorCode, out long? count) is { } record)
            {
                readable.Add((record, count));
            }
            firstErrorCode = firstErrorCode == 0 ? errorCode : firstErrorCode;
        }
        if (readable.Count > 0)
        {
            saveCounts[slot] = readable.Max(read => read.Count ?? 0);
            return readable.MaxBy(read => read.Count ?? -1).Record;
        }
        if (firstErrorCode != 0)
        {
            KeepAside(info);
            // Even a record that does not stop the start is lost from this run: its backup must stay.
            AreSavesRead = false;
        }
        if (!IsLoadError && !info.noLoadError)
        {
            LoadErrorCode = firstErrorCode;
        }
        return null;
    }

    ISaveData? LoadSaveData(string path, Type type, out int errorCode, out long? count)
    {
        errorCode = 0;
        count = null;
        byte[] bytes = [];
        try
        {
            bytes = File.ReadAllBytes(path);
            (var record, count) = Read(files, bytes, type);
            return record;
        }
        catch (Exception failure)
        {
            errorCode = (failure as CodeException)?.errorCode ?? Unreadable;
            AppUtil.SendException(Describe("svdl", failure, path));
            AppUtil.SendException(new SVLException($"svdl:{failure.Message}", bytes));
            return null;
        }
    }

    /// <summary>
    /// Whether the account's main record has save files and none of them can be read: what the start would offer to
    /// give up for fresh records. Reports nothing.
    /// </summary>
    /// <remarks>
    /// Only the main record counts: the backup is restored whole, so a damaged diet or counter would otherwise bring
    /// back an older main record over a newer one that reads. Such a record only keeps the backup from being replaced.
    /// </remarks>
    public static bool AreUnreadable(string accountPath, string password)
    {
        var files = new SaveFiles(accountPath + SaveFiles.DirectoryName, Settings.Get(SaveFiles.EncryptIdSetting), password);
        var main = SaveDatasInfo[0];
        var paths = files.InLoadOrder(main.fileName).ToList();
        return paths.Count > 0 && !paths.Exists(path => IsReadable(files, path, main.type));
    }

    static bool IsReadable(SaveFiles files, string path, Type type)
    {
        try
        {
            Read(files, File.ReadAllBytes(path), type);
            return true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return false;
        }
    }

    /// <exception cref="Exception">Any: the file is no record, for whatever reason.</exception>
    static (ISaveData Record, long? Count) Read(SaveFiles files, byte[] bytes, Type type)
    {
        string json = bytes.Length > 0 ? files.Decipher(bytes) : throw new CodeException(NoBytes, "bytes empty");
        var record = json != "" ? (ISaveData)RecordJson.Read(json, type) : throw new CodeException(NoText, "json empty");
        return (record, SaveFiles.SaveCountOf(json));
    }
}
