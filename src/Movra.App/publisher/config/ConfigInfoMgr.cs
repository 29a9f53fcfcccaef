namespace Movra.App;

/// <summary>The publisher layer's configuration, and its texts in three languages. The scripts read the fields.</summary>
public sealed class ConfigInfoMgr : Manager
{
    public bool m_bIsTest { get; set; }

    public int m_nCurVersion { get; set; }

    public int m_nChannelID { get; set; }

    public List<string> CONFIG_URL_List { get; } = [];

    /// <summary>The update server's base address.</summary>
    public string CONFIG_URL { get; set; } = "";

    public List<ServerAddress> HallServerList { get; } = [];

    /// <summary>The base address of the HTTP services: the backup, and the scripts' own.</summary>
    public string HttpAdress { get; set; } = "";

    public string UISkinBaseID => "Hall_";

    public string UISkinID { get; set; } = "";

    public string UISkinBaseName => "Hall_Common";

    public string UISkinName { get; set; } = "";

    public int LanguageType { get; set; }

    public string AndroidApkMD5 { get; set; } = "";

    public string AppUpdateContent { get; set; } = "";

    public string ResourceUpdateContent { get; set; } = "";

    public bool IsActivity { get; set; }

    public string LoginSuccessJson { get; set; } = "";

    public string LosginSuccessType { get; set; } = "";

    public MultilingualTable Texts { get; set; } = new("");

    /// <summary>Reads the texts, then calls back. A missing table is logged and stops the start-up here.</summary>
    public override void StartUp(Action? cb)
    {
        string path = PathDefine.AppContentPath() + MultilingualTable.FileName;
        if (!File.Exists(path))
        {
            Log.Error($"path {path} error 找不到MultilingualTable.csv");
            return;
        }
        Texts = new MultilingualTable(File.ReadAllText(path));
        cb?.Invoke();
    }

    /// <summary>The key's text in the configured language, or "" for a key the table lacks.</summary>
    public string GetLocalLanguage(string key) => Texts.Get(key, LanguageType);
}
