namespace Movra.App;

/// <summary>What the shop sells. Row n of the types sheet is the title of category n.</summary>
public sealed record ProductInfo(
    Sheet<ProductInfo.Table.TableParam> TableSheet,
    Sheet<ProductInfo.Types.TypesParam> TypesSheet)
{
    public const string Path = "Assets/ProductInfo";

    public static class Table
    {
        /// <param name="description">When empty, the shop shows that of the single content; so too the icon.</param>
        /// <param name="isLock">Never offered for sale.</param>
        /// <param name="storeId">The id in the platform store; empty when not sold for money.</param>
        /// <param name="coin">Below 0 when not sold for coins; so too the tickets.</param>
        public sealed record TableParam(
            [Unique] int id,
            string name,
            Types.Category type,
            Item.Contains[] containsType,
            int[] containsId,
            string description = "",
            int reactionId = -1,
            string icon = "",
            bool isLock = false,
            int unlockLevel = 0,
            string storeId = "",
            int coin = -1,
            int ticket = -1) : ITableCheck
        {
            public string? FindFault() =>
                containsType.Length == containsId.Length ? null : "each content needs a type and an id";
        }
    }

    public static class Types
    {
        public enum Category
        {
            Set,
            Func,
            Clothes,
            HairStyle,
            eye,
            OverEye,
            OnHead,
            OnHair,
            ear,
            Tattoos,
            neck,
            arm,
            other,
            Skin,
            Voice,
            Num,
        }

        public sealed record TypesParam(string name);
    }

    public static class Item
    {
        public enum Contains
        {
            Clothes,
            Skin,
            Function,
            Num,
        }
    }
}
