/*
 * Shows one situation alarm in a reusable row and turns taps into calls on the list page. The page
 * binds an alarm with Show and frees the row with Hide. Flipping the switch writes to the alarm
 * object itself and sets the device's alarms anew, while the check mark is state of the row alone,
 * which the page reads when it deletes.
 */
namespace Movra.App;

/// <summary>A row of the situation list: the alarm's category and time, its switch, and a check box to delete it.</summary>
public sealed class SituationAlarmItem : Component
{
    /// <summary>
    /// Counted in updates: with 2, the list is unblocked on the second update after a flip.
    /// </summary>
    const int NoInputDelay = 2;

    int noInputDelay;
    bool isCheckBoxOn;

    public required Label Title { get; init; }

    public required Image Icon { get; init; }
    public required Label Hour { get; init; }
    public required Label Minute { get; init; }
    public required Toggle Enable { get; init; }
    public required Node CheckBox { get; init; }
    public required Node CheckMark { get; init; }

    /// <summary>
    /// Null while the row is hidden; the handlers for taps and switching then do nothing.
    /// </summary>
    public AlarmSettings.SituationAlarm? AlarmInfo { get; private set; }

    public required SituationAlarmPage List { get; init; }

    public bool IsCheckBoxOn => isCheckBoxOn;

    public bool IsShowCheckBox() => CheckBox.Active;

    public void ShowCheckBox(bool flg) => CheckBox.Active = flg;

    public void Show(string title, AlarmSettings.SituationAlarm alarm)
    {
        // A row that now stands for another alarm must not keep the mark of the one before.
        if (alarm != AlarmInfo)
        {
            SetCheck(false);
        }
        AlarmInfo = alarm;
        Title.Text = title;
        Icon.Sprite = Sprite.Load($"icons/{SituationListLayout.IconOf(alarm.Category)}");
        Hour.Text = $"{alarm.Hour:D2}";
        Minute.Text = $"{alarm.Minute:D2}";
        // Set without raising Changed, since filling a row is not a user's flip and must not reset
        // the alarms.
        Enable.SetSilently(alarm.Enable);
        Node.Active = true;
    }

    public void Hide()
    {
        AlarmInfo = null;
        SetCheck(false);
        Node.Active = false;
    }

    public void OnClick()
    {
        if (AlarmInfo is { } alarm)
        {
            List.EditSituationAlarm(alarm);
        }
    }

    public void OnClickCheckBox()
    {
        // Flipped first, because the sound and the list both go by the new state.
        SetCheck(!isCheckBoxOn);
        SoundSeScript.Play(isCheckBoxOn ? SoundInfo.SeTag.Decision : SoundInfo.SeTag.MenuCancel);
        List.OnToggleCheckBox(isCheckBoxOn);
    }

    protected override void OnAttach() => Enable.Changed += OnToggle;

    protected override void OnUpdate()
    {
        // Counts down only from above zero, so the overlay is lifted once, on the step from 1 to
        // 0, and an idle row leaves it alone.
        if (noInputDelay > 0 && --noInputDelay == 0)
        {
            List.ChangeOverlay(false);
        }
    }

    void OnToggle(bool value)
    {
        if (AlarmInfo is not { } alarm || value == alarm.Enable)
        {
            return;
        }

        List.ChangeOverlay(true);
        noInputDelay = NoInputDelay;
        // Must come before the reset, which reads the enabled alarms from the settings to decide
        // what the device is given.
        alarm.Enable = value;
        List.Scene.ResetSituationAlarm();
        SoundSeScript.Play(value ? SoundInfo.SeTag.Decision : SoundInfo.SeTag.MenuCancel);
    }

    void SetCheck(bool on)
    {
        isCheckBoxOn = on;
        CheckMark.Alpha = on ? 1 : 0;
    }
}
