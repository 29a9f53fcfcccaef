namespace Movra.App;

/// <summary>How the list orders, groups and labels memos by their end dates.</summary>
public static class MemoDue
{
    const int Week = 7;

    public enum Group
    {
        Past,
        Today,
        ThisWeek,
        Future,
        AnyTime,
    }

    public static Group GroupOf(int? daysLeft) => daysLeft switch
    {
        null => Group.AnyTime,
        < 0 => Group.Past,
        0 => Group.Today,
        < Week => Group.ThisWeek,
        _ => Group.Future,
    };

    /// <summary>The days that remain, today among them.</summary>
    public static string Badge(int daysLeft) => daysLeft < Week ? $"{Math.Max(daysLeft + 1, 0)}" : $"{Week}+";

    public static List<MemoData> Sorted(IEnumerable<MemoData> memos) =>
        [.. memos.OrderBy(memo => memo.EndDate ?? DateTime.MaxValue).ThenBy(memo => memo.creationTime)];
}
