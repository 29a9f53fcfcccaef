/*
 * Tests two features that live in the save: the daily reward for sharing, and the letters. Rewards
 * are kept per category, with CheckReward asking and GetReward marking the day as taken. Letters
 * open by relation level or by a product key, carry an opened flag, and have name tags filled in
 * from the user data.
 */
using Movra.App;
using static Movra.App.ShareRewardUtil;

namespace Movra.Tests;

public sealed class ShareAndLetterTests : SaveTest
{
    [Fact]
    public void EachCategoryPaysOnceAGameDayThatBeginsAtThree()
    {
        Clock.Set(new DateTime(2026, 3, 4, 23, 0, 0));
        Assert.True(CheckReward(Category.Photo));
        GetReward(Category.Photo);
        Assert.False(CheckReward(Category.Photo));
        Assert.True(CheckReward(Category.Diet));

        // 02:59 on the 5th still belongs to the game day of the 4th; one minute later the Photo
        // reward is open again.
        Clock.Set(new DateTime(2026, 3, 5, 2, 59, 0));
        Assert.False(CheckReward(Category.Photo));

        Clock.Set(new DateTime(2026, 3, 5, 3, 0, 0));
        Assert.True(CheckReward(Category.Photo));

        // A clock put back to an earlier day refills too: the days differ.
        GetReward(Category.Photo);
        Clock.Set(new DateTime(2026, 3, 1, 12, 0, 0));
        Assert.True(CheckReward(Category.Photo));
    }

    [Fact]
    public void LettersOpenByLevelAndByTheirOwnKeys()
    {
        // The key opens the letter at index 2 alone; index 0 waits for the level, and index 3
        // stays shut even then.
        Save.ProductData.AddItemUnlockKey(ProductInfo.Item.Contains.Function, Letters.LetterFromZoh);

        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(Letters.IsUnlocked));
        Assert.Equal(Letters.LockedTitle, Letters.Title(1));

        Save.CharacterData.RelationLevel = Letters.NeedRelationLevel;
        Assert.True(Letters.IsUnlocked(0));
        Assert.False(Letters.IsUnlocked(3));
    }

    [Fact]
    public void ALetterStaysNewUntilItIsOpened()
    {
        Save.CharacterData.RelationLevel = Letters.NeedRelationLevel;
        Save.LetterOpenedFlagList = [];

        Assert.True(Letters.HasNew(0));
        // Asking about letter 0 has lengthened the empty flag list to hold it, with false meaning
        // not yet opened.
        Assert.Equal([false], Save.LetterOpenedFlagList);

        Letters.MarkOpened(0);
        Assert.False(Letters.HasNew(0));
    }

    [Fact]
    public void OnlyTheExactNameTagsAreFilledIn()
    {
        Save.UserData.Name = "小林";
        Save.UserData.FamilyName = "<b>王";

        Assert.Equal(
            $"小林，小林。{RichText.Escape("<b>王")} <Name> <fname", Letters.Fill("<name>，<name>。<fname> <Name> <fname"));
        Assert.DoesNotContain("\r", Letters.Body(0));
    }
}
