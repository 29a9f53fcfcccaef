using static Movra.App.HTBonusInfo;
using ID = Movra.App.ItemInfo.Item.ID;

namespace Movra.App;

/// <summary>What the day's high five pays for so many points. Every draw is both ends included.</summary>
public static class HighTouchBonusRoll
{
    public const int BonusRandMin = 95;
    public const int BonusRandMax = 125;
    const int MinimumPoints = 10;

    public sealed record Result(int Coin, int Ticket, int Sync, Dictionary<ID, ItemResult.ResultValue> Items);

    /// <param name="range">Draws a whole number from the first up to, but not including, the second.</param>
    public static Result Roll(
        int points, IReadOnlyList<Bonus.BonusParam> rows, IReadOnlyList<Lottery.LotteryParam> lottery,
        Func<int, int, int> range)
    {
        var row = RowFor(points, rows);
        int Draw() => range(BonusRandMin, BonusRandMax + 1);
        int coin = row.coin ? Amount(points, Draw(), Bonus.Adjust.Coin) : 0;
        int sync = row.sync ? Amount(points, Draw(), Bonus.Adjust.Sync) : 0;

        var items = new Dictionary<ID, ItemResult.ResultValue>();
        var drawn = Enumerable.Range(0, row.lottery).Select(_ => LotteryItem(lottery, range(1, Total(lottery) + 1)));
        foreach (var id in drawn.Concat(row.item))
        {
            var value = items.TryGetValue(id, out var found) ? found : items[id] = new(0, 0);
            value.Value++;
            value.LastValue = value.Value;
        }
        return new Result(coin, row.ticket, sync, items);
    }

    /// <summary>The last row whose points have been reached. Points below the first row's take the first.</summary>
    public static Bonus.BonusParam RowFor(int points, IReadOnlyList<Bonus.BonusParam> rows) =>
        rows.TakeWhile(row => row.point <= points).LastOrDefault() ?? rows[0];

    public static int Amount(int points, int draw, int adjust) => Math.Max(MinimumPoints, points) * draw * adjust / 100;

    /// <summary>The item whose running weight first reaches the draw, from 1 to the total weight.</summary>
    public static ID LotteryItem(IReadOnlyList<Lottery.LotteryParam> rows, int draw)
    {
        int sum = 0;
        foreach (var row in rows)
        {
            sum += row.percent;
            if (sum >= draw)
            {
                return row.item;
            }
        }
        return ID.Study1;
    }

    static int Total(IReadOnlyList<Lottery.LotteryParam> rows) => rows.Sum(row => row.percent);
}
