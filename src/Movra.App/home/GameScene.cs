using static Movra.App.TutorialSystem;

namespace Movra.App;

/// <summary>The home screen. It holds the home state, which the character and the alarm change.</summary>
public sealed class GameScene : SceneBase
{
    const float GyroDelaySeconds = 1;
    const int LineBeforeShop = 0;
    const int LineAfterShop = 1;

    readonly List<DialogBase> dialogs = [];

    /// <summary>Raised by every <see cref="ChangeState"/>, also when the state stays the same.</summary>
    public event Action<State>? changeState;

    public event Action? onEndTutorial;

    public enum State
    {
        Wait,

        /// <summary>Zoh sleeps, or snoozes.</summary>
        WaitAlarm,
        Alarm,
        WakeUp,
    }

    /// <summary>The home scene was entered straight from the launch. The launch talk clears it.</summary>
    public static bool IsLunch
    {
        get => AppSystem.Instance.LaunchedIntoHome;
        set => AppSystem.Instance.LaunchedIntoHome = value;
    }

    public required HomeUI HomeUI { get; init; }
    public required BG BG { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required GyroManager GyroManager { get; init; }

    public State GetState { get; private set; }

    public void ChangeState(State state)
    {
        GetState = state;
        changeState?.Invoke(state);
    }

    /// <summary>While such a dialog shows and takes the back key, that key does not ask whether to quit.</summary>
    public void AddDialog(DialogBase dialog) => dialogs.Add(dialog);

    public void RemoveDialog(DialogBase dialog) => dialogs.Remove(dialog);

    /// <summary>The video lottery, during which Zoh keeps still; set by its layout.</summary>
    public DialogUIVideoAds? Lottery { get; set; }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        TakeOverFromTutorial();
        BG.LoadEnd();
        GyroManager.Startup(GyroDelaySeconds);
    }

    protected override void OnStart()
    {
        HeaderSystem.Instance.SetDisplayMode(HeaderSystem.DisplayMode.Calender);
        SoundBgm?.SetTag(SoundSystem.Instance.UsersMusic);
        ProcessModeSystem.Instance.ChangeModeFromOption();
        ChangeState(GetState);
    }

    protected override void OnUpdate()
    {
        if (InputSystem.GetEscapeDown() && !dialogs.Exists(dialog => dialog.IsShowing && dialog.IsBack)
            && Input.TakeBack())
        {
            AppUtil.AppQuitAfterCheck();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            AndroidSystem.Instance.ActivityAdapter.ClearAlarmFlags();
        }
    }

    protected override void OnDestroy()
    {
        DeviceSystem.SetSleep(true);
        AndroidSystem.Instance.ActivityAdapter.ClearAlarmFlags();
        HeaderSystem.InstanceOrNull?.SetDisplayMode(HeaderSystem.DisplayMode.Time);
    }

    void TakeOverFromTutorial()
    {
        var reached = (TutoState)SaveSystem.Instance.SaveData.TutorialState;
        if (reached <= TutoState.Shop)
        {
            Say(LineBeforeShop, () => SceneSystem.Instance.Load(SceneName.Shop));
        }
        else if (reached == TutoState.Last)
        {
            Say(LineAfterShop, EndTutorial);
        }

        void Say(int line, Action then) => TalkManager.Play(CharaInfo.Talk.Identifier.TutorialAf, line, callBack: then);
    }

    void EndTutorial()
    {
        TutorialSystem.Instance.GoTutorial(TutoState.End);
        AlarmSystem.Instance.Reset(isEarlyAlarm: false);
        onEndTutorial?.Invoke();
    }
}
