namespace Movra.App;

/// <summary>Tells the user what sharing earned, and how many tickets they hold now.</summary>
public static class ShareRewardDialog
{
    public static void Open(int ticketCount)
    {
        int held = SaveSystem.Instance.SaveData.ItemData.GetItemCount(ItemInfo.Item.ID.Ticket);
        SoundSeScript.Play(SoundInfo.SeTag.GetItem);
        DialogSystem.Instance.Show(
            ["分享奖励", $"获得了<sprite name=\"ticket\">{ticketCount}张礼物券！", $"现在持有{held}张"], "OK",
            layout: DialogSystem.Layout.TitleContentTips);
    }
}
