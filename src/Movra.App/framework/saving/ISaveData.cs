namespace Movra.App;

/// <summary>A record with save files of its own.</summary>
public interface ISaveData
{
    /// <summary>Gives a record its first contents when no file could be read.</summary>
    void Initialize();

    /// <summary>Runs once the record, read or new, can be reached through the save service.</summary>
    void OnLoad();

    bool IsNeedSave();

    /// <summary>Clears the change mark: a save job has taken the record's state.</summary>
    void OnSave();
}
