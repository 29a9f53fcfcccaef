using System.Globalization;

namespace Movra.App;

/// <summary>
/// The hot update, the last manager started: it waits for the network, reads the three configuration files and
/// then either fetches a newer application or brings the two resource groups up to date, before it starts the
/// hall's scripts. What the user sees meanwhile is the update view.
/// </summary>
public sealed class GameManager : Manager
{
    const string ConfigFolder = "/Phone/AssetBundle/Android/XML/";
    const float ConnectingNoteSeconds = 1.2f;
    const int GameFrameRate = 30;
    const string InstallNote = "新版本已经下载好了，安装后再打开 Movra。";

    ResourceUpdate? resources;
    bool stopped;

    /// <summary>The update view on the same node, when the scene gave it one.</summary>
    public AppView? appViewContro => field ??= Node.Get<AppView>();

    public required ConfigInfoMgr Config { get; init; }

    public required WebDataManager Web { get; init; }

    public required DownLoadManager Downloads { get; init; }

    public required LuaManager Lua { get; init; }

    public required NetworkManager Network { get; init; }

    public PhoneManager phoneManager { get; private set; } = null!;

    string ServerBase => Config.CONFIG_URL;

    public override void StartUp(Action? cb) => Init();

    void Init()
    {
        Scenes.Keep(Node);
        Application.Window.KeepAwake = true;
        Application.TargetFrameRate = GameFrameRate;
        if (appViewContro is null)
        {
            Log.Error("There is no update view: the update shows nothing and waits where it asks.");
        }
        appViewContro?.InitUIText();
        phoneManager = PhoneManager.Instance;
        DataCommunication.Instance.Web = Web;
        if (appViewContro is { } view)
        {
            Lua.Stopped += view.StartOffline;
        }
        StartRoutine(AwaitNetwork());
    }

    IEnumerable<Wait> AwaitNetwork()
    {
        Log.Info("检查网络状态:" + (Util.NetAvailable ? "True" : "False"));
        while (!Util.NetAvailable)
        {
            appViewContro?.ShowNoteMessagegPanel();
            Log.Info("等待网络链接");
            yield return Wait.Seconds(1);
        }
        appViewContro?.HideNoteMessagegPanel();
        ReadConfigXml();
        appViewContro?.ShowNoteMessage(Config.GetLocalLanguage("CONNECTINGTIPS"), ConnectingNoteSeconds);
    }

    void ReadConfigXml()
    {
        ConfigFile("ConfigData.xml", Web.DecodeConfigData);
        ConfigFile("HallUiConfig.xml", Web.DecodeHallUiConfig);
        ConfigFile("UpdateApp.xml", CheckAPP);
    }

    // A file that is no XML at all stops the update, as a failed download does, and the files after it are not read.
    void ConfigFile(string name, Action<string> decode) =>
        Downloads.AddWWWRequest(ServerBase + ConfigFolder + name, load =>
        {
            if (load is null || stopped)
            {
                return;
            }
            try
            {
                decode(load.www.Text.Trim());
            }
            catch (System.Xml.XmlException failure)
            {
                Log.Error($"{name} ex: {failure.Message}");
                Stop(failure.Message);
            }
        }, error =>
        {
            Log.Error($"{name}下载出错ex :   {error}");
            Stop(error);
        });

    public void CheckAPP(string contentXml)
    {
        int appServerVer = 0, hallResVersion = 0;
        string address = "";
        if (Web.DecodeNeedUpdateApp(contentXml, ref appServerVer, ref hallResVersion, ref address))
        {
            appViewContro?.ShowNoticePanel(Config.AppUpdateContent, () => UpdatePackage(address));
            return;
        }
        Log.Info("不需要更新 APP, 检测大厅资源. ");
        GlobalDispatcher.GetInstance().AddEventListener(NotiConst.STARTUP_LUAPLATFORM, OnResourceInited);
        resources = new ResourceUpdate(Downloads, ServerBase, PathDefine.AssetBundlePath());
        resources.Check([Config.UISkinBaseName, Config.UISkinName], UpdataResourcesFiles, Stop);
    }

    void UpdatePackage(string address)
    {
        appViewContro?.SetLoadPanel(1, null);
        var package = new PackageUpdate(Downloads, Config, PathDefine.AssetBundlePath());
        package.Start(address, progress => appViewContro?.OnShowSpeed(progress), path =>
        {
            appViewContro?.HideLoadPanel();
            // This version goes no further; the note stays once the installer's message is closed.
            appViewContro?.ShowNoteMessage(InstallNote, 0);
            phoneManager.InstallApk(path);
        }, () => Stop("no package"));
    }

    void UpdataResourcesFiles()
    {
        if (resources!.Pending.Count == 0)
        {
            GlobalDispatcher.GetInstance().DispatchEvent(NotiConst.DOWN_RES_OVER);
            return;
        }
        string notice = Config.ResourceUpdateContent + Config.GetLocalLanguage("UPDATECOMMONCONTENT")
            + Megabytes(resources.NeedUpdateFileSize);
        appViewContro?.ShowNoticePanel(notice, () =>
            {
                appViewContro?.SetLoadPanel(resources.Pending.Count,
                    () => GlobalDispatcher.GetInstance().DispatchEvent(NotiConst.DOWN_RES_OVER));
                resources.Download(_ => GlobalDispatcher.GetInstance().DispatchEvent(NotiConst.UPDATE_SPEED), Stop);
            });
    }

    /// <summary>A download's size for its notice, such as "0.50 MB".</summary>
    public static string Megabytes(float kilobytes) =>
        (kilobytes / 1024).ToString("0.00", CultureInfo.InvariantCulture) + " MB";

    /// <summary>Starts the hall's scripts once the resources are up to date.</summary>
    public void OnResourceInited()
    {
        GlobalDispatcher.GetInstance().RemoveEventListener(NotiConst.STARTUP_LUAPLATFORM, OnResourceInited);
        Log.Info("开启Lua平台");
        Lua.InitStart();
        appViewContro?.AwaitHall();
        // A hall that cannot even begin, such as one whose bundle is damaged, will never finish: go on at once.
        if (Lua.DoString("UICommon", "UICommonLoader") is not { } loader || !Lua.CallFunction(loader, "Init"))
        {
            appViewContro?.StartOffline();
        }
    }

    // An update that cannot go on is not retried (the reason is logged where it failed). The application starts
    // on the files it has, which a bad download never replaces, and says so.
    void Stop(string reason)
    {
        stopped = true;
        appViewContro?.StartOffline();
    }

    protected override void OnQuit()
    {
        Log.Info("Quit");
        Network.DisConnect();
    }
}
