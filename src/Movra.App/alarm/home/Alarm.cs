using static Movra.App.AlarmSettings;

namespace Movra.App;

/// <summary>The alarm at home: it puts Zoh to bed, has him ring, runs the snooze and starts the morning.</summary>
public sealed partial class Alarm : Component
{
    const int SnoozeMinute = 5;
    const int MinutesToRespond = 5;
    const int TestFingers = 3;

    // Before the alarm service retries a ring that the load has held back.
    const short LoadEndPriority = 5;

    State state;
    // A moment, so that five minutes stay five when daylight saving ends in between.
    DateTimeOffset snoozeTime;
    bool isLateAlarmFromTalk;

    /// <summary>Raised for every ring, whether or not Zoh takes it.</summary>
    public event Action<int>? onAlarm;

    /// <summary>In the order of <see cref="GameScene.State"/>.</summary>
    public enum State
    {
        Normal,
        WaitAlarm,
        Alarm,
        Disable,
    }

    public required GameScene Scene { get; init; }
    public required TalkManager TalkManager { get; init; }
    public required HomeDirector Director { get; init; }

    /// <summary>The present wait or ring is a snooze.</summary>
    public bool IsSnooz { get; private set; }

    /// <summary>False for a ring that the user has already silenced in the dialog.</summary>
    public bool IsSound { get; private set; }

    public int LastAlarmId { get; private set; } = NoAlarm;

    /// <summary>The wake-up was started for its high five alone.</summary>
    public bool IsOnlyHT { get; set; }

    static AlarmSettings Settings => SaveSystem.Instance.SaveData.AlarmSettings;

    /// <summary>Takes a wake alarm while Zoh sleeps, or when the application was started for it.</summary>
    public bool OnAlarm(int alarmId, bool external)
    {
        onAlarm?.Invoke(alarmId);
        if (alarmId >= StartSituationId || (!external && state != State.WaitAlarm))
        {
            return false;
        }

        Log.Info($"AlarmG:call onAlarm({alarmId}) in OnAlarm");
        GoAlarmState(alarmId, isSnooz: false, isSound: true);
        return true;
    }

    public void OnChangeState(GameScene.State sceneState)
    {
        state = (State)sceneState;
        if (state == State.Normal)
        {
            StopAlarm();
        }
        RenewChoices();
    }

    /// <summary>The button of the alarm bar.</summary>
    public void OnPress()
    {
        switch (state)
        {
            case State.Normal:
                Scene.ChangeState(GameScene.State.WaitAlarm);
                break;
            case State.WaitAlarm:
                Scene.ChangeState(GameScene.State.Wait);
                break;
            case State.Alarm:
                Scene.ChangeState(GameScene.State.WakeUp);
                break;
        }
    }

    public void GoAlarmState(int alarmId, bool isSnooz, bool isSound)
    {
        (LastAlarmId, IsSnooz, IsSound, isLateAlarmFromTalk) = (alarmId, isSnooz, isSound, false);
        Scene.ChangeState(GameScene.State.Alarm);
    }

    /// <summary>Starts the morning late, for a wake alarm that was closed in the dialog.</summary>
    public void GoAlarmStateFromTalk(int alarmId, bool isSnooz, bool isSound)
    {
        (LastAlarmId, IsSnooz, IsSound, isLateAlarmFromTalk) = (alarmId, isSnooz, isSound, true);
        Scene.ChangeState(GameScene.State.WakeUp);
    }

    public void GoHighTouch()
    {
        (LastAlarmId, IsSnooz, IsSound, IsOnlyHT) = (NoAlarm, false, false, true);
        Scene.ChangeState(GameScene.State.WakeUp);
    }

    public bool CanGoHighTouchBonus() => state == State.Normal && HighTouchBonusUtil.CheckGetBonus(DateTimeEx.Now);

    public void StopAlarm()
    {
        if (IsSnooz)
        {
            AlarmSystem.Instance.EndSnooze();
        }
        (LastAlarmId, IsSnooz) = (NoAlarm, false);
    }

    protected override void OnCreate()
    {
        Enabled = false;
        LoadSystem.Instance.AddLoadEndCallBack(OnLoadEnd, LoadEndPriority);
    }

    protected override void OnUpdate()
    {
        CheckSnooze();
        CheckCalledAlarm();
        if (state == State.WaitAlarm && (Input.WasPressed(Key.Q) || Input.Touches.Count == TestFingers))
        {
            Scene.ChangeState(GameScene.State.Alarm);
        }
        KeepChoicesOnOffer();
    }

    protected override void OnDestroy() => AlarmSystem.InstanceOrNull?.SetAlarmCB(null);

    void OnLoadEnd()
    {
        AlarmSystem.Instance.SetAlarmCB(OnAlarm);
        Enabled = true;
        CheckCalledAlarm();
    }

    void Snooze()
    {
        IsSnooz = true;
        snoozeTime = DateTimeEx.LocalNow.AddMinutes(SnoozeMinute);
        KeepSnooze();
        Scene.ChangeState(GameScene.State.WaitAlarm);
    }

    // The phone's alarms go by the local time, in which five minutes may read as an hour and five when daylight saving
    // ends: there it comes late rather than at once, and only if the window has been closed meanwhile.
    void KeepSnooze() => AlarmSystem.Instance.KeepSnooze(LastAlarmId, snoozeTime.DateTime);

    void CheckSnooze()
    {
        if (!IsSnooz || state != State.WaitAlarm)
        {
            return;
        }

        var now = DateTimeEx.LocalNow;
        if (snoozeTime <= now)
        {
            Log.Info($"AlarmG:call snooz({LastAlarmId}) in {nameof(OnUpdate)}");
            AlarmSystem.Instance.EndSnooze();
            GoAlarmState(LastAlarmId, isSnooz: true, isSound: true);
        }
        else if (snoozeTime > now.AddMinutes(SnoozeMinute))
        {
            // The clock has been put back, which must not turn five minutes into an hour.
            snoozeTime = now.AddMinutes(SnoozeMinute);
            KeepSnooze();
        }
    }

    void CheckCalledAlarm()
    {
        var alarms = AlarmSystem.Instance;
        int id = alarms.CalledAlarmId;
        if (id < 0 || state != State.Normal || TalkManager.IsTalk || Director.IsPlaying || AdsSystem.Instance.IsPlaying)
        {
            return;
        }

        if ((DateTimeEx.Now - alarms.CalledAlarmTime).TotalMinutes < MinutesToRespond)
        {
            RespondTo(id, alarms.CalledAlarmMultiple);
        }
        alarms.ResetCalledAlarm();
    }

    void RespondTo(int alarmId, bool multiple)
    {
        if (IsWakeId(alarmId))
        {
            Log.Info($"AlarmG:call delay({alarmId}) in {nameof(OnUpdate)}");
            GoAlarmState(alarmId, isSnooz: false, isSound: false);
        }
        else if (Settings.SituationOf(alarmId) is { } situation)
        {
            TalkManager.Play(CharaInfo.Talk.Identifier.SituAlarm, (int)AlarmSystem.CategoryOf(situation, multiple));
        }
    }
}
