/*
 * Plays the schedule talk as a chain of callbacks: ScheduleTalkInit names the first event,
 * OtherScheduleTalk offers the calendar if there are more, and ScheduleTalkLast closes.
 * ScheduleTalkEnd then compares the last login with today, resets the daily marks if the day is
 * new, and saves. Callbacks can arrive after the phase has changed, so those that follow a talk
 * check it first.
 */
using static Movra.App.CalendarEventStoreData;
using static Movra.App.CharaInfo.Talk;

namespace Movra.App;

// What today holds, and on the first morning of a day the day's rewards and its special talk.
sealed partial class CharaStateAwake
{
    /// <summary>
    /// Lines of the MorningSchedule topic. With no events only NoneLine is spoken; one event gives
    /// a first line and ClosingOneLine; three give a first line, MoreLine with the number 2, and
    /// ClosingSeveralLine unless the calendar is opened.
    /// </summary>
    const int FirstAheadLine = 0;
    const int FirstBegunLine = 1;
    const int MoreLine = 2;
    const int NoneLine = 3;
    const int ClosingOneLine = 4;
    const int ClosingSeveralLine = 5;
    const string ConfirmValue = "0";

    static readonly string[] ScheduleSelect = ["确认", "再过一会儿"];
    static readonly string[] ScheduleSelectValue = [ConfirmValue, "1"];

    /// <summary>
    /// Counted once in ScheduleTalkInit, so that the later lines speak of the same number of
    /// events.
    /// </summary>
    int lastScheduleTalkCount;

    /// <summary>Which line opens the talk about today's events: the first is all-day, still ahead, or has begun.</summary>
    public static int FirstScheduleLine(EventData first, DateTime now) =>
        first.isEndDate || now <= now.Date + first.StartTime ? FirstAheadLine : FirstBegunLine;

    void ScheduleTalkInit()
    {
        var events = CalendarSystem.Instance.GetDayEvent(DateTimeEx.Today);
        lastScheduleTalkCount = events.Count;
        if (events.Count == 0)
        {
            Talk.Play(Identifier.MorningSchedule, NoneLine, callBack: ScheduleTalkEnd);
            return;
        }

        var first = events[0];
        Talk.Play(
            Identifier.MorningSchedule, FirstScheduleLine(first, DateTimeEx.Now), callBack: OtherScheduleTalk,
            args: [first.name]);
    }

    void OtherScheduleTalk()
    {
        if (fsm.State != Fase.ScheduleTalk)
        {
            return;
        }
        if (lastScheduleTalkCount < 2)
        {
            ScheduleTalkLast();
            return;
        }

        // The line does not end by itself; the answer stops it. One is subtracted because the
        // first event has already been named.
        Talk.Play(Identifier.MorningSchedule, MoreLine, autoEnd: false, args: [lastScheduleTalkCount - 1]);
        StateData.TalkChoice.Play(ScheduleSelect, ScheduleSelectValue, answer =>
        {
            StopRunningTalk();
            if (answer == ConfirmValue)
            {
                SceneSystem.Instance.Load(SceneName.Calendar);
            }
            else
            {
                ScheduleTalkLast();
            }
        });
    }

    void ScheduleTalkLast() => Talk.Play(
        Identifier.MorningSchedule, lastScheduleTalkCount > 1 ? ClosingSeveralLine : ClosingOneLine,
        callBack: ScheduleTalkEnd);

    void ScheduleTalkEnd()
    {
        if (fsm.State != Fase.ScheduleTalk)
        {
            return;
        }

        var user = Save.UserData;
        // Compared before LastLoginTime is overwritten below; the other way round, no day would
        // ever count as new.
        if (user.LastLoginTime.Date != DateTimeEx.Today)
        {
            user.Signed = 0;
            user.SevendDayed = 0;
            // On a new day the phase ends only when this talk does, but the save below does not
            // wait for it.
            CharaReaction.GetLaunchPlayEventOnlyEvent().PlayOn(Talk, () => fsm.NextState = Fase.End);
        }
        else
        {
            fsm.NextState = Fase.End;
        }
        user.LastLoginTime = DateTimeEx.Now;
        SaveSystem.Instance.Save();
    }
}
