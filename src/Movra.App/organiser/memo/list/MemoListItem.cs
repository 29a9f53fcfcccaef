/*
 * Fills one memo row and handles its check box. OnAttach writes the title, date and badge once
 * from MemoData, while ShowChecked can run again after each tick. The row always redraws from
 * MemoData and not from the box, so a tick that could not be saved does not stay on screen.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>One row of the memo list.</summary>
public sealed class MemoListItem : Component
{
    const string WeekdayLetters = "日月火水木金土";
    const string UnreadableTitle = "无法读取的备忘录";

    public required MemoData MemoData { get; init; }

    public required Toggle CheckBox { get; init; }

    public required Label NameText { get; init; }

    /// <summary>Holds the date, its caption and its weekday.</summary>
    public required Node EndDateLine { get; init; }

    public required Label EndDateText { get; init; }

    public required Label WeekdayText { get; init; }

    public required Label RemainingDaysText { get; init; }

    public required Node CheckedButton { get; init; }

    public required Node HasEndDateImage { get; init; }

    public required Node NoEndDateImage { get; init; }

    /// <summary>The mark of an overdue memo.</summary>
    public required Node Underbar { get; init; }

    public void OnChangeChecked(bool isChecked)
    {
        // Three outcomes: a sound if the tick was saved, one message for a damaged memo and
        // another for a failed write.
        if (MemoIOSystem.Instance.SaveChecked(MemoData, isChecked))
        {
            SoundSeScript.Play(isChecked ? SeTag.Decision : SeTag.MenuCancel);
        }
        else if (MemoData.IsDamaged)
        {
            OrganiserDialogs.Tell(MemoUI.DamagedText + "\n无法打勾");
        }
        else
        {
            OrganiserDialogs.TellWriteFailed();
        }

        // Runs after failures too, which puts the box back to the state that MemoData holds.
        ShowChecked();
    }

    protected override void OnAttach()
    {
        // Splitting at either character handles each kind of line break: "A\r\nB" gives the title
        // A.
        NameText.Text = MemoData.IsDamaged ? UnreadableTitle : MemoData.memoText.Split('\r', '\n')[0];
        EndDateLine.Active = MemoData.isEnableEndDate;
        // A memo without an end date has null here, and null < 0 is false, so it gets no mark.
        Underbar.Active = MemoData.DaysLeft < 0;
        if (MemoData is { EndDate: { } date, DaysLeft: { } daysLeft })
        {
            EndDateText.Text = $"{date.Year}/{date.Month}/{date.Day}";
            // DayOfWeek starts at Sunday = 0, as the letters do: Monday, 1 January 2024 gives (月).
            WeekdayText.Text = $"({WeekdayLetters[(int)date.DayOfWeek]})";
            RemainingDaysText.Text = MemoDue.Badge(daysLeft);
        }

        ShowChecked();
    }

    void ShowChecked()
    {
        // Set silently so that redrawing does not count as another tick by the user.
        CheckBox.SetSilently(MemoData.isChecked);
        CheckedButton.Active = MemoData.isChecked;
        // Exactly one of the three images is active: ticked, unticked with an end date, or
        // unticked without one.
        HasEndDateImage.Active = !MemoData.isChecked && MemoData.isEnableEndDate;
        NoEndDateImage.Active = !MemoData.isChecked && !MemoData.isEnableEndDate;
    }
}
