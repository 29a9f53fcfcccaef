namespace Movra.App;

/// <summary>Owns the saved records. Features change them in place and then call <see cref="Save"/>.</summary>
public sealed partial class SaveSystem : SingletonMono<SaveSystem>
{
    public const string LoadErrorText = "存档数据已损坏。\n无法读取数据。[{0}]";
    public const string SaveErrorText = "无法存档。{0}";
    public const string SaveErrorStrage = "可能是因为\n内存不足。";

    public static readonly string[] LoadErrorButton = ["从头开始"];
    public static readonly string[] SaveErrorButton = ["OK", "再次尝试"];

    static readonly SaveDataInfo[] SaveDatasInfo =
    [
        new("SaveData", typeof(SaveData), noLoadError: false),
        new("InfoData", typeof(InfoData), noLoadError: true),
        new("DietData", typeof(DietData), noLoadError: true),
    ];

    readonly ISaveData[] saveDatas = new ISaveData[SaveDatasInfo.Length];
    SaveFiles files = null!;

    public static string SaveDirectory => Instance.AccountPath + SaveFiles.DirectoryName;

    public required SaveThread SaveThread { get; init; }

    /// <summary>Empty, or "/" and the name of the account's folder.</summary>
    public string strAccountDirectory { get; private set; } = "";

    /// <summary>The tutorial state that the publisher's server knows.</summary>
    public int nTutorialSceneState { get; private set; }

    /// <summary>The folder of all the account's files, without a trailing separator.</summary>
    public string AccountPath => Application.DataPath + strAccountDirectory;

    public IReadOnlyList<ISaveData> SaveDatas => saveDatas;

    public SaveData SaveData => (SaveData)saveDatas[0];

    public InfoData InfoData => (InfoData)saveDatas[1];

    public DietData DietData => (DietData)saveDatas[2];

    public int LoadErrorCode { get; private set; }

    public bool IsLoadError => LoadErrorCode != 0;

    /// <summary>
    /// Whether the records in memory are what the files held, or new ones where there were none. False from a load
    /// error, or any record that could not be read, on for the whole run, also once the user has taken fresh records: those must never replace a backup.
    /// </summary>
    public bool AreSavesRead { get; private set; } = true;

    /// <summary>Does nothing during a load error, so damaged files stay until the user gives them up.</summary>
    public void Save()
    {
        if (!IsLoadError)
        {
            SaveThread.RequestSave();
        }
    }

    public void ResetError() => LoadErrorCode = 0;

    public void WriteData(byte[] data, string path) => SafeFile.Replace(path, data);

    public void InitGameDataForLua() => Log.Info("初始化游戏数据 !!!");

    public void SynchronizeUserData()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
        {
            return;
        }
        var account = DataCommunication.Instance;
        strAccountDirectory = account.strAccountDirectory ?? "";
        nTutorialSceneState = account.nTutorialSceneState;
        files = new SaveFiles(SaveDirectory, Settings.Get(SaveFiles.EncryptIdSetting), account.strEncryptPassword);

        bool isAnyRecordNew = Load();
        SaveThread.Begin(this);
        if (isAnyRecordNew && !IsLoadError)
        {
            Log.Info("因没有存档所以信件存档");
            Save();
        }
    }

    /// <param name="noLoadError">Failing to read this record does not stop the start.</param>
    sealed record SaveDataInfo(string fileName, Type type, bool noLoadError);
}
