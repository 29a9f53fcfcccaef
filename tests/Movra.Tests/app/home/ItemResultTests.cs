/*
 * Checks how an ItemResult is raised by a video and paid into the save. AllPlusMultiple changes
 * the granted amounts (the Last values) by a percentage and leaves the rolled ones alone;
 * GetExecute then pays the granted amounts.
 */
using Movra.App;
using static Movra.App.ItemInfo.Item;

namespace Movra.Tests;

public sealed class ItemResultTests : AppTest
{
    static ItemData Items => SaveSystem.Instance.SaveData.ItemData;

    [Fact]
    public void A_video_multiplies_what_is_granted_and_keeps_what_was_rolled_and_what_was_used_up()
    {
        var result = new ItemResult("", coin: 10, exp: 0, ticket: 0, sync: 35, new Dictionary<ID, ItemResult.ResultValue>
        {
            [ID.Study1] = new(1, 1),
            [ID.Study2] = new(-1, -1),
        });
        result.AllPlusMultiple(200);

        Assert.Equal((10, 20, 35, 70, 200), (result.Coint, result.LastCoin, result.Sync, result.LastSync, result.Mul));
        // A negative amount is an item used up, so it stays at -1 while the gain grows from 1 to
        // 2.
        Assert.Equal((2, -1), (result.Items[ID.Study1].LastValue, result.Items[ID.Study2].LastValue));
        // Mul is a plain product of the figures passed in: 200 * 200 = 40000.
        result.AllPlusMultiple(200);
        Assert.Equal(40000, result.Mul);
    }

    [Fact]
    public void Granting_pays_the_granted_amounts_each_time_and_takes_away_what_was_used()
    {
        Items.AddItem(ID.Study2, 3);
        int coins = Items.GetItemCount(ID.Coin);
        var result = new ItemResult("", coin: 7, exp: 0, ticket: 0, sync: 0, new Dictionary<ID, ItemResult.ResultValue>
        {
            [ID.Study2] = new(-1, -1),
        });
        result.AllPlusMultiple(150);
        result.GetExecute();
        result.GetExecute();

        // 7 coins at 150 percent are 10.5, paid as 10, and two grants make 20. The used item goes
        // twice as well, from 3 to 1.
        Assert.Equal(coins + 20, Items.GetItemCount(ID.Coin));
        Assert.Equal(1, Items.GetItemCount(ID.Study2));
    }
}
