/*
 * Loads the stored settings into the controls in OnCreate and OnStart, and writes them back only
 * in OnSave. In between, the controls and the fields soundId and volume hold the pending state,
 * which IsSave compares with the record. The sound sheet returns its choice through SoundCallBack.
 * The other part of the class looks after the weekdays and the master switch, and WeekBits is how
 * their state gets into the comparison and the record.
 */
namespace Movra.App;

/// <summary>
/// The wake alarm with its days, snooze and sound, and the bedtime with its music. Nothing is stored until the user
/// saves; leaving with changes asks first.
/// </summary>
public sealed partial class WakeUpAlarmSettings : Page
{
    const string SaveText = "保存成功";
    const string YesText = "OK";

    /// <summary>
    /// The pending sound, always the id of a real row; the record may hold an id that has none.
    /// </summary>
    int soundId;
    float volume;

    public required AlarmSettingsScene Scene { get; init; }
    public required VerticalScroll ScheduleHourScroll { get; init; }
    public required VerticalScroll ScheduleMinuteScroll { get; init; }
    public required Toggle SleepBGM { get; init; }
    public required VerticalScroll SleepBGMTimeScroll { get; init; }
    public required VerticalScroll HourScroll { get; init; }
    public required VerticalScroll MinuteScroll { get; init; }
    public required Toggle AlarmTotal { get; init; }
    public required Toggle Snooze { get; init; }
    public required Label SoundText { get; init; }
    public required AlarmSoundPage SoundSheet { get; init; }

    /// <summary>Set by the layout once both exist.</summary>
    public AlarmPageController Controller { get; set; } = null!;

    static AlarmSettings Settings => SaveSystem.Instance.SaveData.AlarmSettings;

    public void OnSoundEdit()
    {
        // Must come before AddPage: it sets the callback and marks the pending choice, which the
        // sheet hands back when it is disabled.
        SoundSheet.Reset(SoundCallBack, soundId, volume);
        Controller.AddPage(AlarmPageController.PageType.Sound, FadeType.SlideUp);
    }

    public void SoundCallBack(SoundInfo.AlarmParam select, float chosenVolume)
    {
        (soundId, volume) = (select.id, chosenVolume);
        SoundText.Text = select.name;
    }

    /// <summary>
    /// Only locks the wheel. Its number stays and is still saved while the music is off.
    /// </summary>
    public void OnSleepBgmChange(bool on) => SleepBGMTimeScroll.EnableInput(on);

    /// <summary>
    /// WeekBits gives the remembered days while the master is off, so clearing the chips does not
    /// itself count as changed days. With Monday and Friday chosen it gives 2 + 32 = 34, and still
    /// 34 after the master goes off; only AlarmTotal differs then. The sound and volume are
    /// compared as OnCreate loaded them.
    /// </summary>
    public override bool IsSave() =>
        Settings.ScheduleHour != ScheduleHourScroll.CurrectContentNo
        || Settings.ScheduleMinute != ScheduleMinuteScroll.CurrectContentNo
        || Settings.SleepBGM != SleepBGM.IsOn
        || Settings.SleepBGMTime != SleepBGMTimeScroll.CurrectContentNo
        || Settings.AlarmTotal != AlarmTotal.IsOn
        || Settings.AlarmHour != HourScroll.CurrectContentNo
        || Settings.AlarmMinute != MinuteScroll.CurrectContentNo
        || Settings.Snooze != Snooze.IsOn
        || Settings.AlarmWeek != WeekBits()
        || AlarmSoundPage.GetSoundInfo(Settings.SoundId).id != soundId
        || AlarmSettings.Audible(Settings.Volume) != volume;

    public override void OnSave()
    {
        var settings = Settings;
        settings.ScheduleHour = ScheduleHourScroll.CurrectContentNo;
        settings.ScheduleMinute = ScheduleMinuteScroll.CurrectContentNo;
        settings.SleepBGM = SleepBGM.IsOn;
        settings.SleepBGMTime = SleepBGMTimeScroll.CurrectContentNo;
        settings.AlarmTotal = AlarmTotal.IsOn;
        settings.AlarmHour = HourScroll.CurrectContentNo;
        settings.AlarmMinute = MinuteScroll.CurrectContentNo;
        settings.Snooze = Snooze.IsOn;
        settings.SoundId = soundId;
        settings.Volume = volume;
        // With the master off and no days remembered on this page, WeekBits reads the days from
        // the record itself, so AlarmWeek must still hold the old value here.
        settings.AlarmWeek = WeekBits();
        // Comes after the last field is written, so that the alarm is reset from the complete
        // settings.
        Scene.ResetAlarm();
        DialogSystem.Instance.Show(SaveText, YesText);
    }

    public override Animator Enable(FadeType type)
    {
        // The controls are not loaded again here, so changes not yet saved are still shown when
        // the page returns.
        HelpTab.CloseAllUnder(Node);
        return base.Enable(type);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        soundId = AlarmSoundPage.GetSoundInfo(Settings.SoundId).id;

        // A stored 0 was never chosen: the alarm rings it at the middle volume, and the picker starts there too.
        volume = AlarmSettings.Audible(Settings.Volume);
        SleepBGM.Changed += OnSleepBgmChange;
        AlarmTotal.Changed += OnAlarmTotalChanged;
        foreach (var day in Week)
        {
            // Each pass has its own toggleObj, so every handler keeps the day it was made for.
            var toggleObj = day.Node.Require<ToggleObject>();
            day.Changed += on => OnAlarmDayChanged(toggleObj, on);
        }
        // Clicked, not Changed, so that only a tap makes a sound. Switching off the last day also
        // switches the master off from code, and that would otherwise add a second sound to the
        // day's own.
        foreach (var toggle in new[] { SleepBGM, AlarmTotal, Snooze })
        {
            toggle.Clicked += () => CallSe(toggle.IsOn);
        }
    }

    protected override void OnStart() => InitDisplay();

    void InitDisplay()
    {
        var settings = Settings;
        SleepBGM.SetSilently(settings.SleepBGM);
        // SetSilently raises no Changed, so the wheel has to be locked or freed by hand.
        OnSleepBgmChange(settings.SleepBGM);
        SleepBGMTimeScroll.CenterContent = settings.SleepBGMTime;
        ScheduleHourScroll.CenterContent = settings.ScheduleHour;
        ScheduleMinuteScroll.CenterContent = settings.ScheduleMinute;
        HourScroll.CenterContent = settings.AlarmHour;
        MinuteScroll.CenterContent = settings.AlarmMinute;
        Snooze.SetSilently(settings.Snooze);
        SoundText.Text = AlarmSoundPage.GetSoundInfo(soundId).name;
        // SetWeek keeps these changes from making sounds or switching the master.
        InitWeekDisplay();
        // Silent, because OnAlarmTotalChanged would take a master stored as off for one just
        // switched off, and remember the days shown at this moment in place of the stored ones.
        AlarmTotal.SetSilently(settings.AlarmTotal);
        // Follows the master, since the label colours are taken from AlarmTotal.IsOn.
        EnableWeakToggle(settings.AlarmTotal);
    }

    static void CallSe(bool on) =>
        SoundSeScript.Play(on ? SoundInfo.SeTag.Decision : SoundInfo.SeTag.MenuCancel);
}
