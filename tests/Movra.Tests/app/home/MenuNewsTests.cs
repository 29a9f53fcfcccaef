/*
 * Checks when the menu marks the shop and the album as new. MenuNews decides from the save alone,
 * or for the shop from the save, a list of products and whether the store is ready, so no scene is
 * opened. Each shop case starts from one plain offer and changes a single circumstance; the album
 * cases vary the level, the letters read and the unlocked functions.
 */
using Movra.App;
using static Movra.App.ProductInfo;

namespace Movra.Tests;

public sealed class MenuNewsTests : AppTest
{
    const int ProductId = 90001;
    const int Cloth = 19001;
    const int OtherCloth = 19002;

    static SaveData Save => SaveSystem.Instance.SaveData;

    [Theory]
    [InlineData("for sale", true)]
    [InlineData("owned", false)]
    [InlineData("every content unlocked", false)]
    [InlineData("one of two contents unlocked", true)]
    [InlineData("no contents", false)]
    [InlineData("for money only", false)]
    [InlineData("for money only, with the store ready", true)]
    [InlineData("for money or coins", true)]
    [InlineData("locked", false)]
    [InlineData("above the highest level", false)]
    [InlineData("at the highest level, above the current one", true)]
    [InlineData("looked at", false)]
    public void The_shop_is_new_while_a_product_for_sale_at_the_level_reached_has_not_been_looked_at(
        string product, bool isNew)
    {
        // Priced at 100 coins, unlocked and with one content the user lacks. The case "for sale"
        // has no branch below and uses it as it stands.
        var offer = new Table.TableParam(
            ProductId, "", Types.Category.Clothes, [Item.Contains.Clothes], [Cloth], coin: 100);
        // Matters only to a product without a price in coins.
        bool storeReady = false;
        (Save.CharacterData.RelationLevel, Save.CharacterData.NowRelationLevel) = (3, 3);
        switch (product)
        {
            case "owned":
                Save.ProductData.AddProduct(ProductId);
                break;
            case "every content unlocked":
                // The product itself was not bought, but its only content is unlocked, which
                // counts the same as owning it.
                Save.ProductData.AddItemUnlockKey(Item.Contains.Clothes, Cloth);
                break;
            case "one of two contents unlocked":
                Save.ProductData.AddItemUnlockKey(Item.Contains.Clothes, Cloth);
                // One of two contents is still missing, so there is something left to buy and the
                // product stays new.
                offer = offer with
                {
                    containsType = [Item.Contains.Clothes, Item.Contains.Clothes],
                    containsId = [Cloth, OtherCloth],
                };
                break;
            case "no contents":
                offer = offer with { containsType = [], containsId = [] };
                break;
            case "for money only":
                // A coin price of -1 leaves only the store. Until that is ready the product cannot
                // be bought and must not raise the mark.
                offer = offer with { storeId = "movra.cloth", coin = -1 };
                break;
            case "for money only, with the store ready":
                (offer, storeReady) = (offer with { storeId = "movra.cloth", coin = -1 }, true);
                break;
            case "for money or coins":
                // The coin price of 100 is kept, so the product can be bought even though the
                // store is not ready.
                offer = offer with { storeId = "movra.cloth" };
                break;
            case "locked":
                offer = offer with { isLock = true };
                break;
            case "above the highest level":
                offer = offer with { unlockLevel = 4 };
                break;
            case "at the highest level, above the current one":
                (offer, Save.CharacterData.NowRelationLevel) = (offer with { unlockLevel = 3 }, 1);
                break;
            case "looked at":
                Save.ItemData.ProductSelected.Add(ProductId);
                break;
        }

        Assert.Equal(isNew, MenuNews.IsNewShop(Save, [offer], storeReady));
    }

    /// <summary>
    /// Level 11 brings the first letter by itself; the second and the third need their unlock keys.
    /// With two letters read, only the third can still be unread, so the mark depends on hasThird.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false, false, false)]
    [InlineData(11, 0, false, false, true)]
    [InlineData(11, 1, false, false, false)]
    [InlineData(11, 1, true, false, true)]
    [InlineData(11, 2, true, false, false)]
    [InlineData(11, 2, true, true, true)]
    [InlineData(11, 3, true, true, false)]
    public void The_album_is_new_at_the_top_level_while_a_letter_that_has_come_is_unread(
        int highestLevel, int lettersRead, bool hasSecond, bool hasThird, bool isNew)
    {
        Save.CharacterData.RelationLevel = highestLevel;
        for (int letter = 0; letter < lettersRead; letter++)
        {
            // Letters are read from the front, so a count of 2 means that the first and the second
            // are read.
            Save.LetterOpenedFlagList[letter] = true;
        }
        if (hasSecond)
        {
            // The keys do not follow the order of the letters: 50020 brings the second, 50010 the
            // third.
            Save.ProductData.AddItemUnlockKey(Item.Contains.Function, 50020);
        }
        if (hasThird)
        {
            Save.ProductData.AddItemUnlockKey(Item.Contains.Function, 50010);
        }

        Assert.Equal(isNew, MenuNews.IsNewAlbum(Save));
    }
}
