/*
 * Opens the plug-in's share editor for a network given by number, with the picture and the store
 * page, and logs the network's name first. Nothing is returned, so callers cannot learn whether
 * the user posted.
 */
using System.Globalization;
namespace Movra.App;

/// <summary>Opens the share editor of the Chinese networks, which reports nothing back.</summary>
public sealed class ShareManager : Singleton<ShareManager>
{
    /// <summary>
    /// These numbers reach the plug-in unchanged, so they must stay the ones it knows the networks
    /// by.
    /// </summary>
    public const int QQ = 24;
    public const int QZone = 6;
    public const int WeChat = 22;
    public const int WeChatMoments = 23;

    const string Text = "看看我和我的Zoh";
    const string Title = "快来看看我和我的Zoh";

    readonly SDK sdk = new();

    /// <summary>The store's page, which the posts link to; a setting.</summary>
    public static string StorePage => Settings.Get("share.page");

    /// <summary>
    /// A number without a name is given as its digits, so 5 yields "5" whatever the phone's
    /// language.
    /// </summary>
    public static string NameOf(int plat) => plat switch
    {
        QQ => "QQ",
        QZone => "QQ空间",
        WeChat => "微信",
        WeChatMoments => "朋友圈",
        _ => plat.ToString(CultureInfo.InvariantCulture),
    };

    public void Share(int plat, string text, string imagePath)
    {
        Log.Info($"share :{NameOf(plat)}");
        sdk.ShowShareContentEditor(plat, Text, Title, imagePath, StorePage);
    }

    sealed class SDK() : AndroidPlugin("sharesdk.ShareSDK")
    {
        public void ShowShareContentEditor(int plat, string text, string title, string imagePath, string page) =>
            CallMethod("ShowShareContentEditor", plat, text, title, imagePath, page);
    }
}
