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
            string json = bytes.Length > 0 ? files.Decipher(bytes) : throw new CodeException(NoBytes, "bytes empty");
            var record = json != "" ? (ISaveData)RecordJson.Read(json, type) : throw new CodeException(NoText, "json empty");
            count = SaveFiles.SaveCountOf(json);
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
}
