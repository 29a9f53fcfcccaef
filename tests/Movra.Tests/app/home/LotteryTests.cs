/*
 * Covers the video lottery of the home screen, from the draw to the payment. DialogUIVideoAds
 * makes the offer and starts the video; when the video is reported complete, DialogUIVideo draws a
 * prize by weight, shows it and pays it. A test must call OnVideoDialog, then OnAds, and then
 * report the end through AdsSystem.Instance.
 */
using Movra.App;
using static Movra.App.ItemInfo.Item;

namespace Movra.Tests;

public sealed class LotteryTests : HomeTest
{
    /// <summary>
    /// The shares are added up to 10, 60, 140, 260 and 410, and a draw belongs to the first sum it
    /// does not exceed. So 10 is still prize 0, 11 is prize 1, and 411 lies beyond the last sum and
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(410, 4)]
    [InlineData(411, -1)]
    public void The_draw_falls_in_the_share_of_a_prize_or_in_none(int r, int prize) =>
        Assert.Equal(prize, DialogUIVideo.GetRandomItem([10, 50, 80, 120, 150], r));

    [Fact]
    public void A_draw_without_a_prize_pays_nothing_and_says_so()
    {
        var (offer, prizes) = (Find<DialogUIVideoAds>(), Find<DialogUIVideo>());
        // With no weight anywhere no prize can be drawn, whatever the random number.
        prizes.WeightList = [0, 0, 0, 0, 0];
        var before = ItemLayout.Rewards.ToDictionary(id => id, Save.ItemData.GetItemCount);
        offer.OnVideoDialog();
        offer.OnAds();
        AdsSystem.Instance.OnVideoComplete();

        Assert.Equal(-1, prizes.Prize);
        Assert.True(prizes.IsShowing);
        Assert.DoesNotContain(prizes.ImageList, image => image.Active);
        Assert.DoesNotContain("等奖", offer.Text.Text);
        Assert.Equal(before, ItemLayout.Rewards.ToDictionary(id => id, Save.ItemData.GetItemCount));
    }

    [Fact]
    public void A_watched_video_pays_the_prize_that_is_shown_and_a_closed_one_nothing()
    {
        var offer = Find<DialogUIVideoAds>();
        offer.OnVideoDialog();
        offer.OnAds();
        Assert.True(offer.IsExecuting);
        // A close without a completion ends the offer: nothing is drawn, and the count of watched
        // lotteries stays at 0.
        AdsSystem.Instance.OnAdClose();
        Assert.False(Find<DialogUIVideo>().IsShowing);
        Assert.Equal(0u, SaveSystem.Instance.InfoData.AdsLottery);

        var rows = Tables.Load<LotteryInfo>(LotteryInfo.Path).LotterySheet.Param;
        for (int draw = 0; draw < 5; draw++)
        {
            var before = ItemLayout.Rewards.ToDictionary(id => id, Save.ItemData.GetItemCount);
            offer.OnVideoDialog();
            offer.OnAds();
            AdsSystem.Instance.OnVideoComplete();
            int prize = Find<DialogUIVideo>().Prize;

            Assert.Equal([prize], Find<DialogUIVideo>().ImageList.Index().Where(p => p.Item.Active).Select(p => p.Index));
            // Prizes are counted from 0 inside but named from 1 on the screen.
            Assert.Contains($"{prize + 1}等奖", offer.Text.Text);
            foreach (var (id, count) in rows[prize].itemId.Zip(rows[prize].itemCount))
            {
                // Holds only while a row names each item once and all its items are among
                // ItemLayout.Rewards, from which the counts before the draw were taken.
                Assert.Equal(before[id] + count, Save.ItemData.GetItemCount(id));
            }
            // Closes the prize, so that the next round starts from the home screen.
            Find<DialogUIVideo>().Disable();
        }
    }

    [Fact]
    public void The_back_key_neither_closes_the_offer_or_the_prize_nor_asks_to_quit()
    {
        // Marked as played, so that the key meets the offer itself and not the lottery's tutorial.
        Save.PlayedTutorialEx.Add((int)TutorialInfo.Ex.TutoEx.Lottery);
        var offer = Find<DialogUIVideoAds>();
        offer.OnVideoDialog();
        Run(1);
        Press(Key.Escape);
        Run(1);
        Assert.True(offer.IsShowing);

        offer.OnAds();
        AdsSystem.Instance.OnVideoComplete();
        Run(1);
        Press(Key.Escape);
        Run(1);
        Assert.True(Find<DialogUIVideo>().IsShowing);
        Assert.False(DialogSystem.Instance.IsShowing);
    }
}
