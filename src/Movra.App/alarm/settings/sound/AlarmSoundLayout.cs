/*
 * Builds the sheet first, then an AlarmSoundPage around its slider and its empty list, which the
 * page's OnCreate fills by calling Item for each alarm sound. The done button leads to OnBack,
 * which removes the page; its Disable then reports the choice to whoever called Reset.
 */
namespace Movra.App;

/// <summary>The sound picker: a sheet over the whole scene, tabs included, which the back key closes.</summary>
static class AlarmSoundLayout
{
    public static AlarmSoundPage Page(AlarmSettingsScene scene)
    {
        var sheet = Ui.Sheet("Sounds", Tone.Page).With(
            PickerSheet.Heading("闹铃声", "点一下试听"),
            Ui.RowCard("List").As(out var list),
            Ui.RowCard("VolumeCard",
                Ui.SettingRow("音量", Ui.Row("Volume", Space.S).With(
                    Ui.Icon("mute", Sizes.SmallIcon, Tone.Secondary),
                    Ui.Slider("Volume").As(out var volume),
                    Ui.Icon("volume", Sizes.SmallIcon, Tone.Secondary)), "volume")),
            Ui.Caption("闹铃不受音乐、音效和语音开关的影响。").Centered(),
            Ui.PrimaryButton("SoundDone", "就用这个").WithBackKey().As(out var done));
        // The scene's SoundBgm is read right here, so it must be set before this method is called.
        var page = PageLayout.SheetPage("SoundPage", sheet, new AlarmSoundPage
        {
            Volume = volume,
            ItemTemplate = Item,
            ItemParent = list,
            SoundBgm = scene.SoundBgm!,
            AudioSource = sheet.Node.Add(new AudioSource()),
        });
        PickerSheet.Closes(page, done, page.OnBack);
        return page;
    }

    static AlarmSoundItem Item(SoundInfo.AlarmParam row)
    {
        // The first flag goes by id 0, not by the position in the list. The toggle has no group
        // yet; AlarmSoundItem.Init sets it.
        var (toggle, skinText) = PickerSheet.Choice($"Sound{row.id}", row.name, "bell", first: row.id == 0);
        return toggle.Node.Add(new AlarmSoundItem { Param = row, Toggle = toggle, SkinText = skinText });
    }
}
