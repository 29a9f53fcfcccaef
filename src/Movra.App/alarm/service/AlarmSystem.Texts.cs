/*
 * Supplies the wording for alarms: two fixed texts for a wake alarm, and a table that gives each
 * situation category four fragments. The getters join these fragments differently for a name, a
 * reminder, a device notification and the ring's dialog. ShowAlarmDialog first passes its alarm
 * through CategoryOf, which picks the category whose words are used.
 */
using static Movra.App.AlarmSettings;

namespace Movra.App;

public sealed partial class AlarmSystem
{
    const string WakeText = "起床的时间到了";
    const string WakeTextElsewhere = WakeText + "\n\nZoh在叫你。";

    static readonly Dictionary<SituCategory, Wording> Wordings = new()
    {
        [SituCategory.Outing] = new("出门", "「出门」的", "直到", "到时间了"),
        [SituCategory.LastTrain] = new("末班车", "能赶上「末班车」的", "直到", "到出发时间了"),
        [SituCategory.Task] = new("工作", "「工作」结束的", "直到结束", "到时间了"),
        [SituCategory.Nap] = new("午睡", "从「午睡」开始的", "直到结束", "到起床时间了"),
        [SituCategory.Study] = new("学习", "「学习」的", "直到结束", "到结束时间了"),
        [SituCategory.Free] = new("自由", "「闹铃」的", "直到", "到时间了"),
        [SituCategory.Diet] = new("记录", "「记录」的", "直到", "到时间了"),
    };

    /// <summary>Several alarms at once are spoken of as a free one.</summary>
    public static SituCategory CategoryOf(SituationAlarm situation, bool multiple) =>
        multiple ? SituCategory.Free : situation.Category;

    public static string GetSituationName(SituCategory c) => WordingOf(c).Name;

    public static string GetSituationRemind(SituCategory c) => WordingOf(c).Name + WordingOf(c).Remind;

    public static string GetSituationNotify(SituCategory c) => WordingOf(c).Title + WordingOf(c).Notify;

    /// <summary>
    /// Outing gives 「出门」的 and 到时间了 on two lines, where the notification runs them together.
    /// </summary>
    public static string GetSituationDialog(SituCategory c) => $"{WordingOf(c).Title}\n{WordingOf(c).Notify}";

    /// <summary>
    /// A category without an entry borrows the words of Free, so that entry must stay in the table.
    /// </summary>
    static Wording WordingOf(SituCategory c) => Wordings.GetValueOrDefault(c) ?? Wordings[SituCategory.Free];

    sealed record Wording(string Name, string Title, string Remind, string Notify);
}
