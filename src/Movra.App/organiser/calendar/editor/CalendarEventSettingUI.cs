/*
 * Runs the event editor page for a new or a stored event. Open remembers which of the two it is
 * and fills the form; saving reads the form back and hands the result to EventChanges, and the
 * page closes only if that succeeds. Every way out ends in Close, which refreshes the month grid
 * before it raises Closed, on which the event list reloads.
 */
using MovraCalendarTool;
using static Movra.App.CalendarEventStoreData;
using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>The page that creates, changes and deletes an event.</summary>
public sealed class CalendarEventSettingUI : Component
{
    public const string DiscardEditsText = "您确定要\n放弃编辑的内容\n返回之前的页面吗？";

    const int StartIconID = 74;
    const string DefaultName = "新事件";

    // Null while a new event is being created.
    EventData? eventData;
    /// <summary>
    /// The day given to Open; the form is read against it when the event is stored.
    /// </summary>
    DateTime date;

    public event Action? Closed;

    public required EventForm Form { get; init; }

    public required StampViewer StampViewer { get; init; }

    public required CalendarUITweenManager UITweenManager { get; init; }

    public required CalendarMonthItem MonthItem { get; init; }

    public required Label TitleText { get; init; }

    public required Label DateText { get; init; }

    public required Node DeleteButtonParent { get; init; }

    /// <summary>
    /// A new event always counts as updated, even with an untouched form, so that it can be saved
    /// as it is.
    /// </summary>
    bool IsUpdated => eventData is null || Form.DiffersFrom(eventData);

    /// <param name="stored">The stored event itself, never a copy; null to create one.</param>
    public void Open(int year, int month, int day, EventData? stored)
    {
        (eventData, date) = (stored, new(year, month, day));
        UITweenManager.OpenEventSettingUI();
        TitleText.Text = stored is null ? "新建日程" : "编辑日程";
        DateText.Text = $"{year}年{month}月{day}日  {new DateHelper().GetWeekOfDay(year, month, day, simple: true)}";
        DeleteButtonParent.Active = stored is not null;
        // The blank event only fills the form. The field stays null, so a save still adds an event
        // and does not replace one.
        Form.Show(stored ?? new EventData { iconID = StartIconID });
        if (stored is null)
        {
            Form.InputField.Focus();
        }
    }

    public void OnSave()
    {
        // The times are checked before anything else, so a wrong order keeps the page open. An
        // unchanged event closes without being stored, and a failed store leaves the page open
        // with its edits.
        if (Form.EndsBeforeStart)
        {
            OrganiserDialogs.Tell("您设置的结束时间早于\n开始时间");
        }
        else if (!IsUpdated || Store())
        {
            Close();
        }
    }

    public void OnBack() => OrganiserDialogs.GoBack(
        IsUpdated, eventData is null ? "您确定要\n放弃追加日程\n返回之前的页面吗？" : DiscardEditsText, Close);

    public void OnDelete() => OrganiserDialogs.Confirm("您确定要\n删除这项日程吗？", () =>
    {
        // The page stays open if the removal fails.
        if (eventData is not null && EventChanges.Remove(eventData))
        {
            Close();
        }
    });

    public void OnClickIcon() => StampViewer.Open(isEditMode: true, playSE: true);

    public void OnClickOutOfStampViewer() => StampViewer.Close();

    public void SelectStamp(StampListItem stampItem)
    {
        // The panel's closing sound is suppressed because the decision sound takes its place.
        StampViewer.Close(suppressCloseSE: true);
        SoundSeScript.Play(SeTag.Decision);
        Form.IconID = stampItem.StampID;
    }

    public void Close()
    {
        // Text entry ends before the page slides away, and the stamp panel closes with a duration
        // of zero, in case it is still open.
        Form.InputField.EndEdit();
        UITweenManager.CloseEventSettingUI();
        StampViewer.Close(suppressCloseSE: true, overrideCloseDurationTime: 0);
        MonthItem.UpdatedEvent();
        Closed?.Invoke();
    }

    bool Store()
    {
        var edited = Form.Read(date);
        // An empty name becomes the default one here, after reading, so the input field itself is
        // left as it was. A name of spaces would not match this test.
        if (edited.name == "")
        {
            edited.name = DefaultName;
        }

        return eventData is null ? EventChanges.Add(edited) : EventChanges.Replace(eventData, edited);
    }
}
