namespace Movra.App;

public static class AboutLayout
{
    const float BannerHeight = 460;

    public static AboutPage Create(OptionTabController tabs, ItemPage articles)
    {
        var list = OptionLayout.TabPage("About");
        var page = list.AsPage(new AboutPage { TabController = tabs, List = list, Texts = articles.Texts });
        list.Holding(
            Banner(),
            ArticleLayout.Shelf(HelpInfo.Shelf.About, page, articles),
            AboutPage.ReviewPageUrl == "" ? null : Review());
        return page;
    }

    static Button Review() => Ui.SecondaryButton("Review", "去商店评价", "star").OnClick(AboutPage.OnClickReview);

    static Box Banner() =>
        Ui.NightSky("Banner", Radius.Panel).Tall(BannerHeight).AsColumn(Space.XS, justify: Align.Center).With(
            Ui.Emblem(Ui.Picture("icons/moon"), 168),
            Ui.Gap(Space.L),
            Ui.Text("Movra", TypeSize.Display, Tone.OnFill, bold: true).Centered(),
            Ui.Body(AboutPage.VersionText).Toned(Tone.OnFill).Centered());
}
