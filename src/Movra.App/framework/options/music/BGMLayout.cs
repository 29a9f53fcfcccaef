/*
 * Builds the music picker sheet. BGMPage calls Item for each offered song and puts the rows into
 * the songs card.
 */
namespace Movra.App;

public static class BGMLayout
{
    public static BGMPage Create(SoundBgm sceneMusic)
    {
        var sheet = Ui.Sheet("Songs", Tone.Page).With(
            PickerSheet.Heading("主页的音乐", "点一首，听听看"),
            Ui.RowCard("List").As(out var songs),
            Ui.PrimaryButton("MusicDone", "就选这首").WithBackKey().As(out var done));
        var page = PageLayout.SheetPage(
            "MusicPage", sheet, new BGMPage { ItemTemplate = Item, ItemParent = songs, SoundBgm = sceneMusic });
        // The button and a tap on the scrim both run OnBack, so either way of leaving reports the
        // choice.
        PickerSheet.Closes(page, done, page.OnBack);
        return page;
    }

    static BGMItem Item(SoundInfo.BgmDataParam row)
    {
        // The row with id 0 is the one without a divider, wherever it stands in the list.
        var (toggle, skinText) = PickerSheet.Choice($"Song{row.id}", row.name, "music", first: row.id == 0);
        return toggle.Node.Add(new BGMItem { Param = row, Toggle = toggle, SkinText = skinText });
    }
}
