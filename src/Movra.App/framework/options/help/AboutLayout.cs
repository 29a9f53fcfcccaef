/*
 * Builds the about tab from a banner with the logo and version, a shelf of articles and a review
 * button. The button is left out while the review link is empty.
 */
namespace Movra.App;

public static class AboutLayout
{
    const float BannerHeight = 700;
    const float LogoScale = 0.8f;

    public static AboutPage Create(OptionTabController tabs, ItemPage articles)
    {
        var list = OptionLayout.TabPage("About");
        // The page is created while the list is still empty, because the shelf below takes it as
        // an argument.
        var page = list.AsPage(new AboutPage { TabController = tabs, List = list, Texts = articles.Texts });
        list.Holding(
            Banner(),
            ArticleLayout.Shelf(HelpInfo.Shelf.About, page, articles),
            AboutPage.ReviewPageUrl == "" ? null : Review());
        return page;
    }

    static Button Review() => Ui.SecondaryButton("Review", "去商店评价", "star").OnClick(AboutPage.OnClickReview);

    static Box Banner() =>
        Ui.NightSky("Banner", Radius.Panel).Tall(BannerHeight).Clipped().With(
            LaunchLayout.Logo().At(Anchor.Center, y: Space.XL).Scaled(LogoScale),
            Ui.Chip(AboutPage.VersionText).At(Anchor.Bottom, y: 2 * Space.XL));
}
