namespace Movra.App;

/// <summary>
/// The alarm clock. It keeps the device's alarms in step with the settings, so that the application is there when one
/// is due, and watches the clock itself while it runs.
/// </summary>
public sealed partial class AlarmSystem : SingletonMono<AlarmSystem>, ILaunchListener, IBackKeyWindow
{
    IAlarm alarm = null!;

    /// <summary>When the clock was last checked: a moment, which the end of daylight saving does not put back.</summary>
    DateTimeOffset lastTime;

    /// <summary>A ring has been handled since the application last came back.</summary>
    bool isResumeCallAlarm;

    public required DialogUI Dialog { get; init; }

    public bool IsShowing => Dialog.IsShowing;

    InputSystem.Window IBackKeyWindow.Kind => InputSystem.Window.Alarm;

    static AlarmSettings Settings => SaveSystem.Instance.SaveData.AlarmSettings;

    static UserData User => SaveSystem.Instance.SaveData.UserData;

    static bool IsTutorial => TutorialSystem.InstanceOrNull?.IsTutorial == true;

    /// <summary>Runs the minute's checks at once, even during the tutorial.</summary>
    public void ForceCheck() => Check(DateTimeEx.LocalNow);

    /// <summary>Rings what fell due after <paramref name="oldTime"/>: the wake alarm, or else the first other.</summary>
    public void CheckAlarm(DateTimeOffset nowTime, DateTimeOffset oldTime)
    {
        var wakes = Reached(WakeOccurrences, oldTime, nowTime);
        var situations = EnabledSituations()
            .Select(no => Reached(SituationOccurrences(no), oldTime, nowTime))
            .Where(reached => reached.Count > 0)
            .ToList();
        int[] due = wakes.Count > 0 ? [(int)wakes[0].Time.DayOfWeek] : [.. situations.Select(reached => reached[0].Id)];
        foreach (var occurrence in wakes.Count > 0 ? wakes : situations.SelectMany(reached => reached))
        {
            Rang(occurrence);
        }
        if (due.Length > 0)
        {
            Log.Info("Alarm:call alarm in CheckAlarm");
            OnAlarm(due[0], external: false, multiple: due.Length > 1);
        }
    }

    void ILaunchListener.OnFirstLaunch() => ClearAlarm();

    // An account may bring a finished tutorial to its first launch here, and its alarms must not stay cleared.
    void ILaunchListener.OnLaunchEnd()
    {
        if (!IsTutorial && !Application.IsQuitting)
        {
            ResetPlatformAlarm();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
        {
            return;
        }

        alarm = new AndroidAlarm();
        lastTime = DateTimeEx.LocalNow;
        Dialog.Initialize(OnSelect, disableCallback: null);
        ResetPlatformAlarm();
        ForceCheck();
        RingLaunchAlarm(nameof(OnCreate));
    }

    protected override void OnUpdate()
    {
        var now = DateTimeEx.LocalNow;
        if (now.Ticks / TimeSpan.TicksPerMinute != lastTime.Ticks / TimeSpan.TicksPerMinute && !IsTutorial)
        {
            Check(now);
        }
        lastTime = now;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        isResumeCallAlarm = false;
        OnUpdate();
        if (!isResumeCallAlarm)
        {
            RingLaunchAlarm(nameof(OnPause));
        }
        if (!isResumeCallAlarm)
        {
            ResetPlatformAlarm();
        }
    }

    static IEnumerable<int> EnabledSituations() =>
        Enumerable.Range(0, Settings.Situation.Count).Where(no => Settings.Situation[no].Enable);

    static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    void Check(DateTimeOffset now)
    {
        // First, so that a listener which throws cannot have the same alarm ring in every frame.
        var since = lastTime;
        lastTime = now;
        CheckAlarm(now, since);
        CheckSchedule(now.DateTime);
        CheckRemind(now.DateTime);
    }

    void RingLaunchAlarm(string step)
    {
        int id = alarm.GetAppStartAlarmId();
        if (id >= 0)
        {
            Log.Info($"Alarm:call alarm launchid({id}) in {step}");
            if (Settings.LastDue(id, DateTimeEx.Now) is var time && time != DateTime.MinValue)
            {
                Rang((id, time));
            }
            NotificationSystem.Instance.ClearReceivedNotification();
            OnAlarm(id, external: true, multiple: false);
        }
    }
}
