namespace Movra.App;

/// <summary>
/// What the concierge shows and says: the labels of its seven choice lists, and its pools of lines. A line's words
/// and gesture may come from its voice row in the first talk file, which every level loads first.
/// </summary>
public sealed record ConciergeTextInfo(
    Sheet<ConciergeTextInfo.LabelParam> SelectionSheet, Sheet<ConciergeTextInfo.TextInfo.ItemInfo> LineSheet)
    : ITableCheck
{
    public const string Path = "Data/ConciergeTextInfo";

    /// <summary>The choice lists, with the number of labels that each must have.</summary>
    public enum Selections
    {
        initialSelections,
        selectionASelections,
        selectionBSelections,
        selectionB_BSelections,
        selectionCSelections,
        selectionC_BSelections,
        selectionDSelections,
    }

    public enum Pool
    {
        startupTextInfo,
        shutdownTextInfo,
        alarmTextInfo,
        alarmSelect1TextInfo,
        alarmSelect2TextInfo,
        alarmSelect3TextInfo,
        alarmSelect4TextInfo,
        calendarTextInfo,
        todayNoEventText,
        todayAllEventText,
        noEventText,
        allEventText,
        calendarSelect2_2TextInfo,
        calendarSelect2_3TextInfo,
        calendarSelect3TextInfo,
        calendarSelect4TextInfo,
        memoTextInfo,
        memoSelect1TextInfo,
        memoSelect2TextInfo,
        memoSelect2_1TextInfo,
        memoSelect2_2TextInfo,
        memoSelect2_3TextInfo,
        memoSelect2_4TextInfo,
        memoSelect3TextInfo,
        photoTextInfo,
        photoSelect1TextInfo,
        photoSelect2TextInfo,
        photoSelect3TextInfo,
        photoSelect4TextInfo,
        photoSelect5TextInfo,
        todayEventTextInfo,
        afterTodayEventTextInfo,
    }

    static readonly int[] LabelCounts = [5, 4, 4, 3, 3, 4, 5];

    /// <summary>The lowest level at which every pool must have a line for every personality.</summary>
    const int FirstLevel = 2;

    public string[] Labels(Selections list) =>
        SelectionSheet.Param.FirstOrDefault(row => row.list == list)?.labels ?? [];

    public TextInfo Lines(Pool pool) => new([.. LineSheet.Param.Where(line => line.pool == pool)]);

    public string? FindFault()
    {
        foreach (var list in Enum.GetValues<Selections>())
        {
            var labels = Labels(list);
            if (labels.Length < LabelCounts[(int)list] || labels.Distinct().Count() != labels.Length)
            {
                return $"{list} needs {LabelCounts[(int)list]} labels that differ";
            }
        }
        var bare = Enum.GetValues<Pool>().Where(pool => !LineSheet.Param.Any(line =>
            line.pool == pool && line.relationLevel <= FirstLevel && line.personality < 0)).ToList();
        return bare.Count == 0 ? null : $"{bare[0]} needs a line from level {FirstLevel} for every personality";
    }

    public sealed record LabelParam([Unique] Selections list, string[] labels) : ITableCheck
    {
        public string? FindFault() =>
            labels.Length > TalkChoice.ChoiceMax ? $"a list takes at most {TalkChoice.ChoiceMax} labels" : null;
    }

    /// <summary>One pool of lines.</summary>
    public sealed record TextInfo(TextInfo.ItemInfo[] itemInfo)
    {
        /// <param name="relationLevel">The lowest current level at which it may be said.</param>
        /// <param name="personality">For one personality, or -1 for all.</param>
        /// <param name="text">Empty for the words of the voice row.</param>
        /// <param name="voiceNum">A row of the first talk file's voices, or -1.</param>
        /// <param name="motionNum">A gesture, or -1 for that of the voice row.</param>
        public sealed record ItemInfo(
            Pool pool, int relationLevel = 1, int personality = -1, string text = "", int voiceNum = -1,
            int motionNum = -1);
    }
}
