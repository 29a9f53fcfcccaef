/*
 * Builds the help tab: the shelf of how-to articles, the table of controls and the common
 * questions. The text page has to exist first, since the help page shares its DisplayText and the
 * shelf links to its texts.
 */
namespace Movra.App;

public static class HelpLayout
{
    const float KeysWidth = 128;
    const float KeyCapSize = 48;

    public static HelpPage Create(OptionTabController tabs, ItemPage articles)
    {
        var info = HelpInfo.Load();
        // One group for all questions, so opening one closes another; AllowsNone lets the open one
        // be closed by a second tap.
        var questions = new ToggleGroup { AllowsNone = true };
        var list = OptionLayout.TabPage("Help");
        // The page is made before its content because the shelf's entries need its OnClick.
        var page = list.AsPage(new HelpPage { TabController = tabs, List = list, Texts = articles.Texts });
        list.Holding(
            Ui.Section("使用方法"),
            ArticleLayout.Shelf(HelpInfo.Shelf.Help, page, articles),
            Ui.Section("鼠标与按键"),
            Ui.RowCard("Controls", info.ControlSheet.Param.Select(Control)),
            Ui.Section("常见问题"),
            Ui.RowCard("Questions",
                info.QuestionSheet.Param.Select(row => HelpTabLayout.Question(row.question, row.answer, questions))));
        return page;
    }

    /// <summary>
    /// Keys are parted by single spaces: "A B" gives two caps, and a double space would add an
    /// empty one.
    /// </summary>
    static Node Control(HelpInfo.Control row) =>
        Ui.Row("Control", Space.M).Tall(Sizes.Row).With(
            Ui.Row("Keys", Space.S).Wide(KeysWidth).With(row.keys.Split(' ').Select(KeyCap)),
            Ui.Body(row.effect).Grow());

    static Box KeyCap(string key) =>
        Ui.Surface("Key", Tone.Page, Radius.Tile).Outlined().Tall(KeyCapSize).AtLeast(width: KeyCapSize)
            .AsRow(padding: Insets.Symmetric(Space.M), justify: Align.Center)
            .With(Ui.Text(key, TypeSize.Caption, Tone.Primary, bold: true));
}
