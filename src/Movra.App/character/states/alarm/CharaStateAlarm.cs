using static Movra.App.CharaInfo.Talk;

namespace Movra.App;

/// <summary>Zoh rings: he calls the user, with the alarm's sound unless it was already silenced in the dialog.</summary>
sealed class CharaStateAlarm(Character.State state, CharacterStateProvider stateData) : CharaStateBase(state, stateData)
{
    const int CallLine = 0;

    bool playAlarmSound;
    DateTime startTime;

    public override bool IsLookAt => false;

    Alarm Alarm => StateData.Alarm;

    /// <summary>The sound stops while the application is away, and starts again from its beginning.</summary>
    public void OnPause(bool paused)
    {
        if (!playAlarmSound || !Alarm.IsSound)
        {
            return;
        }

        if (paused)
        {
            SoundSystem.Instance.StopAlarm();
        }
        else
        {
            PlaySound();
        }
    }

    protected override void Start()
    {
        SetAnimatorState(Character.State.Alarm);
        DeviceSystem.SetSleep(false);
        startTime = StateData.SleepTime;
        // He calls for a wake alarm, and for a ring that no alarm stands behind, such as the one that Q starts.
        if (Alarm.LastAlarmId < AlarmSettings.StartSituationId)
        {
            Talk.Play(Identifier.Alarm, CallLine, uiInput: true, autoEnd: false);
            StateData.Tips.Disable();
        }
        if (Alarm.IsSound)
        {
            playAlarmSound = true;
            PlaySound();
        }
    }

    protected override void End()
    {
        DeviceSystem.SetSleep(true);
        StateData.SleepTime = startTime;
        StopRunningTalk();
        playAlarmSound = false;
        SoundSystem.Instance.StopAlarm();
    }

    void PlaySound()
    {
        var alarms = AlarmSystem.Instance;
        SoundSystem.Instance.PlayAlarm(alarms.GetSoundId(Alarm.LastAlarmId), alarms.GetVolume(Alarm.LastAlarmId));
    }
}
