/*
 * Edits one situation alarm, the one in EditSituationAlarm, where null stands for a new one; that
 * property has to be set before Enable, since Enable runs Init, which loads the controls from it.
 * The sound and volume are held in fields, because the sound sheet chooses them and reports back
 * through SoundCallBack. Nothing reaches the alarm until OnDecide copies controls and fields into
 * it. OnDecide and OnDelete both change the saved list first, then call Scene.ResetAlarm, and go
 * back to the list when their dialog is answered.
 */
using static Movra.App.AlarmSettings;

namespace Movra.App;

/// <summary>One situation alarm, new or stored: what it is for, when, and with what sound. Back returns to the list.</summary>
public sealed class SituationAlarmSettingsPage : Page
{
    const string SaveText = "设置已保存";
    const string RemoveConfirmText = "此闹钟将被删除\n您确定么？";
    const string RemoveText = "已删除闹铃";
    const string YesText = "OK";

    static readonly string[] YesNoTexts = ["是", "否"];

    /// <summary>
    /// Indexed by ChosenCategory, so the order must follow the numbers of SituCategory and the
    /// chips in Situation. A category past the last entry would throw in SituationToggleChanged.
    /// </summary>
    static readonly string[] TimeSettingText =
    [
        "请设置出门的时间",
        "请设置可以赶上末班车的时间",
        "请设置工作结束的时间",
        "请设置午睡醒来的时间",
        "请设置学习结束的时间",
        "请设置响铃的时间",
        "请设置定时记录的时间",
    ];

    /// <summary>
    /// The choice not yet stored. It is the id of a real row, as GetSoundInfo resolves it, and may
    /// differ from the id in the alarm.
    /// </summary>
    int soundId;
    float volume;
    /// <summary>
    /// True from the end of Init until Disable, so that only chips switched while the page is in
    /// use make a sound.
    /// </summary>
    bool processing;

    public required AlarmSettingsScene Scene { get; init; }

    /// <summary>By category.</summary>
    public required IReadOnlyList<Toggle> Situation { get; init; }
    public required VerticalScroll Hour { get; init; }
    public required VerticalScroll Minute { get; init; }
    public required Node DeleteButon { get; init; }
    public required Label InformationText { get; init; }

    /// <summary>Says whether an alarm is being added or changed.</summary>
    public required Label TitleText { get; init; }
    public required Label SoundText { get; init; }
    public required AlarmSoundPage SoundSheet { get; init; }

    /// <summary>Set by the layout once both exist.</summary>
    public AlarmPageController Controller { get; set; } = null!;

    /// <summary>The alarm to edit, or null for a new one.</summary>
    public SituationAlarm? EditSituationAlarm { get; set; }

    static List<SituationAlarm> Alarms => SaveSystem.Instance.SaveData.AlarmSettings.Situation;

    /// <summary>The first category that is switched on, or 0.</summary>
    int ChosenCategory => Math.Max(0, Situation.ToList().FindIndex(toggle => toggle.IsOn));

    public override Animator Enable(FadeType type)
    {
        // Has to run while processing is still false, because it switches a chip on and that
        // raises SituationToggleChanged.
        Init();
        processing = true;
        HelpTab.CloseAllUnder(Node);
        return base.Enable(type);
    }

    public override Animator Disable(FadeType type)
    {
        processing = false;
        return base.Disable(type);
    }

    public void OnDecide()
    {
        // A stored alarm is changed in place and keeps its position in the list; only a new one is
        // added further down.
        var alarm = EditSituationAlarm ?? new SituationAlarm(SituCategory.Outing);
        // With no chip on, ChosenCategory gives 0, which would overwrite the stored category; the
        // guard leaves the category as it was.
        if (Situation.Any(toggle => toggle.IsOn))
        {
            alarm.Category = (SituCategory)ChosenCategory;
        }
        (alarm.Enable, alarm.Hour, alarm.Minute) = (true, Hour.CurrectContentNo, Minute.CurrectContentNo);
        (alarm.SoundId, alarm.Volume) = (soundId, volume);
        if (EditSituationAlarm is null)
        {
            Alarms.Add(alarm);
        }
        // From here on the alarm counts as stored: deciding again updates it instead of adding a
        // second one, and IsSave compares against what was just written.
        EditSituationAlarm = alarm;
        Scene.ResetAlarm();
        DialogSystem.Instance.Show(SaveText, YesText, _ => BackToList());
    }

    public void OnDelete()
    {
        // The alarm is captured here, so the answer removes the one that was asked about. A new
        // alarm is in no list yet and there is nothing to remove.
        if (EditSituationAlarm is not { } alarm)
        {
            return;
        }
        DialogSystem.Instance.Show(RemoveConfirmText, YesNoTexts, answer =>
        {
            // The answer is the position in YesNoTexts: 0 is "是" and goes on, 1 is "否" and leaves
            // everything as it is.
            if (answer != 0)
            {
                return;
            }
            Alarms.Remove(alarm);
            // With no alarm to compare, IsSave gives false, so the removed alarm does not count as
            // having unsaved changes.
            EditSituationAlarm = null;
            Scene.ResetAlarm();
            DialogSystem.Instance.Show(RemoveText, YesText, _ => BackToList());
        });
    }

    public void OnSoundEdit()
    {
        Log.Info("编辑声音");
        // Comes before AddPage, so that the sheet opens with the choice pending here rather than
        // the stored one, and knows whom to call when it closes.
        SoundSheet.Reset(SoundCallBack, soundId, volume);
        Controller.AddPage(AlarmPageController.PageType.Sound, FadeType.SlideUp);
    }

    /// <summary>
    /// Called by the sheet's Disable. It changes only the pending choice and its label; OnDecide
    /// stores it.
    /// </summary>
    public void SoundCallBack(SoundInfo.AlarmParam select, float chosenVolume)
    {
        (soundId, volume) = (select.id, chosenVolume);
        SoundText.Text = select.name;
    }

    /// <summary>
    /// The sound and volume are compared in the form Init loaded them, through GetSoundInfo and
    /// Audible. An alarm stored at volume 0 is shown at Audible(0) and compared with Audible(0), so
    /// merely opening it is no change. A new alarm gives false.
    /// </summary>
    public override bool IsSave() => EditSituationAlarm is { } alarm
        && ((int)alarm.Category != ChosenCategory || alarm.Hour != Hour.CurrectContentNo
            || alarm.Minute != Minute.CurrectContentNo || AlarmSoundPage.GetSoundInfo(alarm.SoundId).id != soundId
            || Audible(alarm.Volume) != volume);

    /// <summary>Back leads to the list, not out of the scene.</summary>
    public override bool CheckEnd()
    {
        BackToList();
        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var toggle in Situation)
        {
            toggle.Changed += SituationToggleChanged;
        }
    }

    void Init()
    {
        // Clearing the chips silently first means the chosen one below goes from off to on even if
        // it was on at the last visit, and so raises Changed.
        foreach (var toggle in Situation)
        {
            toggle.SetSilently(false);
        }
        var alarm = EditSituationAlarm;
        // Set through IsOn and not silently, because the Changed event is what writes the prompt
        // for this category.
        Situation[(int)(alarm?.Category ?? SituCategory.Outing)].IsOn = true;
        (Hour.CenterContent, Minute.CenterContent) = (alarm?.Hour ?? 0, alarm?.Minute ?? 0);
        soundId = AlarmSoundPage.GetSoundInfo(alarm?.SoundId ?? 0).id;

        // A new alarm, and one stored at 0, start at the middle volume, which is what they ring with.
        volume = Audible(alarm?.Volume ?? 0);
        DeleteButon.Active = alarm is not null;
        TitleText.Text = alarm is null ? "新的情景闹钟" : "编辑情景闹钟";
        SoundText.Text = AlarmSoundPage.GetSoundInfo(soundId).name;
        SoundSheet.Reset(SoundCallBack, soundId, volume);
    }

    void SituationToggleChanged(bool on)
    {
        // Switching a chip off plays nothing, and neither does Init, which runs before processing
        // is set.
        if (on && processing)
        {
            SoundSeScript.Play(SoundInfo.SeTag.Decision);
        }
        InformationText.Text = TimeSettingText[ChosenCategory];
    }

    void BackToList() => Controller.SetPage(AlarmPageController.PageType.SituList, FadeType.SlideRight);
}
