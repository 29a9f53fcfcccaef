/*
 * Picks the titles, reward lines, post texts and hashtags for a category, adding the store page's
 * address from ShareManager to the posts. Dialog wording goes by ShareRewardUtil.Category, while
 * posts go by ShareTextCategory, which tells the diet graph from the rest of the diet mode.
 */
namespace Movra.App;

/// <summary>What the share dialogs say and post, by category.</summary>
public static class ShareTexts
{
    public const string HashTag = "#我的Zoh";
    public const string ScreenShotSaved = "截屏<br>已保存";

    public enum ShareTextCategory
    {
        Photo,
        Diet,
        DietGraph,
    }

    public static string ShareTitle(ShareRewardUtil.Category category) =>
        category == ShareRewardUtil.Category.Photo ? "分享我的Zoh吧！" : "分享成果吧！";

    /// <summary>The line that promises today's reward, in the colour of news.</summary>
    public static string SharePresent(ShareRewardUtil.Category category)
    {
        string color = ColorExtension.ToTag(SkinSystem.Instance.GetColor(SkinInfo.Types.Color.New_main));
        // The 2 is part of the text, so it has to change together with
        // ShareRewardUtil.TicketReward. The placeholder stands twice, for the sprite and for the
        // number, and Replace fills both with the skin's colour.
        string text = category == ShareRewardUtil.Category.Photo
            ? "１天分享１次可获得<sprite name=\"ticket\" color=#{0}><color=#{0}>2</color>礼物♪"
            : "１天分享１次减肥模式可获得\n<sprite name=\"ticket\" color=#{0}><color=#{0}>2</color>礼物♪";
        return text.Replace("{0}", color, StringComparison.Ordinal);
    }

    public static string ShareSNSTips(ShareRewardUtil.Category category) =>
        category == ShareRewardUtil.Category.Photo ? "夸耀我的Zoh" : "夸耀我的坚持不懈";

    public static string DietShareText(ShareTextCategory category) => category switch
    {
        ShareTextCategory.Diet => "我的美丽，有他加油助威♪\n\n" + ShareManager.StorePage,
        ShareTextCategory.DietGraph => "我与Zoh的减肥记录♪\n\n" + ShareManager.StorePage,
        _ => "每天早上，都由他来叫醒我♪\n" + ShareManager.StorePage,
    };

    /// <summary>
    /// DietGraph gets both tags, just as Diet does; only Photo goes without the second.
    /// </summary>
    public static string[] DietHashTags(ShareTextCategory category) =>
        category == ShareTextCategory.Photo ? [HashTag] : [HashTag, "#减肥"];

    public static string TwitterShareText => "正在和Zoh约会*.+\n" + ShareManager.StorePage + " ";
}
