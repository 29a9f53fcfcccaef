/*
 * Shows one stored event as a row and handles its two clicks. Attaching fills in the stamp, the
 * times and the name from the event. A click on the stamp flips the event's visibility through
 * EventChanges and, once that is written, redraws the stamp and notifies the month grid; a click
 * on the row opens the editor.
 */
using static Movra.App.CalendarEventStoreData;
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>One row of the event list.</summary>
public sealed class CalendarEventItem : Component
{
    const SkinInfo.Types.Color DeactiveIconColor = SkinInfo.Types.Color.Deactive_main;
    const float DeactiveIconOpacity = 0.55f;

    /// <summary>The stored event itself.</summary>
    public required EventData EventData { get; init; }

    public required Image StampIconImage { get; init; }

    public required Node HiddenMark { get; init; }

    public required Label StartTimeText { get; init; }

    public required Label EndTimeText { get; init; }

    public required Node EndDateText { get; init; }

    public required Label EventNameText { get; init; }

    public required CalendarMonthItem MonthItem { get; init; }

    public required CalendarEventSettingUI EventSettingUI { get; init; }

    public void ChangeVisibleOnCalendar()
    {
        // The flip changes the shared event in place, so the lines below already see the new
        // value. When the write fails, EventChanges has flipped it back and the row still matches.
        if (EventChanges.FlipVisibility(EventData))
        {
            SoundSeScript.Play(EventData.isVisibleOnCalendar ? SeTag.Decision : SeTag.MenuCancel);
            SetStampIcon();
            MonthItem.UpdatedEvent();
        }
    }

    /// <summary>
    /// Passes the event's own date, which for a weekly event can lie in another week than the
    /// listed day.
    /// </summary>
    public void OpenEventSettingUI() => EventSettingUI.Open(EventData.year, EventData.month, EventData.day, EventData);

    protected override void OnAttach()
    {
        SetStampIcon();
        SetTimeText();
        EventNameText.Text = EventData.name;
    }

    void SetStampIcon()
    {
        // The stamp is drawn before it is painted, so that the grey of a hidden event goes over
        // the current picture.
        StampIconImage.ShowStamp(EventData.iconID);
        StampIconImage.Opacity = EventData.isVisibleOnCalendar ? 1 : DeactiveIconOpacity;
        HiddenMark.Active = !EventData.isVisibleOnCalendar;
        if (!EventData.isVisibleOnCalendar)
        {
            SkinSystem.Instance.Paint(StampIconImage, DeactiveIconColor);
        }
    }

    void SetTimeText()
    {
        EndDateText.Active = EventData.isEndDate;
        StartTimeText.Node.Active = EndTimeText.Node.Active = !EventData.isEndDate;
        StartTimeText.Text = $"{EventData.startDateTimeHour}:{EventData.startDateTimeMinute:00}";
        EndTimeText.Text = $"{EventData.endDateTimeHour}:{EventData.endDateTimeMinute:00}";
    }
}
