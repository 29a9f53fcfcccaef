/*
 * Cross-checks the content tables by their ids and runs a ShopParser against prepared saves. The
 * table tests gather rows from several tables and look each id up in the table it belongs to. The
 * parser tests change the save first, then call Load and FinishLoadingJobs, and only then ask the
 * parser what is owned, listed or for sale.
 */
using Movra.App;
using static Movra.App.ProductInfo.Item;

namespace Movra.Tests;

/// <summary>The wardrobe, the products and the closet levels fit together.</summary>
public sealed class ClosetContentTests : AppTest
{
    /// <summary>
    /// Function ids that some product, reward or present has to grant; the test of obtainable items
    /// looks for each of them.
    /// </summary>
    static readonly int[] OpeningKeys = [30010, 30020, 40010, 40020, 40030, 40040, 50010, 50020, 60010];

    static ClothesInfo Clothes => Tables.Load<ClothesInfo>(ClothesInfo.Path);

    static ProductInfo Products => Tables.Load<ProductInfo>(ProductInfo.Path);

    static ClosetInfo Closet => Tables.Load<ClosetInfo>(ClosetInfo.Path);

    [Fact]
    public void Every_item_has_its_icon_a_reaction_and_a_tab_and_every_tab_an_item()
    {
        var reactions = Tables.Load<ReactionInfo>(ReactionInfo.Path).ReactionSheet.Param;
        var rows = Clothes.TableSheet.Param;

        Assert.Equal(14, Clothes.TypesSheet.Param.Length);
        Assert.Equal(16, Products.TypesSheet.Param.Length);
        Assert.True(rows.Length >= 45);
        Assert.All(rows, row =>
        {
            Assert.NotNull(ItemIcons.Load(row.icon));
            // reactionId is used as a position in the reaction rows, so the last valid value is
            // their count less one.
            Assert.InRange(row.reactionId, 0, reactions.Length - 1);
            Assert.NotEqual("", row.description);
        });
        // The types numbered below Skin are the tabs that need a row in this table; Skin itself is
        // left out of the range.
        Assert.All(Enumerable.Range(0, (int)ClothesInfo.Types.Type.Skin),
            tab => Assert.Contains(rows, row => (int)row.type == tab));
        Assert.True(rows.Count(row => row.type == ClothesInfo.Types.Type.Clothes) >= 6);
        // Rows that share a model count as one hair style, so variants of it do not help to reach
        // four.
        Assert.True(rows.Where(row => row.type == ClothesInfo.Types.Type.HairStyle).DistinctBy(row => row.model).Count() >= 4);
    }

    [Fact]
    public void Products_name_what_exists_and_every_locked_item_can_be_had()
    {
        var clothes = Clothes.TableSheet.Param.ToDictionary(row => row.id);
        var functions = Tables.Load<FunctionInfo>(FunctionInfo.Path).TableSheet.Param.Select(row => row.id).ToHashSet();
        var skins = SkinSystem.Instance.SkinInfo;
        // Zip pairs each type with the id at the same position. Products that are locked add
        // nothing to what can be had.
        var sold = Products.TableSheet.Param.Where(row => !row.isLock).SelectMany(row => row.containsType.Zip(row.containsId));
        var rewards = Closet.TableSheet.Param.SelectMany(row => row.getType.Zip(row.getId));
        // Only function presents are taken over, recast as Contains pairs so that they compare
        // equal to those of products and rewards.
        var presents = DataBase.Instance.RelationInfo.RelationSheet.Param
            .SelectMany(row => row.presentType.Zip(row.presentId))
            .Where(present => present.First == RelationInfo.Relation.PresentType.Function)
            .Select(present => (Contains.Function, present.Second));
        // Clothes 11001 is added by hand, so it passes as obtainable without a source in these
        // tables.
        var obtainable = sold.Concat(rewards).Concat(presents).Append((Contains.Clothes, 11001)).ToHashSet();

        // This direction checks that each granted id exists; the assertions after it check that
        // each locked item is granted somewhere.
        Assert.All(obtainable, key => Assert.True(key.Item1 switch
        {
            Contains.Clothes => clothes.ContainsKey(key.Item2),
            Contains.Skin => skins.ContainsKey(key.Item2),
            _ => functions.Contains(key.Item2),
        }, $"{key} names nothing"));
        Assert.All(clothes.Values.Where(row => row.isLock), row => Assert.Contains((Contains.Clothes, row.id), obtainable));
        Assert.All(skins.Values.Where(row => row.isLock), row => Assert.Contains((Contains.Skin, row.id), obtainable));
        Assert.All(OpeningKeys, id => Assert.Contains((Contains.Function, id), obtainable));
    }

    [Fact]
    public void The_closet_levels_rise_within_what_the_wardrobe_holds_and_show_a_cloth()
    {
        var levels = Closet.TableSheet.Param;
        int wardrobe = Clothes.TableSheet.Param.Length + SkinSystem.Instance.SkinInfo.Count
            + Tables.Load<FunctionInfo>(FunctionInfo.Path).TableSheet.Param.Length;

        Assert.Equal(Enumerable.Range(1, 10), levels.Select(row => row.level));
        // Pairing the list with itself shifted by one compares neighbours. The counts rise
        // strictly, so checking the last one against the wardrobe covers all ten.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.First.count < pair.Second.count));
        Assert.True(levels[^1].count <= wardrobe);
        // The first reward of each level but the first must be a cloth; reading index 0 also
        // demands that the level has a reward.
        Assert.All(levels.Skip(1), row => Assert.Equal(Contains.Clothes, row.getType[0]));
        Assert.True(Closet.FavoriteSheet.Param.Length >= DataBase.Instance.ItemDataBase.GetItemMax(ItemInfo.Item.ID.FavoriteEx));
    }

    [Theory]
    [InlineData(0, 1401, ShopParser.ShowState.Buy)]
    [InlineData(2, 1203, null)]
    [InlineData(3, 1203, null)]
    [InlineData(4, 1004, null)]
    [InlineData(10, 1403, ShopParser.ShowState.Buy)]
    [InlineData(0, 3001, null)]
    [InlineData(11, 3001, ShopParser.ShowState.Buy)]
    public void A_product_is_for_sale_from_its_level_and_a_preview_two_levels_before(
        int reached, int productId, ShopParser.ShowState? state)
    {
        SaveSystem.Instance.SaveData.CharacterData.RelationLevel = reached;
        var parser = new ShopParser();
        parser.Load();
        FinishLoadingJobs();
        var product = Array.Find(Products.TableSheet.Param, row => row.id == productId)!;
        // A preview needs an unlock level one or two above the level reached: at 3, products of
        // level 4 and 5 qualify and those of 6 do not. From level 10 on there are no previews.
        bool preview = reached < product.unlockLevel && product.unlockLevel <= reached + 2 && reached <= 9;

        Assert.Equal(state == ShopParser.ShowState.Buy, parser.IsBuyProducts(productId));
        Assert.Equal(preview, parser.IsShowToolProducts(productId));
        // A preview is listed only in the categories up to ear, though IsShowToolProducts is true
        // for it in the others as well. A category without a list counts as not containing the
        // product.
        Assert.Equal(state is not null || (preview && product.type <= ProductInfo.Types.Category.ear),
            parser.GetProducts(product.type)?.Contains(product) == true);
    }

    [Fact]
    public void The_tab_the_shop_opens_on_sells_a_newcomer_something_the_tutorials_present_pays_for()
    {
        var present = DataBase.Instance.RelationInfo.RelationSheet.Param.Single(row => row.level == 0);
        // Sums the amounts, since one present may name the same item more than once.
        int PresentOf(int item) => present.presentId.Zip(present.presentNum)
            .Where(pair => pair.First == item).Sum(pair => pair.Second);
        SaveSystem.Instance.SaveData.CharacterData.RelationLevel = 1;
        var parser = new ShopParser();
        parser.Load();
        FinishLoadingJobs();

        // One affordable product is enough. A price of 0 does not count as affordable, so the coin
        // or ticket price must be above 0 and within what the present gives.
        Assert.Contains(parser.GetProducts(ShopScene.StartType)!, product => parser.IsBuyProducts(product.id)
            && ((product.coin > 0 && product.coin <= PresentOf(0)) || (product.ticket > 0 && product.ticket <= PresentOf(1))));
    }

    [Fact]
    public void Owned_products_and_those_whose_contents_are_all_unlocked_are_not_for_sale()
    {
        var data = SaveSystem.Instance.SaveData;
        data.CharacterData.RelationLevel = 11;
        // Product 1401 is owned outright. Product 1201 is not bought; unlocking clothes 12010
        // alone must make it count as already had and take it off sale.
        data.ProductData.AddProduct(1401);
        data.ProductData.AddItemUnlockKey(Contains.Clothes, 12010);
        var parser = new ShopParser();
        parser.Load();
        FinishLoadingJobs();

        Assert.True(parser.IsHasProducts(1401));
        Assert.True(parser.IsAlreadyProducts(1201));
        Assert.False(parser.IsBuyProducts(1201));
        Assert.Equal(2, parser.IncContains(Contains.Clothes, 14000)!.Count);
        Assert.Equal("【主题】星夜", parser.GetContainsNameToTag(Contains.Skin, 20020));
    }

    /// <summary>
    /// Load leaves jobs with the LoadSystem; they are started here and then run to their end, which
    /// has to happen before the parser is asked anything.
    /// </summary>
    void FinishLoadingJobs()
    {
        LoadSystem.Instance.Execute();
        FinishLoading();
    }
}
