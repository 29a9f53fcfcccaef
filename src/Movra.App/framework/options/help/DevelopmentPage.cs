namespace Movra.App;

/// <summary>The makers' web links. Each is a setting, and one that is empty is not shown.</summary>
public sealed class DevelopmentPage : OptionTabPage
{
    static readonly Link[] AllLinks =
    [
        new("links.home", "官方网站", "globe"),
        new("links.social", "社交账号", "chat"),
        new("links.stickers1", "表情包 第一弹", "smile"),
        new("links.stickers2", "表情包 第二弹", "smile"),
        new("links.skins", "主题皮肤", "palette"),
        new("links.goods", "周边商品", "gift"),
        new("links.maker", "制作团队", "heart"),
    ];

    public static Link[] Links => Array.FindAll(AllLinks, link => link.Url != "");

    public sealed record Link(string Setting, string Text, string Icon)
    {
        public string Url => Settings.Get(Setting);

        public void Open() => Platform.OpenUrl(Url);
    }
}
