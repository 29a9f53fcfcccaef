/*
 * Covers the two daily claims, the sign-in calendar and the seven-day login, from the badges in
 * the menu to the payment. SignNum and SevenDayLogin count the claims already made, and Signed and
 * SevendDayed tell whether today's is taken. The tests write these into the save first and then
 * open DialogUISign, whose OnGetReward pays and passes the reward on to DialogUIReward.
 */
using Movra.App;
using static Movra.App.ItemInfo.Item;

namespace Movra.Tests;

public sealed class SignInTests : HomeTest
{
    static UserData User => Save.UserData;

    /// <summary>
    /// The 30th claim is the last one: 29 taken leaves one for today, and 30 leaves none even on a
    /// new day.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(29, 0, true)]
    [InlineData(29, 1, false)]
    [InlineData(30, 0, false)]
    public void A_badge_shows_only_while_a_claim_is_left(int claimed, int today, bool badge)
    {
        (User.SignNum, User.Signed) = (claimed, today);
        (User.SevendDayLogin, User.SevendDayed) = (Math.Min(claimed, SignInfo.SevenDays), today);
        // The badges are brought up to date by this call, so it has to follow the changes to the
        // save.
        Find<Menu>().UpdateUI();

        Assert.Equal(badge, Find<Menu>().SignInButton.NewMark.Active);
        // The seven-day claims run out sooner: with 29 claims made, the sign-in badge may show but
        // this one may not.
        Assert.Equal(badge && claimed < SignInfo.SevenDays, Find<Menu>().SevenLoginButton.NewMark.Active);
    }

    [Fact]
    public void After_the_last_reward_nothing_more_is_paid_and_every_day_shows_taken()
    {
        User.SignNum = SignInfo.SignDays;
        int coins = Save.ItemData.GetItemCount(ID.Coin);
        var sign = Find<DialogUISign>();
        sign.OnShow();
        // Called directly, past the disabled button, to show that the method itself refuses to
        // pay.
        sign.OnGetReward();

        Assert.False(Find<DialogUIReward>().IsShowing);
        Assert.Equal(coins, Save.ItemData.GetItemCount(ID.Coin));
        Assert.All(sign.Cells, cell => Assert.True(cell.Signed.Active && !cell.SignNow.Active));
        Assert.False(sign.ClaimButton.Interactable);
    }

    [Fact]
    public void A_study_item_is_shown_by_its_own_tile_and_a_watched_video_grants_it_again()
    {
        // Ten claims made means that the eleventh reward is next: two of Study2.
        User.SignNum = 10;
        Find<DialogUISign>().OnShow();
        Find<DialogUISign>().OnGetReward();
        var reward = Find<DialogUIReward>();

        Assert.Equal([ID.Study2], reward.Items.Where(tile => tile.Value.Node.Active).Select(tile => tile.Key));
        Assert.Equal("2", reward.Items[ID.Study2].Amount.Text);
        Assert.Equal(2, Save.ItemData.GetItemCount(ID.Study2));
        reward.OnAds();
        AdsSystem.Instance.OnVideoComplete();
        // The video grants the same 2 again on top of the 2 already paid. A second video for the
        // same reward adds nothing, so the count stays at 4.
        Assert.Equal(4, Save.ItemData.GetItemCount(ID.Study2));
        reward.OnAds();
        AdsSystem.Instance.OnVideoComplete();
        Assert.Equal(4, Save.ItemData.GetItemCount(ID.Study2));
    }

    [Fact]
    public void Amounts_read_as_plain_numbers_in_the_reward_and_the_purse()
    {
        User.SignNum = 28;
        Save.ItemData.AddItem(ID.Coin, 12000);
        var sign = Find<DialogUISign>();
        sign.OnShow();
        Assert.True(sign.ClaimButton.Interactable);
        sign.OnGetReward();

        Assert.False(sign.ClaimButton.Interactable);
        Assert.Equal("3000", Find<DialogUIReward>().Items[ID.Coin].Amount.Text);
        // 12000 from before and the 3000 of this claim, written without separators or shortening.
        Assert.Equal("15000", sign.Wallet.Coin.Text);
    }

    [Fact]
    public void The_end_of_a_wake_up_on_a_new_day_frees_the_claims()
    {
        (User.Signed, User.SevendDayed) = (1, 1);
        // The last login was yesterday, so today's claims are due to be freed, but not while the
        // wake-up is still running: the flag stays at 1 until the state changes to Wait.
        User.LastLoginTime = DateTimeEx.Now.AddDays(-1);
        Find<GameScene>().ChangeState(GameScene.State.WakeUp);
        Step(2);
        Assert.Equal(1, User.Signed);
        Find<GameScene>().ChangeState(GameScene.State.Wait);
        Step(2);
        Assert.Equal((0, 0), (User.Signed, User.SevendDayed));
    }
}
