/*
 * Carries an event between EventData and the editor's controls. Show fills the controls;
 * DiffersFrom then tells whether they still match an event, and Read makes a new one from them.
 * Meanwhile each late update disables the time wheels of an all-day event and warns of an end
 * before the start.
 */
using static Movra.App.CalendarEventStoreData;

namespace Movra.App;

/// <summary>The event editor's controls, as one value to show and to read.</summary>
public sealed class EventForm : Component
{
    public required TextField InputField { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>On for an all-day event.</summary>
    public required CalendarEventYesNoToggle EndDateButton { get; init; }

    public required CalendarEventYesNoToggle EveryWeekButton { get; init; }

    public required TimeWheels StartTime { get; init; }

    public required TimeWheels EndTime { get; init; }

    public required Node WarningObject { get; init; }

    /// <summary>
    /// The initialiser sets the backing field without running the setter, so IconImage is first
    /// drawn by a later assignment, such as the one in Show.
    /// </summary>
    public int IconID
    {
        get;
        set
        {
            field = value;
            IconImage.ShowStamp(value);
        }
    } = EventData.NoIcon;

    /// <summary>
    /// Equal times pass: 9:00 to 9:00 raises no warning, while 23:00 to 1:00 does, as both times
    /// lie on one day.
    /// </summary>
    public bool EndsBeforeStart => !EndDateButton.IsYes && EndTime.Value < StartTime.Value;

    public void Show(EventData eventData)
    {
        InputField.SetTextSilently(eventData.name);
        IconID = eventData.iconID;
        EndDateButton.Init(eventData.isEndDate);
        EveryWeekButton.Init(eventData.isRepeatEveryWeek);
        StartTime.Center(eventData.startDateTimeHour, eventData.startDateTimeMinute);
        EndTime.Center(eventData.endDateTimeHour, eventData.endDateTimeMinute);
    }

    /// <summary>
    /// The result has a fresh id and creation time and is visible; EventChanges.Replace overwrites
    /// these three with the stored event's.
    /// </summary>
    public EventData Read(DateTime date) => EventData.Create(
        InputField.Text, IconID, EndDateButton.IsYes, date.Year, date.Month, date.Day,
        StartTime.Value.Hours, StartTime.Value.Minutes, EndTime.Value.Hours, EndTime.Value.Minutes,
        EveryWeekButton.IsYes);

    /// <summary>
    /// Leaves out date, id and visibility, which the form has no control for. The times count even
    /// for an all-day event.
    /// </summary>
    public bool DiffersFrom(EventData eventData) =>
        (InputField.Text, IconID, EndDateButton.IsYes, EveryWeekButton.IsYes, StartTime.Value, EndTime.Value)
        != (eventData.name, eventData.iconID, eventData.isEndDate, eventData.isRepeatEveryWeek,
            eventData.StartTime, eventData.EndTime);

    protected override void OnAttach() =>
        InputField.Changed += text => InputField.SetTextSilently(UserInputName.ReplaceYenMark(text));

    protected override void OnLateUpdate()
    {
        WarningObject.Active = EndsBeforeStart;
        StartTime.ShowState(isEnable: !EndDateButton.IsYes, isWarning: false);
        EndTime.ShowState(isEnable: !EndDateButton.IsYes, isWarning: EndsBeforeStart);
    }
}
