using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>The prizes of the video lottery, the first the best.</summary>
public sealed record LotteryInfo(Sheet<LotteryInfo.Lottery.LotteryParam> LotterySheet)
{
    public const string Path = "Assets/LotteryInfo";

    public static class Lottery
    {
        /// <param name="itemCount">By the place of its item in <paramref name="itemId"/>.</param>
        public sealed record LotteryParam(ID[] itemId, int[] itemCount) : ITableCheck
        {
            public string? FindFault() =>
                itemId.Length == itemCount.Length ? null : "itemId and itemCount must be equally long";
        }
    }
}
