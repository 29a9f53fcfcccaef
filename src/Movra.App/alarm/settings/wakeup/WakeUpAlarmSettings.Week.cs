namespace Movra.App;

// The weekdays and the master switch. Switching the master off remembers the days, and switching it on brings them
// back; switching off the last day switches the master off, and remembers that day.
public sealed partial class WakeUpAlarmSettings
{
    bool[] cacheWeek = new bool[DateTimeEx.DayOfWeek];
    bool isEscapeWeek;
    Toggle? lastOffToggle;

    /// <summary>Muted while the page sets the days itself.</summary>
    bool disableSE;

    /// <summary>False while the page sets the days itself, which must not switch the master.</summary>
    bool enableTotalAlarmChange = true;

    /// <summary>Sunday first.</summary>
    public required IReadOnlyList<Toggle> Week { get; init; }

    /// <summary>What the record is to keep: the days that switching the master on shows.</summary>
    public int WeekBits()
    {
        int bits = 0;
        for (int day = 0; day < Week.Count; day++)
        {
            bool isSet = AlarmTotal.IsOn ? Week[day].IsOn
                : isEscapeWeek ? cacheWeek[day]
                : Settings.IsAlarmOnDay((DayOfWeek)day);
            bits |= isSet ? 1 << day : 0;
        }
        return bits;
    }

    void OnAlarmTotalChanged(bool on)
    {
        if (!on)
        {
            EscapeWeek();
            SetWeek(_ => false);
            EnableWeakToggle(false);
        }
        else if (!Week[0].Interactable)
        {
            RestoreWeek();
        }
    }

    /// <summary>The colour of a day's label while the day is not chosen: quiet, or grey while it cannot be.</summary>
    public static SkinInfo.Types.Color DayTextColor(bool usable) =>
        usable ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.Deactive_main;

    void OnAlarmDayChanged(ToggleObject toggleObj, bool on)
    {
        if (!disableSE)
        {
            CallSe(on);
        }
        SetAlarmDayText(toggleObj);
        lastOffToggle = toggleObj.Node.Require<Toggle>();
        if (enableTotalAlarmChange && !Week.Any(toggle => toggle.IsOn))
        {
            AlarmTotal.IsOn = false;
        }
    }

    void InitWeekDisplay() => SetWeek(day => Settings.IsAlarmOn((DayOfWeek)day));

    /// <summary>While the master is off the days cannot be chosen, and their labels grey.</summary>
    void EnableWeakToggle(bool on)
    {
        foreach (var toggle in Week)
        {
            toggle.Interactable = on;
            SetAlarmDayText(toggle.Node.Require<ToggleObject>());
        }
    }

    void SetAlarmDayText(ToggleObject day) =>
        day.OffObject.Require<SkinColor>().Change(DayTextColor(usable: AlarmTotal.IsOn));

    void EscapeWeek()
    {
        bool noneOn = !Week.Any(toggle => toggle.IsOn);
        for (int day = 0; day < Week.Count; day++)
        {
            cacheWeek[day] = Week[day].IsOn || (noneOn && Week[day] == lastOffToggle);
        }
        if (noneOn && lastOffToggle is not null)
        {
            Log.Info($"最後のOffトグルを退避:{Week.ToList().IndexOf(lastOffToggle)}");
        }
        isEscapeWeek = true;
    }

    void RestoreWeek()
    {
        var remembered = isEscapeWeek ? cacheWeek : [.. Week.Select((_, day) => Settings.IsAlarmOnDay((DayOfWeek)day))];
        SetWeek(day => remembered[day]);
        EnableWeakToggle(true);
        isEscapeWeek = false;
    }

    void SetWeek(Func<int, bool> isOn)
    {
        (disableSE, enableTotalAlarmChange) = (true, false);
        for (int day = 0; day < Week.Count; day++)
        {
            Week[day].IsOn = isOn(day);
        }
        (disableSE, enableTotalAlarmChange) = (false, true);
    }
}
