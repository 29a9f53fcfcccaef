/*
 * Pins the arithmetic of the high-touch bonus: points choose a row of Rows, the row says what is
 * paid, and draws settle the amounts and lottery items. RowFor, Amount and LotteryItem are tried
 * alone, with the draw passed in as a number. Roll then joins them and takes its randomness from a
 * delegate, so the outcome is fixed.
 */
using Movra.App;
using static Movra.App.HTBonusInfo;
using ID = Movra.App.ItemInfo.Item.ID;

namespace Movra.Tests;

public sealed class HighTouchBonusTests
{
    static readonly Bonus.BonusParam[] Rows =
    [
        new(0, coin: true, ticket: 0, sync: true, lottery: 0, item: []),
        new(10, coin: true, ticket: 1, sync: false, lottery: 1, item: []),
        new(25, coin: false, ticket: 2, sync: true, lottery: 2, item: [ID.Study1]),
    ];

    static readonly Lottery.LotteryParam[] Weights = [new(ID.Study2, 10), new(ID.Study3, 30)];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 10)]
    [InlineData(40, 25)]
    public void TheLastRowReachedPays(int points, int row) => Assert.Equal(row, HighTouchBonusRoll.RowFor(points, Rows).point);

    /// <summary>
    /// Zero points pay as 10 would, and the draw is a percentage: 10 * 33 * 95 / 100 = 313.5, cut
    /// to 313 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 95, 313, 152)]
    [InlineData(0, 125, 412, 200)]
    [InlineData(40, 95, 1254, 608)]
    [InlineData(40, 125, 1650, 800)]
    [InlineData(30, 100, 990, 480)]
    public void CoinsAndSyncGrowWithThePointsFromTenOn(int points, int draw, int coin, int sync)
    {
        Assert.Equal(coin, HighTouchBonusRoll.Amount(points, draw, Bonus.Adjust.Coin));
        Assert.Equal(sync, HighTouchBonusRoll.Amount(points, draw, Bonus.Adjust.Sync));
    }

    [Theory]
    [InlineData(1, ID.Study2)]
    [InlineData(10, ID.Study2)]
    [InlineData(11, ID.Study3)]
    [InlineData(40, ID.Study3)]
    public void TheLotteryGoesByRunningWeight(int draw, ID item) =>
        Assert.Equal(item, HighTouchBonusRoll.LotteryItem(Weights, draw));

    [Fact]
    public void ARollPaysEveryDrawAndListedItemOnceAndDrawsBothEnds()
    {
        var draws = new List<(int, int)>();
        // The 30 points reach the row at 25, which has no coin but two lottery turns. Returning
        // min gives 95 percent, then 1 twice, so Study2 comes out two times. The upper ends are
        // exclusive, 41 being the weight total 40 plus one.
        var roll = HighTouchBonusRoll.Roll(30, Rows, Weights, (min, max) =>
        {
            draws.Add((min, max));
            return min;
        });

        Assert.Equal((0, 2, 30 * 95 * 16 / 100), (roll.Coin, roll.Ticket, roll.Sync));
        Assert.Equal([(95, 126), (1, 41), (1, 41)], draws);
        Assert.Equal(2, roll.Items[ID.Study2].Value);
        Assert.Equal(1, roll.Items[ID.Study1].LastValue);
        Assert.Equal(ID.Study1, HighTouchBonusRoll.LotteryItem([], 1));
    }
}
