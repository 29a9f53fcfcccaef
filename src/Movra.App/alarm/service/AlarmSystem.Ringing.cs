using static Movra.App.AlarmSettings;

namespace Movra.App;

public sealed partial class AlarmSystem
{
    const int AddHighTouchBonus = 5;

    // After the home scene has installed its handler.
    const short RetryPriority = 10;

    AlarmCallback? alarmCB;
    int callAlarmId = NoAlarm;
    bool callAlarmMultiple;

    /// <summary>Answers true to take the ring, which then shows no dialog.</summary>
    /// <param name="external">The device started or resumed the application for it.</param>
    public delegate bool AlarmCallback(int alarmId, bool external);

    /// <summary>An alarm rings in the dialog.</summary>
    public bool IsCalling => callAlarmId >= 0;

    public void SetAlarmCB(AlarmCallback? callback) => alarmCB = callback;

    /// <summary>The sound that an alarm rings with, or -1 for an id that names no alarm.</summary>
    public int GetSoundId(int alarmId) =>
        (alarmId < StartSituationId ? Settings.SoundId : Settings.SituationOf(alarmId)?.SoundId) is { } soundId
            ? SoundSystem.Instance.AlarmSoundOf(soundId).id
            : -1;

    public float GetVolume(int alarmId) =>
        (alarmId < StartSituationId ? Settings.Volume : Settings.SituationOf(alarmId)?.Volume) is { } volume
            ? Audible(volume)
            : 0;

    /// <summary>Rings an alarm, as soon as nothing is in the way.</summary>
    /// <param name="multiple">It stands for several situation alarms that fell due together.</param>
    public void OnAlarm(int alarmId, bool external, bool multiple)
    {
        if (HoldsBack(() => OnAlarm(alarmId, external, multiple)))
        {
            return;
        }

        ResetPlatformAlarm();
        isResumeCallAlarm = true;
        if (!IsWakeId(callAlarmId) && alarmCB?.Invoke(alarmId, external) != true)
        {
            ShowAlarmDialog(alarmId, multiple);
        }
        User.HighTouchBonus += AddHighTouchBonus;
        SaveSystem.Instance.Save();
    }

    public void ShowAlarmDialog(int alarmId, bool multiple)
    {
        string text = "";
        if (alarmId < StartSituationId)
        {
            text = SceneSystem.Instance.mainName == SceneName.Game ? WakeText : WakeTextElsewhere;
            Log.Info($"CallAlarm:{Settings.AlarmHour}:{Settings.AlarmMinute}");
        }
        else if (Settings.SituationOf(alarmId) is { } situation)
        {
            text = GetSituationDialog(CategoryOf(situation, multiple));
            Log.Info($"CallSituAlarm:{situation.Hour}:{situation.Minute}");
        }

        (callAlarmId, callAlarmMultiple) = (alarmId, multiple);
        SoundSystem.Instance.PauseBgm();
        SoundSystem.Instance.PlayAlarm(GetSoundId(alarmId), GetVolume(alarmId));
        Dialog.Show([text], ["OK"]);
    }

    public void OnSelect(int selectNo)
    {
        Log.Info($"alarmId{callAlarmId}");
        if (SceneSystem.Instance.mainName != SceneName.Game)
        {
            AndroidSystem.Instance.ActivityAdapter.ClearAlarmFlags();
        }

        Acknowledge(callAlarmId, callAlarmMultiple);
        SoundSystem.Instance.StopAlarm();
        SoundSystem.Instance.UnPauseBgm();
        (callAlarmId, callAlarmMultiple) = (NoAlarm, false);
    }

    bool HoldsBack(Action retry)
    {
        string? scene = SceneSystem.Instance.mainName;
        if (AdsSystem.InstanceOrNull is { IsPlaying: true } videos)
        {
            Log.Info("Alarm:IsADSOnce");

            // A frame later, or the music that goes on after the video would play into the ring.
            videos.AddEndCallback(_ => After(0, retry));
        }
        else if (IAPSystem.InstanceOrNull is { IsPurchasing: true } store)
        {
            Log.Info("Alarm:IsIAPOnce");
            store.AddBuyEndCallback(_ => retry());
        }
        else if (LoadSystem.Instance.IsLoading)
        {
            Log.Info("Alarm:IsLoadingOnce1");
            LoadSystem.Instance.AddLoadEndCallBack(retry, RetryPriority);
        }
        else if (scene is null or "" or SceneName.Launch)
        {
            Log.Info($"Alarm:IsLoadingOnce2:{scene}");

            // A frame later: this may be the end of a load, which would run the retry again and again.
            After(0, () => LoadSystem.Instance.AddLoadEndCallBack(retry, RetryPriority));
        }
        else
        {
            return false;
        }
        return true;
    }
}
