/*
 * Leads from a click on the cool time bar to the end of the cool time. ShowAds offers the video if
 * the day's allowance has a clear left, OnOfferAnswered starts it, and EndAds, registered as its
 * end callback, resets the round and uses up one clear.
 */
namespace Movra.App;

// The offer to end a cool time by watching a video.
public partial class ReactionManager
{
    const string ClearTitle = "清除缓存";
    /// <summary>
    /// {0} is the number of clears left and {1} the countdown as it stood when the dialog opened;
    /// it does not run on.
    /// </summary>
    const string CoolTimeClearText = "通过观看视频\n可以解除冷却时间。\n\n今天还可清除{0}次\n缓存。\n\n冷却时间\n还有{1}";
    const string CantClearButton = "关闭";
    const string CoolTimeEndButton = "OK";
    const string AfterClearButton = "关闭";
    const DialogSystem.Layout TitleContent = DialogSystem.Layout.TitleContent;

    static readonly string[] CoolTimeClearButton = ["观看视频", "关闭"];
    static readonly string[] CantClearText = [ClearTitle, "清除缓存次数\n已到达上限。\n\n※次数重置、\n将在半夜３点进行。"];
    static readonly string[] CoolTimeEndText = ["冷却时间结束", "只有在冷却时间进行时\n可以清除缓存。"];
    static readonly string[] AfterClearTexts = [ClearTitle, "通过清除缓存，\n数据积累的准备工作已完成。\n\n冷却时间结束。"];

    public void ShowAds()
    {
        if (CoolTimeUtil.CheckCancel())
        {
            string clearsLeft = StringUtil.ZenkakuFromInt(CoolTimeUtil.RemainingCancelCount);
            string offer = string.Format(CoolTimeClearText, clearsLeft, Parts.Gage.CoolTimeText);
            DialogSystem.Instance.Show([ClearTitle, offer], CoolTimeClearButton, OnOfferAnswered, TitleContent);
        }
        else
        {
            Tell(CantClearText, CantClearButton);
        }
        HomeUI?.RaiseDisplay(this, true);
    }

    public void EndAds(bool success)
    {
        if (!success)
        {
            AdsSystem.Instance.ShowErrorDialog();
            return;
        }

        SaveSystem.Instance.InfoData.AdsCacheClear++;
        // Reset before ExecuteCancel, which saves, so that the new count goes into the same save.
        // A count of 0 is enough to end the cool time.
        User.ReactionLimit = 0;
        CoolTimeUtil.ExecuteCancel();
        UpdateUI(goCoolTime: false, immediate: false);
        Tell(AfterClearTexts, AfterClearButton);
    }

    static void Tell(string[] texts, string button) => DialogSystem.Instance.Show(texts, button, layout: TitleContent);

    void OnOfferAnswered(int no)
    {
        if (no != 0)
        {
            return;
        }

        // Asked again, because the cool time can run out while the dialog is open.
        if (IsCooltime)
        {
            AdsSystem.Instance.AddEndCallback(EndAds);
            AdsSystem.Instance.Show();
        }
        else
        {
            Tell(CoolTimeEndText, CoolTimeEndButton);
        }
    }
}
