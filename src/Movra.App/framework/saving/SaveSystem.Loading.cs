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
            if (LoadNewest(info) is { } record)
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

    ISaveData? LoadNewest(SaveDataInfo info)
    {
        int firstErrorCode = 0;
        foreach (string path in files.InLoadOrder(info.fileName))
        {
            if (LoadSaveData(path, info.type, out int errorCode) is { } record)
            {
                return record;
            }
            firstErrorCode = firstErrorCode == 0 ? errorCode : firstErrorCode;
        }
        if (!IsLoadError && !info.noLoadError)
        {
            LoadErrorCode = firstErrorCode;
        }
        return null;
    }

    ISaveData? LoadSaveData(string path, Type type, out int errorCode)
    {
        errorCode = 0;
        byte[] bytes = [];
        try
        {
            bytes = File.ReadAllBytes(path);
            string json = bytes.Length > 0 ? files.Decipher(bytes) : throw new CodeException(NoBytes, "bytes empty");
            return json != "" ? (ISaveData)RecordJson.Read(json, type) : throw new CodeException(NoText, "json empty");
        }
        catch (Exception failure)
        {
            errorCode = (failure as CodeException)?.errorCode ?? Unreadable;
            AppUtil.SendException(Describe("svdl", failure, path));
            AppUtil.SendException(new SVLException($"svdl:{failure.Message}", bytes));
            return null;
        }
    }
}
