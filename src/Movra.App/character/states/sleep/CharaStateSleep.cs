using static Movra.App.CharaInfo.Talk;

namespace Movra.App;

/// <summary>
/// Zoh sleeps with the user. At bedtime he asks how the day was, shows a tip and says good night; then the room turns
/// to night and the sleep music plays for a while. A snooze skips all that.
/// </summary>
sealed partial class CharaStateSleep(Character.State state, CharacterStateProvider stateData)
    : CharaStateBase(state, stateData)
{
    const int AddBonusGood = 20;
    const int AddBonusBad = 10;
    const int VerdictLine = 0;
    const int GoodNightLine = 1;
    const int SnoozeLine = 2;
    const float MusicFadeSeconds = 60;
    const float MusicPollSeconds = 10;
    const float MusicStopSeconds = 1;

    bool isSleep;
    bool isExecute;
    DateTime startTime;
    bool isSleepBgm;
    DateTime sleepBgmEndTime;

    public override bool IsLookAt => false;

    Alarm Alarm => StateData.Alarm;

    static AlarmSettings Settings => Save.AlarmSettings;

    static UserData User => Save.UserData;

    /// <summary>On a resume, the music whose time ran out meanwhile stops at once.</summary>
    public void OnPause(bool paused)
    {
        if (!paused && isPlaying)
        {
            StopSleepBgm(force: false);
        }
    }

    protected override void Start()
    {
        DeviceSystem.SetSleep(false);
        (isPlaying, isExecute, isSleep, isDialog) = (true, true, false, false);

        // The face-down test needs the sensor, whatever the options say.
        Gyroscope.Enabled = true;
        if (Alarm.IsSnooz)
        {
            StartSleep();
            SetAnimatorState(Character.State.Normal);
            Talk.Play(Identifier.SetAlarm, SnoozeLine, uiInput: true, autoEnd: false);
            return;
        }

        if ((DateTimeEx.Now - User.SleepBonusTime).TotalDays >= 1)
        {
            AskForVerdict();
        }
        else
        {
            Log.Info($"已完成一日评价{User.SleepBonusTime}");
            ShowTips();
        }
        StateData.SleepToAwakeRaycaster.TakesHits = true;
        startTime = DateTimeEx.Now;
    }

    protected override void Update()
    {
        if (!isSleep)
        {
            return;
        }

        UpdateDisplay();
        if (!isDialog)
        {
            UpdateChara();
        }
    }

    protected override void End()
    {
        isPlaying = false;
        InputSystem.SetEnable(true);
        DeviceSystem.SetSleep(true);
        StateData.SleepTime = startTime;
        StateData.SleepToAwakeRaycaster.TakesHits = false;
        // The face-down test is over: the sensor follows the gyro option again, or a user who switched tilt off
        // would see Zoh react to it every day after a night.
        StateData.GyroManager.ForceSetEnable(SaveSystem.Instance.SaveData.OptionData.Gyro);
        ProcessModeSystem.Instance.ChangeModeFromOption();
        StateData.Scene.BG.ChangeNight(false);

        // First, so that the ritual's talks, which the stop ends, start nothing.
        isExecute = false;
        StopRunningTalk();
        if (StateData.TalkChoice.IsOn)
        {
            StateData.TalkChoice.Off();
        }
        StopSleepBgm(force: true);
    }

    void AskForVerdict()
    {
        Talk.Play(Identifier.SetAlarm, VerdictLine, uiInput: true, callBack: ShowTips);
        StateData.TalkChoice.AddCallback(OnVerdict);
    }

    void OnVerdict(int answer)
    {
        if (answer is 0 or 1)
        {
            User.HighTouchBonus += answer == 0 ? AddBonusGood : AddBonusBad;
            User.SleepBonusTime = DateTimeEx.Now;
            Log.Info("设置一日评价");
        }
    }

    void ShowTips()
    {
        if (!isExecute)
        {
            return;
        }
        StateData.Tips.Initialize(OnTipsClose, disableCallback: null);
        StateData.Tips.Show(HomeTips.Tag.BeforeSleep);
    }

    void OnTipsClose(int no)
    {
        if (isExecute)
        {
            Talk.Play(Identifier.SetAlarm, GoodNightLine, uiInput: true, callBack: StartSleep);
        }
    }

    void StartSleep()
    {
        if (!isExecute)
        {
            return;
        }

        isSleep = true;
        UpdateChara();
        if (Alarm.IsSnooz)
        {
            return;
        }

        StateData.Scene.BG.ChangeNight(true);
        if (Settings.SleepBGM && Settings.SleepBGMTime >= 1)
        {
            StartSleepBgm(Settings.SleepBGMTime);
        }
    }

    /// <summary>He looks awake once his alarm has passed, and asleep until then.</summary>
    void UpdateChara()
    {
        var next = AlarmSystem.GetNextAlarmTimeExe(DateTimeEx.Now, onlyCallAlarm: false);
        bool isOverdue = next < DateTimeEx.Now && Settings.IsAlarmOn(next.DayOfWeek);
        SetAnimatorState(isOverdue ? Character.State.Normal : Character.State.Sleep);
    }

    void StartSleepBgm(int hours)
    {
        SoundSystem.Instance.PlayBgm(SoundInfo.BgmTag.Sleep, Save.OptionData.BGMVolume);
        sleepBgmEndTime = DateTimeEx.Now.AddHours(hours);
        float seconds = hours * 3600f;
        Log.Info($"睡眠BGM:{hours}h {sleepBgmEndTime} {seconds}s");
        StateData.StartRoutine(StopSleepBgmEnumerator(seconds, MusicFadeSeconds));
    }

    // It polls, rather than waits once, so that a stop from elsewhere ends it within a poll.
    IEnumerable<Wait> StopSleepBgmEnumerator(float offTime, float offFadeTime)
    {
        isSleepBgm = true;
        var start = DateTimeEx.Now;
        double elapsed = 0;
        while (elapsed < offTime - offFadeTime)
        {
            elapsed = (DateTimeEx.Now - start).TotalSeconds;
            if (!isSleepBgm)
            {
                break;
            }
            yield return Wait.Seconds(MusicPollSeconds);
        }

        if (isSleepBgm)
        {
            Log.Info($"睡眠BGM停止: {elapsed}秒");
            SoundSystem.Instance.StopBgm(SoundInfo.BgmTag.Sleep, offFadeTime);
            isSleepBgm = false;
        }
    }

    void StopSleepBgm(bool force)
    {
        if (!isSleepBgm || (!force && DateTimeEx.Now <= sleepBgmEndTime))
        {
            return;
        }
        if (!force)
        {
            Log.Info($"不知为何正在响的睡眠BGM停止:{sleepBgmEndTime}");
        }
        SoundSystem.Instance.StopBgm(SoundInfo.BgmTag.Sleep, MusicStopSeconds);
        isSleepBgm = false;
    }
}
