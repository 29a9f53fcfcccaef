/*
 * Shows the tile of a reward that the calendar has already added to the save, and pays the same
 * reward again once a video has been watched to its end. ShowReward stores the bonus and sets
 * isGetReward; OnAds starts the video, and EndAds pays the bonus, clears the flag and opens the
 * result dialog. ShowReward has to come first, since EndAds pays nothing without a stored bonus.
 */
using static Movra.App.ItemInfo.Item;

namespace Movra.App;

/// <summary>Shows a reward just claimed, and offers a video that pays it once more (twice more on the seventh day).</summary>
public sealed class DialogUIReward : DialogBase
{
    public const string BonusText = "因为观看视频获得了加倍奖励";
    public const int Double = 200;
    public const int Triple = 300;

    static readonly string[] ResultButtons = ["去购物", "OK"];

    ItemResult? lotteryResult;
    int multiple = Double;
    /// <summary>
    /// True from ShowReward until a video has paid, so that one claim yields one bonus even if
    /// EndAds is called again.
    /// </summary>
    bool isGetReward;

    public required Animator Animator { get; init; }

    /// <summary>One tile by item id.</summary>
    public required IReadOnlyDictionary<ID, ItemTile> Items { get; init; }

    /// <summary>Says how much more the video pays.</summary>
    public required Label Offer { get; init; }
    public required GetItemResult ResultDialog { get; init; }

    public override bool IsShowing => Animator.Node.Active;

    public override bool IsBack => true;

    /// <summary>Opens the pop-up for a reward that has already been granted.</summary>
    public void ShowReward(RewardInfo info, int multiple)
    {
        foreach (var (id, tile) in Items)
        {
            tile.Node.Active = id == info.GetID;
            tile.Amount.Text = $"{info.GetCount}";
        }
        Offer.Text = multiple == Triple ? "第七天！观看视频可获得三倍奖励" : "观看视频可获得双倍奖励";

        var items = new Dictionary<ID, ItemResult.ResultValue>();
        // Coins and tickets have their own arguments in ItemResult below, so the dictionary takes
        // only the other items.
        if (info.GetID is not (ID.Coin or ID.Ticket))
        {
            items[info.GetID] = new ItemResult.ResultValue(info.GetCount, info.GetCount);
        }
        lotteryResult = new ItemResult(
            BonusText, info.GetID == ID.Coin ? info.GetCount : 0, 0, info.GetID == ID.Ticket ? info.GetCount : 0, 0,
            items);
        this.multiple = multiple;
        isGetReward = true;
        Animator.Show();
        Node.RebuildLayout();
    }

    public void OnAds()
    {
        if (ResultDialog.IsShowing || AdsSystem.Instance.IsPlaying || DialogSystem.Instance.IsShowing)
        {
            return;
        }
        AdsSystem.Instance.AddEndCallback(EndAds);
        AdsSystem.Instance.Show();
    }

    public void EndAds(bool isDone)
    {
        if (!isDone)
        {
            AdsSystem.Instance.ShowErrorDialog();
            return;
        }
        if (!isGetReward || lotteryResult is not { } bonus)
        {
            return;
        }

        isGetReward = false;
        Animator.Hide();
        bonus.GetExecute();
        // The calendar has granted the reward once already, so doubling takes one payment here and
        // tripling takes two: on the seventh day that makes 1 + 2 = 3 grants.
        if (multiple == Triple)
        {
            bonus.GetExecute();
        }
        // Comes after the payments, so that the multiple reaches the result dialog without
        // changing what was paid.
        bonus.AllPlusMultiple(multiple);
        ResultDialog.Show(bonus, "获得奖励", ResultButtons, OnResult, isBack: true);
    }

    public void OnCancel() => Animator.Hide();

    void OnResult(int no)
    {
        ResultDialog.Disable();
        if (no == 0)
        {
            SceneSystem.Instance.Load(SceneName.Shop);
        }
    }
}
