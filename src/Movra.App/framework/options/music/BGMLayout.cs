namespace Movra.App;

public static class BGMLayout
{
    public static BGMPage Create(SoundBgm sceneMusic)
    {
        var sheet = Ui.Sheet("Songs", Tone.Page).With(
            Ui.Row("Heading", Space.M, Insets.Symmetric(Space.S)).With(
                Ui.Title("主页的音乐").Grow(),
                Ui.Caption("点一首，听听看")),
            Ui.RowCard("List").As(out var songs),
            Ui.PrimaryButton("MusicDone", "就选这首").WithBackKey().As(out var done));
        var page = PageLayout.SheetPage(
            "MusicPage", sheet, new BGMPage { ItemTemplate = Item, ItemParent = songs, SoundBgm = sceneMusic });
        done.OnClick(page.OnBack);
        page.Node.Find("Scrim")?.Clickable(Feedback.None).OnClick(page.OnBack);
        return page;
    }

    static BGMItem Item(SoundInfo.BgmDataParam row)
    {
        var toggle = Ui.ChoiceRow($"Song{row.id}", row.name, icon: "music")
            .With(row.id > 0 ? Ui.Divider().DockTop() : null);
        var skinText = toggle.Caption.Node.Add(new SkinColor { ColorTag = SkinInfo.Types.Color.Text_main });
        return toggle.Node.Add(new BGMItem { Param = row, Toggle = toggle, SkinText = skinText });
    }
}
