/*
 * Puts the options scene together: four tab pages, the article page, the music picker and whatever
 * the features add. The pages share one OptionTabController, which remembers the tab page shown
 * last.
 */
namespace Movra.App;

public static class OptionLayout
{
    public static Node Build(params IReadOnlyList<OptionFeature> features)
    {
        var root = Canvas.Create(SceneName.Option);
        var music = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful });
        var tabController = new OptionTabController();
        var picker = BGMLayout.Create(music);
        var articles = ArticleLayout.Page(tabController);
        var config = ConfigLayout.Create(tabController, picker, features.Select(feature => feature.Entry));
        // Same order as the tabs below. Zip pairs them by position and drops a surplus on either
        // side without an error.
        OptionPage[] pages =
        [
            config,
            HelpLayout.Create(tabController, articles),
            AboutLayout.Create(tabController, articles),
            DevelopmentLayout.Create(tabController),
        ];

        var tabs = Ui.Tabs("Tabs", ("设置", "sliders"), ("帮助", "help"), ("关于", "info"), ("链接", "link"));
        foreach (var (toggle, page) in tabs.Toggles.Zip(pages))
        {
            toggle.Having(new OptionTab { OptionPage = page });
        }
        // The articles, the picker and the feature pages are siblings of the screen rather than
        // children of "Pages", which clips its content. A feature without a page contributes a
        // null here.
        root.With(
            Ui.Screen("Options", "选项", out var back).With(
                Ui.Column("TabBar", padding: new Insets(Space.L, 0, Space.L, Space.S)).With(tabs),
                new Node("Pages").Grow().Clipped().With(pages)),
            articles,
            picker).With(features.Select(feature => feature.Page)).With(config.InputAnimator);

        // OptionScene gets the settings page so that it can save it on leaving; the back key takes
        // the same path.
        back.OnClick(root.Add(new OptionScene { Config = config, SoundBgm = music }).OnChangeScene).WithBackKey();
        return root;
    }

    /// <summary>The scrolling list that each tab page is made of.</summary>
    public static ScrollView TabPage(string name, params IEnumerable<IHasNode?> content) =>
        Ui.ScrollList(name).Fill().Holding(content);
}
