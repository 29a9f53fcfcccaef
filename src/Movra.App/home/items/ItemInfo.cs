namespace Movra.App;

/// <summary>The countable items. A row's position is its id.</summary>
public sealed record ItemInfo(Sheet<ItemInfo.Item.ItemParam> ItemSheet) : ITableCheck
{
    public string? FindFault() =>
        ItemSheet.Param.Length == Enum.GetValues<Item.ID>().Length ? null : "there must be one row for each item id";

    public static class Item
    {
        public enum ID
        {
            Coin,
            Ticket,
            Study1,
            Study2,
            Study3,

            /// <summary>The number of saved-outfit slots.</summary>
            FavoriteEx,
        }

        /// <param name="value">For a study item, the sync that it adds.</param>
        public sealed record ItemParam(string name, int max, int value = 0);
    }
}
