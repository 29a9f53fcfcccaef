namespace Movra.App;

/// <summary>What the day's high five pays, by the points that the user has earned with Zoh.</summary>
public sealed record HTBonusInfo(
    Sheet<HTBonusInfo.Bonus.BonusParam> BonusSheet, Sheet<HTBonusInfo.Lottery.LotteryParam> LotterySheet) : ITableCheck
{
    public const string Path = "Assets/HTBonusInfo";

    public string? FindFault()
    {
        int[] points = [.. BonusSheet.Param.Select(row => row.point)];
        return points is [0, ..] && points.Order().SequenceEqual(points) ? null : "the points must rise from 0";
    }

    public static class Bonus
    {
        /// <param name="point">The row applies from so many points on.</param>
        /// <param name="lottery">How many items are drawn.</param>
        /// <param name="item">One of each is paid.</param>
        public sealed record BonusParam(
            [Unique] int point, bool coin, int ticket, bool sync, int lottery, ItemInfo.Item.ID[] item);

        /// <summary>What a point is worth.</summary>
        public static class Adjust
        {
            public const int Coin = 33;
            public const int Sync = 16;
        }

        public static class BonusPoint
        {
            public const int Max = 40;
        }

        public static class Magni
        {
            /// <summary>The percentage that is paid after a video.</summary>
            public const int Ads = 200;
        }
    }

    public static class Lottery
    {
        /// <param name="percent">A weight; the weights need not add up to 100.</param>
        public sealed record LotteryParam(ItemInfo.Item.ID item, int percent);
    }
}
