/*
 * Chooses what Zoh says to remind the user of memos or calendar events. Both public checks hand
 * their sources to AnyOf, which tries them in random order and takes the first with something to
 * say, or Nothing. The family in the result stands for the day and the kind of reminder, and the
 * strings are the names, titles or counts that go with it.
 */
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

public sealed partial class TalkChecker
{
    const int TitleLength = 12;

    /// <summary>A day has a family for one memo and another for several.</summary>
    const int FamiliesPerMemoDay = 2;

    public static TalkPick CheckMemo()
    {
        var memos = MemoSystem.Instance;
        Func<int, List<MemoData>>[] days = [memos.GetTodayMemo, memos.GetTomorrowMemo, memos.GetFutureMemo];
        // The family passed is the first of the day's pair: 0 for today, 2 for tomorrow, 4 for
        // later. A day's memos are fetched only when its turn comes.
        return AnyOf(days.Length, day => CheckMemoData(
            [.. Enumerable.Range(0, MemoSystem.MemoTabCount).Select(days[day])], day * FamiliesPerMemoDay));
    }

    public static TalkPick CheckCalender()
    {
        Func<TalkPick>[] sources = [CalenderTodayBefore, CalenderTodayAfter, CalenderTomorrow];
        return AnyOf(sources.Length, source => sources[source]());
    }

    static TalkPick CheckMemoData(List<MemoData>[] tabs, int family)
    {
        // Indexed before the empty tabs are dropped, because the tab's name is looked up by its
        // original number.
        var filled = tabs.Index().Where(tab => tab.Item.Count > 0).ToList();
        if (filled is [])
        {
            return TalkPick.Nothing;
        }
        // Matches one memo in one tab only. Two memos in a tab, or one in each of two tabs, go on
        // to the counts and the second family.
        if (filled is [(var onlyTab, [var memo])])
        {
            return new(Identifier.MemoRemind, family, [GetMemoTabName(onlyTab), GetMemoTitle(memo.memoText)]);
        }
        var counts = filled.Select(tab => $" 在{GetMemoTabName(tab.Index)}里有{tab.Item.Count}件");
        return new(Identifier.MemoRemind, family + 1, [string.Join("、\n", counts) + "。"]);
    }

    static string GetMemoTabName(int tab) => tab switch
    {
        0 => Save.Tab1Name,
        1 => Save.Tab2Name,
        2 => Save.Tab3Name,
        _ => "",
    };

    /// <summary>
    /// Split gives at least one piece, so an empty text yields an empty title.
    /// </summary>
    static string GetMemoTitle(string text) => text.Split('\n')[0].CutTo(TitleLength);

    static TalkPick CalenderTodayBefore() => FirstOf(CalendarSystem.Instance.GetTodayNotStartedEvent(), family: 0);

    static TalkPick CalenderTodayAfter() => FirstOf(CalendarSystem.Instance.GetTodayFinishedEvent(), family: 1);

    static TalkPick CalenderTomorrow() => FirstOf(CalendarSystem.Instance.GetTomorrowEvent(), family: 2);

    /// <summary>
    /// Only the first event in the list is mentioned.
    /// </summary>
    static TalkPick FirstOf(List<CalendarEventStoreData.EventData> events, int family) => events is [var first, ..]
        ? new(Identifier.CalendarRemind, family, [first.name.CutTo(TitleLength)])
        : TalkPick.Nothing;

    static TalkPick AnyOf(int count, Func<int, TalkPick> check)
    {
        int[] order = [.. Enumerable.Range(0, count)];
        order.QvShuffle();
        // Select is lazy, so the checks after the first hit do not run.
        return order.Select(check).FirstOrDefault(pick => pick.IsSomething, TalkPick.Nothing);
    }
}
