namespace Movra.App;

/// <summary>How far the user is from the next closet level.</summary>
public static class ClosetLevelRule
{
    public static int Level => SaveSystem.Instance.SaveData.UserData.ClosetLevel;

    /// <summary>The usable items still missing for the next level; 0 at the top.</summary>
    public static int Remaining(ClosetParserBase parser, int level) =>
        parser.GetClosetLevelInfo(level + 1) is { } next ? Math.Max(0, next.count - parser.GetItemsCount()) : 0;

    /// <summary>The gauge's fill from this level's count to the next one's; full at the top.</summary>
    public static float Fill(ClosetParserBase parser, int level)
    {
        int from = parser.GetClosetLevelInfo(level)?.count ?? 0;
        if (parser.GetClosetLevelInfo(level + 1) is not { } next)
        {
            return from > 0 ? 1 : 0;
        }
        return Math.Clamp(1 - Remaining(parser, level) / (float)(next.count - from), 0, 1);
    }

    /// <summary>The bonuses that the closet shows: the level's own and those of what is worn.</summary>
    public static (int Coin, int Sync, int Exp) Bonus(ClosetParserBase parser, int level, IEnumerable<int> worn)
    {
        var row = parser.GetClosetLevelInfo(level);
        var clothes = worn.Select(parser.GetCloth).ToList();
        return ((row?.coinBonus ?? 0) + clothes.Sum(c => c.coinBonus), (row?.syncBonus ?? 0) + clothes.Sum(c => c.syncBonus),
            (row?.expBonus ?? 0) + clothes.Sum(c => c.expBonus));
    }

    public static string Percent(int value) => $"+{value}%";
}
