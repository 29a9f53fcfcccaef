using static Movra.App.ProductInfo;

namespace Movra.App;

/// <summary>When a button of the menu has something new behind it.</summary>
public static class MenuNews
{
    const int SecondLetterKey = 50020;
    const int ThirdLetterKey = 50010;

    public static bool IsNewShop(SaveData save, IEnumerable<Table.TableParam> products, bool sellsForMoney) =>
        products.Any(product =>
            !save.ProductData.HasProduct(product.id)
            && product.containsType.Zip(product.containsId, save.ProductData.HasItemUnlockKey).Contains(false)
            && (sellsForMoney || product.storeId == "" || product.ticket >= 0 || product.coin >= 0)
            && !product.isLock
            && product.unlockLevel <= save.CharacterData.RelationLevel
            && !save.ItemData.ProductSelected.Contains(product.id));

    public static bool IsNewAlbum(SaveData save)
    {
        return save.CharacterData.IsMaxRelation
            && (IsUnread(0) || IsUnread(1) && Owns(SecondLetterKey) || IsUnread(2) && Owns(ThirdLetterKey));

        bool IsUnread(int letter) => !save.LetterOpenedFlagList.ElementAtOrDefault(letter);

        bool Owns(int key) => save.ProductData.HasItemUnlockKey(Item.Contains.Function, key);
    }

    // Only while a claim is left: after the last reward of a list there is nothing new behind its button for good.
    public static bool IsSevenLogin(SaveData save) => DialogUISevenDayLogin.IsOpen(save.UserData);

    public static bool IsSignIn(SaveData save) => DialogUISign.IsOpen(save.UserData);
}
