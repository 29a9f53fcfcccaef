/*
 * Turns the clock, the date and the saved user data into a TalkPick for one topic at a time. The
 * checks do not call one another, and one whose topic has nothing to offer just now returns
 * TalkPick.Nothing. CheckMain and CheckTime also ask the TalkManager, so they need an instance,
 * while the rest are static. CheckChangeClothes is the one check that writes to the save data.
 */
using DayPart = Movra.App.CharaInfo.Talk.Time;
using Event = Movra.App.CharaInfo.Talk.Event;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

/// <summary>Finds what there is to talk about just now. It only chooses: playing is the caller's.</summary>
public sealed partial class TalkChecker : Component
{
    /// <summary>Each talk written for the user's job has one chance in ten, up to five of them.</summary>
    const int JobChanceRange = 10;
    const int MaxJobChance = 5;

    static readonly Event[] Events = Enum.GetValues<Event>();

    /// <summary>The values of <see cref="UserData.Job"/>.</summary>
    public enum Job
    {
        OfficeWorker,
        Housewife,
        Student,
        Other,
    }

    public required TalkManager TalkManager { get; init; }

    static SaveData Save => SaveSystem.Instance.SaveData;

    static bool IsBirthday =>
        (Save.UserData.BirthMonth, Save.UserData.BirthDay) == (DateTimeEx.Now.Month, DateTimeEx.Now.Day);

    /// <summary>
    /// Month and day make the enum value, so 25 December gives 1225. A date that Event does not
    /// define is cast all the same, and About turns it into nothing.
    /// </summary>
    static TalkPick SpecialDay => About((Event)(DateTimeEx.Now.Month * 100 + DateTimeEx.Now.Day));

    /// <summary>
    /// The arms are tried from the top, so 22, 23 and 0 are Latenight, and 19 to 21 fall through to
    /// Night.
    /// </summary>
    public static DayPart TimeSplit(int hour) => hour switch
    {
        < 1 or >= 22 => DayPart.Latenight,
        < 4 => DayPart.Midnight,
        < 6 => DayPart.Daybreak,
        < 9 => DayPart.Morning,
        < 12 => DayPart.Forenoon,
        < 14 => DayPart.Noon,
        < 17 => DayPart.Afternoon,
        < 19 => DayPart.Evening,
        _ => DayPart.Night,
    };

    public static TalkPick CheckTapNormal() => new(Identifier.Normal, 0);

    public static TalkPick CheckMonth()
    {
        var now = DateTimeEx.Now;
        // The division drops the half: with 31 days, the 15th is early and the 16th late.
        bool isEarly = now.Day <= DateTime.DaysInMonth(now.Year, now.Month) / 2;
        return new(isEarly ? Identifier.EarlyMonth : Identifier.LateMonth, now.Month - 1);
    }

    public static TalkPick CheckEventLaunch() => IsBirthday ? About(Event.Birthday) : SpecialDay;

    /// <summary>A birthday on a special day shares the taps with it.</summary>
    public static TalkPick CheckEvent() =>
        IsBirthday && (!SpecialDay.IsSomething || Chance.Range(0, 2) == 0) ? About(Event.Birthday) : SpecialDay;

    /// <summary>Remarks on a change only once. The caller saves.</summary>
    public static TalkPick CheckChangeClothes()
    {
        int change = Save.UserData.IsChangeClothes;
        if (change <= 0)
        {
            return TalkPick.Nothing;
        }
        Save.UserData.IsChangeClothes = 0;
        return new(Identifier.TapClothes, change == 1 ? 0 : 1);
    }

    public TalkPick CheckMain() => TalkManager.IsPlayMainStoryNow ? new(Identifier.Main, 0) : TalkPick.Nothing;

    public TalkPick CheckTime()
    {
        var now = DateTimeEx.Now;
        int segment = (int)TimeSplit(now.Hour);
        var job = (Job)Save.UserData.Job;
        var jobTopic = job switch
        {
            Job.OfficeWorker => Identifier.JobOffice,
            Job.Housewife => Identifier.JobHouse,
            Job.Student => Identifier.JobStudent,
            _ => Identifier.JobOther,
        };
        // A weekend rules out the job talk of office workers and students, since no roll falls
        // below a weight of 0.
        bool isDayOff = job is Job.OfficeWorker or Job.Student && now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
        int weight = isDayOff ? 0 : Math.Min(TalkManager.GetTalkCount(jobTopic, segment), MaxJobChance);
        return new(Chance.Range(0, JobChanceRange) < weight ? jobTopic : Identifier.Time, segment);
    }

    /// <summary>
    /// The number is the day's place among the sorted Event values, not the value itself, so a new
    /// member shifts those after it.
    /// </summary>
    static TalkPick About(Event day) =>
        Array.IndexOf(Events, day) is >= 0 and var place ? new(Identifier.Event, place) : TalkPick.Nothing;
}
