namespace Movra.App;

/// <summary>The sound picker: a sheet over the whole scene, tabs included, which the back key closes.</summary>
static class AlarmSoundLayout
{
    public static AlarmSoundPage Page(AlarmSettingsScene scene)
    {
        var sheet = Ui.Sheet("Sounds", Tone.Page).With(
            Ui.Row("Heading", Space.M, Insets.Symmetric(Space.S)).With(
                Ui.Title("闹铃声").Grow(),
                Ui.Caption("点一下试听")),
            Ui.RowCard("List").As(out var list),
            Ui.RowCard("VolumeCard",
                Ui.SettingRow("音量", Ui.Row("Volume", Space.S).With(
                    Ui.Icon("mute", Sizes.SmallIcon, Tone.Secondary),
                    Ui.Slider("Volume").As(out var volume),
                    Ui.Icon("volume", Sizes.SmallIcon, Tone.Secondary)), "volume")),
            Ui.Caption("闹铃不受音乐、音效和语音开关的影响。").Centered(),
            Ui.PrimaryButton("SoundDone", "就用这个").WithBackKey().As(out var done));
        var page = PageLayout.SheetPage("SoundPage", sheet, new AlarmSoundPage
        {
            Volume = volume,
            ItemTemplate = Item,
            ItemParent = list,
            SoundBgm = scene.SoundBgm!,
        });
        done.OnClick(page.OnBack);
        page.Node.Find("Scrim")?.Clickable(Feedback.None).OnClick(page.OnBack);
        return page;
    }

    static AlarmSoundItem Item(SoundInfo.AlarmParam row)
    {
        var toggle = Ui.ChoiceRow($"Sound{row.id}", row.name, icon: "bell")
            .With(row.id > 0 ? Ui.Divider().DockTop() : null);
        var skinText = toggle.Caption.Node.Add(new SkinColor { ColorTag = SkinInfo.Types.Color.Text_main });
        return toggle.Node.Add(new AlarmSoundItem { Param = row, Toggle = toggle, SkinText = skinText });
    }
}
