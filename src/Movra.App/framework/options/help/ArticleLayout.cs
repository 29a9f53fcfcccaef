/*
 * Builds the page of long texts and the shelves of entries that open them. Page must run before
 * Shelf, which pairs each article with the text node Page built for it, by position in the sheet.
 * A tap on an entry hands its text, title label and scroll view to DisplayTextItem, then slides
 * the help page out and the text page in.
 */
namespace Movra.App;

/// <summary>The long texts: the page that shows them and the lists that lead there.</summary>
public static class ArticleLayout
{
    const float BannerHeight = 240;

    public static ItemPage Page(OptionTabController tabs)
    {
        var info = HelpInfo.Load();
        // One hidden node per article, in sheet order. Shelf relies on this order, so do not
        // filter or sort here.
        Node[] texts = [.. info.ArticleSheet.Param.Select(article => Article(article, info.SectionsOf(article)))];
        var view = Ui.Column("ItemPage").Fill().With(
            Ui.Backdrop(),
            Ui.TitleBar(Ui.Title().As(out var title), Ui.BackButton("ItemBack").WithBackKey().As(out var back)),
            Ui.ScrollList("Article").Grow().Holding(texts).As(out var scroll));
        var page = view.AsPage(new ItemPage
        {
            TabController = tabs,
            Title = title,
            Scroll = scroll,
            Texts = view.Add(new DisplayText { TextList = texts }),
        });
        back.OnClick(page.OnBack);
        return page;
    }

    public static Box Shelf(HelpInfo.Shelf shelf, HelpPage from, ItemPage to)
    {
        // Rows runs lazily: the lists in contents fill only while the card takes its rows, and
        // must be full before HowToUseContents starts.
        var contents = new HowToUseContents();
        return Ui.RowCard("Articles", Rows()).Having(contents);

        IEnumerable<Node> Rows()
        {
            // Zip comes before the filter so that positions still match. With articles on Help,
            // About, Help, the third keeps the third text; filtering first would give it the
            // second.
            var articles = HelpInfo.Load().ArticleSheet.Param.Zip(to.Texts.TextList);
            foreach (var (article, text) in articles.Where(pair => pair.First.page == shelf))
            {
                var entry = Entry(article, text, from, to);
                yield return entry;
                if (article.isLocked)
                {
                    var placeholder = Placeholder();
                    // A locked article yields two rows, and HowToUseContents hides one: the entry
                    // below the highest relation level, the placeholder at it.
                    contents.LockObjects.Add(entry);
                    contents.NotlockObjects.Add(placeholder);
                    yield return placeholder;
                }
            }
        }
    }

    static Button Entry(HelpInfo.Article article, Node text, HelpPage from, ItemPage to)
    {
        var entry = Ui.LinkRow("Entry", article.title, article.icon);
        var item = entry.Node.Add(new DisplayTextItem
        {
            Text = text,
            ItemTitle = entry.Caption,
            PageTitle = to.Title,
            ScrollRect = to.Scroll,
        });
        // The order matters: from.OnClick calls OnBack on the shared DisplayText, so it has to
        // precede ActiveText, which picks the new text.
        return entry.OnClick(from.OnClick).OnClick(item.ActiveText).OnClick(to.OnClick);
    }

    static Node Placeholder() => Ui.SettingRow(Ui.Strong("？？？？").Toned(Tone.Disabled), Ui.Caption("11 级解锁"), "lock");

    static Node Article(HelpInfo.Article article, IEnumerable<HelpInfo.Section> sections) =>
        Ui.Column(article.id, Space.M).Hidden()
            .With(Ui.NightSky("Banner", Radius.Panel).Tall(BannerHeight).With(Ui.Emblem(Ui.Icon(article.icon), 128)))
            .With(sections.Select(section => Ui.Card("Section", Space.S).With(
                Ui.Row("Heading", Space.S).With(Ui.Sparkle(), Ui.Heading(section.heading).Toned(Tone.Primary)),
                Ui.Paragraph(section.text))));
}
