namespace Movra.App;

/// <summary>
/// A tab's memos by when they fall due, ticked ones included. A damaged memo is left out: it has no text or date that
/// Zoh could speak of, only the list shows it, to be deleted.
/// </summary>
public sealed class MemoSystem : Singleton<MemoSystem>
{
    public const int MemoTabCount = 3;

    public List<MemoData> GetTodayMemo(int tabIndex) => Find(tabIndex, daysLeft => daysLeft == 0);

    public List<MemoData> GetTomorrowMemo(int tabIndex) => Find(tabIndex, daysLeft => daysLeft == 1);

    public List<MemoData> GetOverDeadlineMemo(int tabIndex) => Find(tabIndex, daysLeft => daysLeft < 0);

    /// <summary>Due after tomorrow, or never.</summary>
    public List<MemoData> GetFutureMemo(int tabIndex) => Find(tabIndex, daysLeft => daysLeft is null or > 1);

    static List<MemoData> Find(int tabIndex, Func<int?, bool> isDue) => MemoIOSystem.Instance.ReadAllMemo()
        .FindAll(memo => !memo.IsDamaged && memo.tabIndex == tabIndex && isDue(memo.DaysLeft));
}
