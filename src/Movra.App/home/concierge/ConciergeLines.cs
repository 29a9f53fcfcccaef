using static Movra.App.CalendarEventStoreData;

namespace Movra.App;

/// <summary>How the concierge picks a line of a pool, and fills in what a line or label leaves open.</summary>
public static class ConciergeLines
{
    /// <summary>A line of the highest level that the current level and the personality allow, or null.</summary>
    /// <param name="pick">Picks an index below the count it is given.</param>
    public static ConciergeTextInfo.TextInfo.ItemInfo? SelectTalkInfo(
        ConciergeTextInfo.TextInfo pool, int level, int personality, Func<int, int> pick)
    {
        var candidates = pool.itemInfo
            .Where(line => line.relationLevel <= level && (line.personality == personality || line.personality == -1))
            .ToList();
        if (candidates.Count == 0)
        {
            return null;
        }
        int best = candidates.Max(line => line.relationLevel);
        var kept = candidates.FindAll(line => line.relationLevel == best);
        return kept[pick(kept.Count)];
    }

    /// <summary>The line about an event. The name goes in last and as typed, so that nothing in it is read as a tag.</summary>
    /// <param name="count">The event's number in this listing, from 1.</param>
    /// <param name="day">The day that it is listed for.</param>
    public static string FillEvent(string text, int count, DateTime day, EventData ev)
    {
        string time = ev.isEndDate ? "整日" : $"{ev.startDateTimeHour}时{ev.startDateTimeMinute:D2}分钟";
        return Fill(text, "<EventCount>", $"{count}")
            .Replace("<EventDay>", $"{day.Year}年{day.Month}月{day.Day}日")
            .Replace("<EventTime>", time)
            .Replace("<EventName>", RichText.Escape(ev.name));
    }

    /// <summary>The labels of the memo tab choice, with the saved names of the tabs.</summary>
    public static string[] FillTabs(IEnumerable<string> labels, string tab1, string tab2, string tab3) =>
        [.. labels.Select(label => label.Replace("<Tab1Name>", tab1).Replace("<Tab2Name>", tab2).Replace("<Tab3Name>", tab3))];

    static string Fill(string text, string placeholder, string value) => text.Replace(placeholder, value);

    /// <summary>Whether an event of the day is still to come at <paramref name="now"/>: all day, or from this minute on.</summary>
    public static bool IsAhead(EventData ev, DateTime now) =>
        ev.isEndDate || ev.startDateTimeHour > now.Hour
        || ev.startDateTimeHour == now.Hour && ev.startDateTimeMinute >= now.Minute;
}
