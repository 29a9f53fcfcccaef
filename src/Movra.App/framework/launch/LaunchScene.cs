/*
 * Runs the launch as a state machine: load the system template, build the services, play the
 * splash voice, wait out the logo's minimum time, then load the next scene. A save data error
 * leads through a separate state that rebuilds the services or asks the user. Services
 * implementing ILaunchListener are told of each stage, inactive ones included. They live on the
 * system object, so they must be looked up anew for each message, as a rebuild replaces them.
 */
namespace Movra.App;

/// <summary>Shows the logo while the services start, then leads to the tutorial or home.</summary>
public sealed class LaunchScene : SceneBase
{
    const int LoadCount = 2;

    // From this state on, what is left of the tutorial plays in the home scene.
    const int TutorialStateAtHome = 20;

    readonly Fsm<LaunchState> fsm = new();
    ResourceRequest<Template>? req;
    /// <summary>
    /// Seconds the logo still has to show. It runs down from the first update, during loading too,
    /// so a slow start adds no further wait.
    /// </summary>
    float displayTime = 2;
    int loadCount;

    enum LaunchState
    {
        SystemLoad = 2,
        SystemLoadError,
        SoundLoad,
        SoundLoadEnd,
        FirstAPP,
        SecondAPP,
    }

    public required Node Logo { get; init; }

    public required Node EmptyText { get; init; }

    public required LaunchSplashVoice SplashVoice { get; init; }

    public static bool IsFirstAppLaunch() => !SaveSystem.Instance.SaveData.IsAgreeUsage;

    // Not the base step: no loading run brought this scene in, so none would enable it.
    protected override void OnCreate()
    {
        Logo.Active = true;
        // The voice is itself the SoundLoad state, and this callback is what leads out of it.
        SplashVoice.Init(() => fsm.NextState = LaunchState.SoundLoadEnd);
        fsm.NextState = LaunchState.SystemLoad;
        fsm.Add(LaunchState.SystemLoad, RequestSystem, AwaitSystem);
        fsm.Add(LaunchState.SystemLoadError, enter: HandleLoadError);
        fsm.Add(LaunchState.SoundLoad, SplashVoice);
        fsm.Add(LaunchState.SoundLoadEnd, update: AwaitDisplayTime);
        fsm.Add(LaunchState.FirstAPP, enter: LaunchFirstTime);
        fsm.Add(LaunchState.SecondAPP, enter: LoadNextScene);
    }

    protected override void OnUpdate()
    {
        displayTime -= Time.Delta;
        fsm.Update();
    }

    protected override void OnDestroy() => Tell(listener => listener.OnLaunchEnd());

    static void Tell(Action<ILaunchListener> news)
    {
        foreach (var listener in Scenes.FindAll<ILaunchListener>(includeInactive: true))
        {
            Guard.Run(listener, news);
        }
    }

    static void LaunchFirstTime()
    {
        // Listeners run before the flag is set, so IsFirstAppLaunch is still true for them.
        Tell(listener => listener.OnFirstLaunch());
        LoadNextScene();
        // The save comes after LoadNextScene, so it also stores the tutorial state raised there.
        SaveSystem.Instance.SaveData.IsAgreeUsage = true;
        SaveSystem.Instance.Save();
    }

    static void LoadNextScene()
    {
        var save = SaveSystem.Instance.SaveData;
        // The state only ever rises. A saved 10 with a scene state of 20 becomes 20 and leads
        // home; if both are below 20, the tutorial loads.
        save.TutorialState = Math.Max(save.TutorialState, SaveSystem.Instance.nTutorialSceneState);
        bool goesHome = save.TutorialState >= TutorialStateAtHome;
        AppSystem.Instance.LaunchedIntoHome = goesHome;
        SceneSystem.Instance.Load(goesHome ? SceneName.Game : SceneName.Tutorial);
    }

    void RequestSystem() => req = Resources.LoadAsync<Template>(AppSystem.TemplatePath);

    void AwaitSystem()
    {
        // The asset may be null even when the request is done; CreateSystem then throws.
        if (req is not { IsDone: true, Asset: var template })
        {
            return;
        }
        req = null;
        AppSystem.CreateSystem(template);
        // This comes before the error check, so listeners hear it again after each rebuild.
        Tell(listener => listener.OnSystemCreated());
        if (SaveSystem.Instance.IsLoadError)
        {
            fsm.NextState = LaunchState.SystemLoadError;
        }
        else
        {
            SetUp();
        }
    }

    void HandleLoadError()
    {
        // The first failure makes the count 1 and retries silently; the second makes it 2 and asks
        // the user. The reset gives a rebuild chosen in the dialog the same silent retry.
        if (++loadCount < LoadCount)
        {
            RebuildSystem();
            return;
        }
        loadCount = 0;
        string text = string.Format(SaveSystem.LoadErrorText, SaveSystem.Instance.LoadErrorCode);
        DialogSystem.Instance.Show(text, SaveSystem.LoadErrorButton, AnswerLoadError);
    }

    void AnswerLoadError(int answer)
    {
        if (answer == 0)
        {
            // Button 0 goes on despite the failed load, so the error is cleared before the launch
            // resumes.
            SaveSystem.Instance.ResetError();
            SetUp();
        }
        else
        {
            RebuildSystem();
        }
    }

    void RebuildSystem()
    {
        // The old system object has to go first, because SystemLoad builds a complete new one.
        AppSystem.Instance.Node.Destroy();
        fsm.NextState = LaunchState.SystemLoad;
    }

    void SetUp()
    {
        fsm.NextState = LaunchState.SoundLoad;
        // The services are created before OnSystemReady is sent, so listeners can use them.
        AppSystem.InitializeSystem();
        NotificationSystem.Instance.ClearReceivedNotification();
        Tell(listener => listener.OnSystemReady());
    }

    void AwaitDisplayTime()
    {
        if (displayTime <= 0)
        {
            EmptyText.Active = true;
            fsm.NextState = IsFirstAppLaunch() ? LaunchState.FirstAPP : LaunchState.SecondAPP;
        }
    }
}
