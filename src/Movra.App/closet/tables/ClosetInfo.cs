namespace Movra.App;

/// <summary>The closet levels, and what one more outfit slot costs.</summary>
public sealed record ClosetInfo(
    Sheet<ClosetInfo.Table.TableParam> TableSheet, Sheet<ClosetInfo.Favorite.FavoriteParam> FavoriteSheet)
{
    public const string Path = "Assets/ClosetInfo";

    public static class Table
    {
        /// <param name="count">The usable clothes, skins and functions that it takes to reach the level.</param>
        /// <param name="getId">The level's rewards. Only the first is shown, and it must be a cloth.</param>
        public sealed record TableParam(
            [Unique] int level, int count, ProductInfo.Item.Contains[] getType, int[] getId,
            int coinBonus = 0, int syncBonus = 0, int expBonus = 0) : ITableCheck
        {
            public string? FindFault() => getType.Length == getId.Length ? null : "each reward needs a type and an id";
        }
    }

    public static class Favorite
    {
        /// <summary>Row n is the price of the next slot for a user who has n.</summary>
        public sealed record FavoriteParam(int memory, int ticket);
    }

    public static class Color
    {
        /// <summary>The price of recolouring one item.</summary>
        public static class Value
        {
            public const int Memory = 5000;
            public const int Ticket = 3;
        }
    }
}
