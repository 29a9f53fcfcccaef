namespace Movra.App;

// A record that no generation reads gives way to a fresh one, which will be written over its files.
public sealed partial class SaveSystem : ILaunchListener
{
    /// <summary>Ends the names of the copies kept of a record's files that could not be read.</summary>
    public const string DamagedSuffix = ".damaged";

    const string DietDamagedText =
        "体重记录文件已损坏，无法读取，\n体重记录从空白重新开始。\n原文件另存为：\nData/DietData0" + DamagedSuffix + " 等";

    // After the scene that the launch leads to has shown its own.
    const short TellDamagePriority = 30;

    readonly List<string> damagedRecords = [];

    // The fresh record that takes an unreadable one's place will be written over its files; a copy of each stays.
    void KeepAside(SaveDataInfo info)
    {
        damagedRecords.Add(info.fileName);
        foreach (string path in files.InLoadOrder(info.fileName))
        {
            try
            {
                SafeFile.Replace(path + DamagedSuffix, File.ReadAllBytes(path));
            }
            catch (Exception failure) when (SafeFile.IsFailure(failure))
            {
                Log.Error($"{path} cannot be kept aside: {failure.Message}");
            }
        }
    }

    // The save data's loss has its own question in the launch, and the statistics are not the user's; the diet is.
    void ILaunchListener.OnLaunchEnd()
    {
        if (damagedRecords.Contains(SaveDatasInfo[2].fileName) && LoadSystem.InstanceOrNull is { } loading)
        {
            loading.AddLoadEndCallBack(() => DialogSystem.InstanceOrNull?.Show(DietDamagedText, "OK"), TellDamagePriority);
        }
    }
}
