/*
 * Tells calendar events one per call, first collecting them and then stepping through eventList.
 * ShowTodayEvent is called again by a tap, ShowNextEvent by the user's answer in
 * ChoicedNextEventCommand, which moves on to later days once a day is used up. Both share
 * eventList and showedEventCount, so only one listing can run at a time. Their flags tell a first
 * call from a continuing one, and closing the concierge clears them.
 */
using static Movra.App.CalendarEventStoreData;
using static Movra.App.ConciergeTextInfo;

namespace Movra.App;

// Today's events and the coming ones, told one at a time.
public sealed partial class ConciergeManager
{
    /// <summary>
    /// Taps in the first 1.5 seconds of an event are ignored.
    /// </summary>
    const float TodayTapSeconds = 1.5f;
    const float AfterAllTodaySeconds = 2;
    const float AfterNoneSeconds = 2.5f;
    const float AfterEventSeconds = 2.5f;
    const float AfterAllComingSeconds = 1.5f;
    const int DaysAhead = 7;

    bool showTodayEvent;
    bool showNextEvent;
    /// <summary>
    /// The index of the next event in eventList. Once raised, it is also the number of the event
    /// being told, counted from 1.
    /// </summary>
    int showedEventCount;
    /// <summary>
    /// Runs on across days, while showedEventCount restarts with each one: two events today and one
    /// tomorrow are numbered 1, 2 and 3.
    /// </summary>
    int allShowedEventCount;
    /// <summary>
    /// The day whose events eventList holds in the listing of coming events.
    /// </summary>
    DateTime theDay;

    // Each listed event with the stored one that it stands for: itself, or the weekly event it was copied from.
    List<(EventData Shown, EventData Stored)> eventList = [];
    (EventData Shown, EventData Stored)? spokenLast;

    static CalendarSystem Calendar => CalendarSystem.Instance;

    public void ShowTodayEvent()
    {
        if (!showTodayEvent)
        {
            showedEventCount = 0;
            showTodayEvent = true;
            var now = DateTimeEx.Now;
            // Filtered once, at the start. An event whose time passes during the listing is still
            // told.
            eventList = DayList(now.Date).Where(pair => ConciergeLines.IsAhead(pair.Shown, now)).ToList();
        }

        // Also true at once for an empty list, which then gets the line for no events.
        if (showedEventCount >= eventList.Count)
        {
            showTodayEvent = false;
            bool any = eventList.Count > 0;
            TalkStart(any ? Pool.todayAllEventText : Pool.todayNoEventText, autoEnd: false, callback: null);
            DelayAction(any ? AfterAllTodaySeconds : AfterNoneSeconds, CalendarMenu);
            return;
        }

        // The index is raised as the event is read, so the first one, at index 0, is spoken of as
        // number 1.
        var (shown, _) = eventList[showedEventCount++];
        SayEvent(Pool.todayEventTextInfo, showedEventCount, DateTimeEx.Today, shown);
        // A tap stops the line and the next frame tells the next event, until the list is used up.
        WaitTap(TodayTapSeconds, () => DelayAction(0, ShowTodayEvent), isNeedStopTalk: true);
    }

    public void ShowNextEvent()
    {
        if (!showNextEvent)
        {
            showedEventCount = allShowedEventCount = 0;
            showNextEvent = true;
            theDay = DateTimeEx.Today;
            var now = DateTimeEx.Now;
            eventList = DayList(theDay).Where(pair => ConciergeLines.IsAhead(pair.Shown, now)).ToList();
        }

        // FindComingDay runs only when the day is used up. On success it has moved theDay,
        // refilled eventList and set the index back to 0.
        if (showedEventCount >= eventList.Count && !FindComingDay())
        {
            showNextEvent = false;
            // The total decides, because after a failed search eventList says nothing about the
            // days already told.
            bool any = allShowedEventCount > 0;
            TalkStart(any ? Pool.allEventText : Pool.noEventText, autoEnd: false, callback: null);
            DelayAction(any ? AfterAllComingSeconds : AfterNoneSeconds, CalendarMenu);
            return;
        }

        var pair = eventList[showedEventCount++];
        allShowedEventCount++;
        spokenLast = pair;
        SayEvent(Pool.afterTodayEventTextInfo, allShowedEventCount, theDay, pair.Shown);
        DelayAction(AfterEventSeconds, () => ShowChoices(Selections.selectionB_BSelections, ChoicedNextEventCommand));
    }

    void EditSpokenEvent()
    {
        if (spokenLast is not var (shown, stored))
        {
            return;
        }
        showNextEvent = false;
        // The calendar opens on the day that was spoken of, but the editor gets the stored event.
        // A weekly event stored on the 1st and told for the 8th opens at the 8th and edits the one
        // from the 1st.
        Jump(Pool.calendarSelect2_2TextInfo, SceneName.Calendar, ActionStoreSystem.EditEventByConcierge, () =>
        {
            Scenes.Find<CalendarViewer>(includeInactive: true)?.SetDay(shown.Date, immediate: true);
            if (Scenes.Find("EventSettingUI", includeInactive: true) is { } editor)
            {
                editor.Active = true;
                editor.GetInChildren<CalendarEventSettingUI>(includeInactive: true)
                    ?.Open(shown.year, shown.month, shown.day, stored);
            }
        });
    }

    // The next day with events, within a week and then anywhere later; false when there is none.
    bool FindComingDay()
    {
        // Counts from the last day searched, not from today: with theDay on the 1st, it tries the
        // 2nd to the 8th.
        for (int i = 0; i < DaysAhead; i++)
        {
            theDay = theDay.AddDays(1);
            eventList = DayList(theDay);
            if (eventList.Count > 0)
            {
                showedEventCount = 0;
                return true;
            }
        }
        // The week was empty, so theDay now stands on its last day and the search goes on from the
        // day after.
        var later = Calendar.GetEventAfterTheDay(theDay.AddDays(1));
        if (later.Count == 0)
        {
            return false;
        }
        theDay = later.Min(e => e.Date);
        // Read afresh for the whole day, so that weekly events falling on it are included.
        eventList = DayList(theDay);
        showedEventCount = 0;
        return eventList.Count > 0;
    }

    // A weekly event is spoken of as dated that day, and edited as the stored one.
    static List<(EventData Shown, EventData Stored)> DayList(DateTime day) =>
        [.. Calendar.GetDayEvent(day).Select(e => (e.isRepeatEveryWeek ? e.CloneFor(day) : e, e))];

    void SayEvent(Pool pool, int count, DateTime day, EventData ev)
    {
        // Without a fitting line nothing is said, but the listing goes on, since the callers' tap
        // or delay does not depend on the line.
        var line = SelectTalkInfo(TextInfo.Lines(pool));
        Say(line, autoEnd: false, callback: null, text: line is null ? null : ConciergeLines.FillEvent(line.text, count, day, ev));
    }

    /// <summary>
    /// Shows the list without a line of its own, so the closing words of the listing are not
    /// replaced.
    /// </summary>
    void CalendarMenu() =>
        ShowChoices(Selections.selectionBSelections, ChoicedCalendarCommand);
}
