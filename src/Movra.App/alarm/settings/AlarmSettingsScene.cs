using static Movra.App.TutorialInfo.Ex;

namespace Movra.App;

/// <summary>The scene where the alarms are set. Its pages store their changes through it.</summary>
public sealed class AlarmSettingsScene : SceneBase
{
    /// <summary>A situation alarm was switched in the list since the record was last saved.</summary>
    bool isSituationAlarmChange;

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        ActionStoreSystem.Instance.PopAction(ActionStoreSystem.SetAlarmByConcierge)?.Invoke();
        TutorialSystem.Instance.PlayTutorialEx(TutoEx.Alarm);
    }

    /// <summary>After a page has written the record: saves it, and has every alarm set anew.</summary>
    public void ResetAlarm()
    {
        SaveSystem.Instance.Save();
        SoundSystem.Instance.ResetAlarm();
        AlarmSystem.Instance.Reset(isEarlyAlarm: false);
        isSituationAlarmChange = false;
    }

    /// <summary>After a switch in the list: the alarms follow at once, and the record is saved as the scene ends.</summary>
    public void ResetSituationAlarm()
    {
        SoundSystem.Instance.ResetAlarm();
        AlarmSystem.Instance.ResetOnlySituaton();
        isSituationAlarmChange = true;
    }

    protected override void OnPause(bool paused) => SaveSwitches();

    protected override void OnDestroy() => SaveSwitches();

    void SaveSwitches()
    {
        if (isSituationAlarmChange)
        {
            SaveSystem.Instance.Save();
            isSituationAlarmChange = false;
        }
    }
}
