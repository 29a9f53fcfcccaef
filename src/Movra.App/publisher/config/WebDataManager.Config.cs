namespace Movra.App;

/// <summary>Applies the publisher's configuration files to <see cref="ConfigInfoMgr"/>.</summary>
public sealed partial class WebDataManager
{
    public const string CustomerInfoFile = "customerInfo.xml";

    /// <summary>
    /// Reads the customer information, then calls back. A missing file, or one that is no XML, is logged and stops the
    /// start-up.
    /// </summary>
    public override void StartUp(Action? cb)
    {
        Log.Info("customerInfo");
        string path = PathDefine.AppContentPath() + CustomerInfoFile;
        if (!File.Exists(path))
        {
            Log.Error($"path {path} error 找不到customerInfo");
            return;
        }
        try
        {
            DecodeCustomerInfo(File.ReadAllText(path));
        }
        catch (System.Xml.XmlException failure)
        {
            Log.Error(" 解析本地customerInfo ex:" + failure.Message);
            return;
        }
        cb?.Invoke();
    }

    public void DecodeCustomerInfo(string xml)
    {
        Apply(xml, " 解析本地customerInfo ex:", element =>
        {
            switch (element.Name.LocalName)
            {
                case "isTest": Config.m_bIsTest = ConfigXml.Number(element, "item") != 0; break;
                case "curVersion": Config.m_nCurVersion = ConfigXml.Number(element, "item"); break;
                case "channelID": Config.m_nChannelID = ConfigXml.Number(element, "item"); break;
                case "resourceLoadUrl": Config.CONFIG_URL_List.Add(ConfigXml.Text(element, "item")); break;
            }
        });
        if (Config.CONFIG_URL_List.Count == 0)
        {
            Log.Error("resourceLoadUrl is NULL!!! ");
        }
        else
        {
            // An empty address names the server of settings.ini, which is this computer's own unless set.
            string first = Config.CONFIG_URL_List[0];
            Config.CONFIG_URL = (first == "" ? Settings.Get(PublisherAddress.Setting) : first).TrimEnd('/');
        }
    }

    public void DecodeConfigData(string xml) => Apply(xml, " 客户端配置文件 ex:", element =>
    {
        switch (element.Name.LocalName)
        {
            case "ipadress":
                Config.HallServerList.Add(Util.ServerAddressParse(ConfigXml.Text(element, "ip"), ConfigXml.Number(element, "port")));
                break;
            case "httpAdress": Config.HttpAdress = ConfigXml.Text(element, "item"); break;
        }
    });

    public void DecodeHallUiConfig(string xml) => Apply(xml, "解析 大厅UI配置文件 ex:", element =>
    {
        switch (element.Name.LocalName)
        {
            case "uitypeid":
                string id = ConfigXml.Text(element, "id");
                // The skin names a folder of the bundle root, so it must be a plain name.
                if (!SafePath.IsPlainName(Config.UISkinBaseID + id))
                {
                    throw new FormatException($"\"{id}\" is no skin.");
                }
                Config.UISkinID = id;
                Config.UISkinName = Config.UISkinBaseID + id;
                Log.Info("当前皮肤: " + Config.UISkinName);
                break;
            case "language":
                int english = ConfigXml.Number(element, "english");
                int traditional = ConfigXml.Number(element, "TraditionalChinese");
                int chinese = ConfigXml.Number(element, "chinese");
                Config.LanguageType = chinese == 1 ? 0 : traditional == 1 ? 2 : english == 1 ? 1 : Config.LanguageType;
                break;
            case "functionswitch":
                foreach (var activity in element.Elements("activity"))
                {
                    Config.IsActivity = ConfigXml.Text(activity, "enable") == "1";
                }
                break;
        }
    });

    /// <summary>
    /// Reads "UpdateApp.xml" and tells whether the server has a newer application, whose address it then gives. The
    /// package path's "{0}" is replaced by the channel, as a literal: the rest of the text is never a format.
    /// </summary>
    public bool DecodeNeedUpdateApp(string xml, ref int appServerVer, ref int hallResVersion, ref string appDownloadUrl)
    {
        string packagePath = "";
        int serverVersion = 0, resourceVersion = 0;
        Apply(xml, "版本列表 ex:", element =>
        {
            switch (element.Name.LocalName)
            {
                case "AndroidUrl": packagePath = ConfigXml.Text(element, "item"); break;
                case "AndroidApkMD5": Config.AndroidApkMD5 = ConfigXml.Text(element, "md5").ToLowerInvariant(); break;
                case "IphoneUrl": ConfigXml.Text(element, "item"); break;
                case "AppServerVer": serverVersion = ConfigXml.Number(element, "item"); break;
                case "HallServerVersion": resourceVersion = ConfigXml.Number(element, "item"); break;
                case "AppUpdateContent": Config.AppUpdateContent += Lines(element); break;
                case "ResourceUpdateContent": Config.ResourceUpdateContent += Lines(element); break;
            }
        });
        Log.Info($"服务器版本: {serverVersion}  currentVersion: {Config.m_nCurVersion}");
        appServerVer = serverVersion;
        hallResVersion = resourceVersion;
        if (serverVersion <= Config.m_nCurVersion)
        {
            return false;
        }
        appDownloadUrl = (Config.CONFIG_URL + packagePath).Replace("{0}", GetAreaFlagStr(), StringComparison.Ordinal);
        Log.Info("需要强制更新APP");
        return true;
    }

    public string GetAreaFlagStr() => "_" + Config.m_nChannelID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static string Lines(System.Xml.Linq.XElement element) =>
        string.Concat(element.Elements("content").Select(content => ConfigXml.Text(content, "str") + "\n"));

    // A bad element ends the reading of its file; what came before it stays. A text that is no XML at all goes to the
    // caller.
    static void Apply(string xml, string failure, Action<System.Xml.Linq.XElement> apply)
    {
        try
        {
            foreach (var element in ConfigXml.Elements(xml))
            {
                apply(element);
            }
        }
        catch (Exception bad) when (bad is FormatException or OverflowException)
        {
            Log.Error(failure + bad.Message);
        }
    }
}
