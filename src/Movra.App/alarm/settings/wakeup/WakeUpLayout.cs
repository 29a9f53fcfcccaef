namespace Movra.App;

/// <summary>The first tab: when to wake, on which days, with what sound, and when to go to bed.</summary>
static class WakeUpLayout
{
    const int SleepMusicHours = 9;
    static readonly string[] DayNames = ["日", "一", "二", "三", "四", "五", "六"];

    const string WakeHelp =
        "到了设置的时间，Zoh 会叫醒你。只在选中的日子响铃。<br>开启<b>贪睡</b>后，可以让他五分钟后再叫你一次。<br>"
        + "窗口关着也会响：Movra 会自己打开。电脑睡眠或关机时不会响。";

    const string BedHelp =
        "从就寝时间到起床闹钟之间，主页的闹钟栏会亮起来，提醒你和 Zoh 道晚安。<br>"
        + "<b>睡眠音乐</b>在他入睡后播放，到设置的小时数后慢慢停下。";

    public static WakeUpAlarmSettings Page(AlarmSettingsScene scene, AlarmSoundPage sound)
    {
        var weekdays = DayNames.Select(Weekday).ToArray();
        var list = Ui.ScrollList("WakeUp").Holding(
            HelpTabLayout.Section("WakeHelp", "起床闹钟", WakeHelp),
            Ui.Card("WakeTime", Space.S).With(
                WheelLayout.Time("Time", out var hour, out var minute),
                Ui.Row("Days", Space.S, justify: Align.Stretch).With(weekdays)),
            Ui.RowCard("WakeSwitches",
                Ui.SettingRow("闹钟", Ui.Switch("AlarmTotal").As(out var total), "alarm", "关掉后，选中的日子会保留"),
                Ui.SettingRow("贪睡", Ui.Switch("Snooze").As(out var snooze), "repeat", "可以再睡五分钟"),
                Ui.LinkRow("Sound", "闹铃声", "bell", Ui.Caption().As(out var soundName)).As(out var soundRow)),
            HelpTabLayout.Section("BedHelp", "就寝", BedHelp),
            Ui.Card("Bedtime", Space.S).With(WheelLayout.Time("Time", out var bedHour, out var bedMinute)),
            Ui.Card("Music", Space.S).With(
                Ui.SettingRow("睡眠音乐", Ui.Switch("SleepBGM").As(out var music), "music", "入睡后播放几个小时"),
                WheelLayout.Band("Hours",
                    WheelLayout.Wheel("SleepHours", SleepMusicHours, () => new NumberTextItem()).As(out var hours),
                    WheelLayout.Unit("小时"))));

        var page = new Node("WakeUpPage").Fill().With(
            list.Grow(),
            Ui.Footer().With(Ui.PrimaryButton("Save", "保存").Grow().WithSound().As(out var save)))
            .AsColumn()
            .AsPage(new WakeUpAlarmSettings
            {
                Scene = scene,
                ScheduleHourScroll = bedHour,
                ScheduleMinuteScroll = bedMinute,
                SleepBGM = music,
                SleepBGMTimeScroll = hours,
                HourScroll = hour,
                MinuteScroll = minute,
                AlarmTotal = total,
                Snooze = snooze,
                SoundText = soundName,
                SoundSheet = sound,
                Week = weekdays,
            });
        save.OnClick(page.OnSave);
        soundRow.OnClick(page.OnSoundEdit);
        return page;
    }

    /// <summary>
    /// A round chip that fills while the day is chosen. On the fill its label is white; while the day is off, the page
    /// colours the label by whether the days can be chosen, so only the pill itself fades while they cannot.
    /// </summary>
    static Toggle Weekday(string name, int day)
    {
        var on = Ui.Strong(name).Toned(Tone.OnFill).Named("OnText");
        var off = Ui.Strong(name).Named("OffText");
        off.Skinned(WakeUpAlarmSettings.DayTextColor(usable: true));
        var chip = Ui.ChoicePill($"Day{day}", round: true).With(on, off);
        var pill = chip.Node.Require<Graphic>();
        chip.ShowInteractable = usable => pill.Opacity = usable ? 1 : Control.DisabledAlpha;
        chip.Node.Add(new ToggleObject { OnObject = on.Node, OffObject = off.Node });
        return chip;
    }

    /// <summary>A plain number, for hours that may run past one digit.</summary>
    sealed class NumberTextItem : NumberScrollItem
    {
        protected override string TextOf(int no) => $"{no}";
    }
}
