using System.Globalization;

namespace Movra.App;

/// <summary>
/// The publisher layer's own screen, from the first frame of the start until the hall's scripts are done: the
/// no-network prompt, the update notice, the timed note and the loading bar. Then it hands over to "Launch".
/// </summary>
public sealed class AppView : View
{
    /// <summary>How long the start waits for the hall's scripts before it goes on without them.</summary>
    public const float HallPatience = 20;

    const string OfflineNote = "暂时无法登录，先离线启动。";
    const float OfflineNoteSeconds = 2.5f;

    AppViewParts ui = null!;
    Action? m_NConfirm;
    Action? m_DComplete;
    int nLoadUpdateTotal, nLoadUpdateCur;
    float fNoteShowTime, fNoteCountTime;
    bool handedOver;

    public required ConfigInfoMgr Config { get; init; }

    public Node _AppView { get; private set; } = null!;

    public bool IsNoteShowed { get; private set; }

    /// <summary>Whether the hand-over to the application has begun.</summary>
    public bool HasHandedOver => handedOver;

    protected override void OnCreate()
    {
        _AppView = AppViewLayout.Build(out ui);
        var root = LayerManager.Instance.m_UIRoot;
        root.AddChild(_AppView);
        _AppView.SiblingIndex = 0; // Beneath whatever the hall's scripts put there later.
        ui.NoNetworkConfirm.Clicked += HideNoteMessagegPanel;
        ui.NoticeConfirm.Clicked += ConfirmNotice;
        ui.ReopenNotice.Clicked += () =>
        {
            m_NConfirm = null;
            ui.Notice.Active = true;
        };
        ui.Logon.Clicked += () =>
        {
            ui.Logon.Node.Active = false;
            PhoneManager.Instance.LaunchLoginActivitySDK();
        };
        var events = GlobalDispatcher.GetInstance();
        events.AddEventListener(NotiConst.UPDATE_SPEED, OnShowSpeed);
        events.AddEventListener(NotiConst.DOWN_RES_OVER, RaiseStartUpLuaPlatform);
        events.AddEventListener(NotiConst.LUAPLATFORM_COMPLETED, HandOver);
        events.AddEventListener(StartUpCommand.SelectSkin, ShowSkinChoice);
    }

    protected override void OnDestroy() => RemoveListeners();

    protected override void OnUpdate() => UpdateNoteMessagegPanel(Time.Delta);

    public void InitUIText()
    {
        ui.NoNetworkText.Text = Config.GetLocalLanguage("NONETPROMPTS");
        ui.NoNetworkConfirmText.Text = Config.GetLocalLanguage("CONFIRM");
        ui.NoticeConfirmText.Text = Config.GetLocalLanguage("CONFIRM");
        ui.NoticeTitle.Text = Config.GetLocalLanguage("UPDATECOMMONTIPS");
    }

    public void ShowNoteMessagegPanel() => ui.NoNetwork.Active = true;

    public void HideNoteMessagegPanel() => ui.NoNetwork.Active = false;

    public bool IsNoticeShown => ui.Notice.Active;

    public void ShowNoticePanel(string content, Action? callback)
    {
        ui.NoticeText.Text = content;
        m_NConfirm = callback;
        ui.Notice.Active = true;
    }

    public void ShowLogon() => ui.Logon.Node.Active = true;

    public void SetLoadPanel(int updateNum, Action? complete)
    {
        Log.Info($"Loading {updateNum} file(s).");
        nLoadUpdateTotal = updateNum;
        nLoadUpdateCur = 0;
        m_DComplete = complete;
        ui.LoadBar.Value = 0;
        ui.LoadCaption.Text = "Loading...";
        ui.LoadPercent.Text = "0%";
        ui.Load.Active = true;
    }

    public void HideLoadPanel() => ui.Load.Active = false;

    /// <summary>Shows a progress from 0 to 1, as the package's download reports it.</summary>
    public void OnShowSpeed(float progress)
    {
        ui.LoadBar.Value = progress;
        ui.LoadPercent.Text = Percent(progress);
    }

    /// <summary>Counts one item; the last one closes the panel and runs its completion.</summary>
    public void OnShowSpeed()
    {
        nLoadUpdateCur++;
        float done = nLoadUpdateTotal == 0 ? 1 : (float)nLoadUpdateCur / nLoadUpdateTotal;
        ui.LoadBar.Value = done;
        ui.LoadPercent.Text = Percent(done);
        if (nLoadUpdateCur == nLoadUpdateTotal)
        {
            HideLoadPanel();
            m_DComplete?.Invoke();
        }
    }

    /// <summary>A note that hides itself once more than <paramref name="showTime"/> s passed; 0 keeps it.</summary>
    public void ShowNoteMessage(string content, float showTime)
    {
        ui.NoteText.Text = content;
        ui.Note.Active = true;
        IsNoteShowed = true;
        fNoteShowTime = showTime;
        fNoteCountTime = 0;
    }

    public void HideNoteMessage()
    {
        ui.Note.Active = false;
        IsNoteShowed = false;
        fNoteShowTime = 0;
        fNoteCountTime = 0;
    }

    public void UpdateNoteMessagegPanel(float deltaTime)
    {
        if (!IsNoteShowed)
        {
            return;
        }
        fNoteCountTime += deltaTime;
        if (fNoteShowTime > 0 && fNoteCountTime > fNoteShowTime)
        {
            HideNoteMessage();
        }
    }

    /// <summary>
    /// Waits for the hall's scripts, and starts the application without them if they never finish, so that a server
    /// that does not answer costs the user a moment and a note, never the start.
    /// </summary>
    public void AwaitHall(float patience = HallPatience) => After(patience, () =>
    {
        if (!handedOver)
        {
            Log.Error($"The hall's scripts did not raise {NotiConst.LUAPLATFORM_COMPLETED} within {patience} s: "
                + "starting offline.");
            StartOffline();
        }
    });

    /// <summary>Starts the application on the last account that was handed over, after a note that says so.</summary>
    public void StartOffline()
    {
        if (handedOver)
        {
            return;
        }
        ui.Notice.Active = false;
        ui.ReopenNotice.Node.Active = false;
        HideLoadPanel();
        ShowNoteMessage(OfflineNote, 0);
        handedOver = true;
        RemoveListeners();
        LastAccount.Restore();
        After(OfflineNoteSeconds, Launch);
    }

    void ConfirmNotice()
    {
        ui.Notice.Active = false;
        ui.ReopenNotice.Node.Active = true;
        var confirm = m_NConfirm;
        m_NConfirm = null;
        confirm?.Invoke();
    }

    static void RaiseStartUpLuaPlatform() =>
        GlobalDispatcher.GetInstance().DispatchEvent(NotiConst.STARTUP_LUAPLATFORM);

    void HandOver()
    {
        if (handedOver)
        {
            return;
        }
        handedOver = true;
        RemoveListeners();
        LastAccount.Remember();
        RootSaves.MoveInto(DataCommunication.Instance.strAccountDirectory);
        Launch();
    }

    void Launch()
    {
        _AppView.Active = false;
        Scenes.Load(SceneName.Launch);
    }

    void RemoveListeners()
    {
        var events = GlobalDispatcher.GetInstance();
        events.RemoveEventListener(NotiConst.UPDATE_SPEED, OnShowSpeed);
        events.RemoveEventListener(NotiConst.DOWN_RES_OVER, RaiseStartUpLuaPlatform);
        events.RemoveEventListener(NotiConst.LUAPLATFORM_COMPLETED, HandOver);
        events.RemoveEventListener(StartUpCommand.SelectSkin, ShowSkinChoice);
    }

    // A test build waits for the tester to choose among the hall's skins that came with it.
    void ShowSkinChoice()
    {
        string groups = Path.Combine(PathDefine.ShippedBundlePath(), "UIResources");
        var skins = Directory.Exists(groups)
            ? Directory.GetDirectories(groups).Select(Path.GetFileName).OfType<string>()
                .Where(group => group.StartsWith("hall_", StringComparison.Ordinal) && group != "hall_common")
                .Select(group => char.ToUpperInvariant(group[5]) + group[6..]).Order(StringComparer.Ordinal).ToList()
            : [];
        ui.Skins.DestroyChildren();
        foreach (string skin in skins.DefaultIfEmpty("Zoh"))
        {
            var choice = ui.Skins.AddChild(AppViewLayout.SkinChoice(skin));
            choice.Clicked += () =>
            {
                Log.Info("测试皮肤: " + skin);
                ui.SkinPanel.Active = false;
                GlobalDispatcher.GetInstance().DispatchEvent(StartUpCommand.SelectSkinSuccessed);
            };
        }
        ui.SkinPanel.Active = true;
    }

    static string Percent(float share) => (share * 100).ToString("0.00", CultureInfo.InvariantCulture) + "%";
}
