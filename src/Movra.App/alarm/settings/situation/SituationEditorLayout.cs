/*
 * Builds the controls of the editor, hands them to a new SituationAlarmSettingsPage and then
 * connects the buttons to it. Controls needed later are caught with As while the tree is put
 * together, so the tree must be complete before the page is made. The sound sheet is passed in
 * ready-made, and the page's Controller is still unset on return.
 */
namespace Movra.App;

/// <summary>The editor of one situation alarm, which slides in over the list.</summary>
static class SituationEditorLayout
{
    public static SituationAlarmSettingsPage Page(AlarmSettingsScene scene, AlarmSoundPage sound)
    {
        var group = new ToggleGroup();
        // The page finds a chip by its category number, as in Situation[(int)category]. GetValues
        // returns the values in ascending order, so position and number agree as long as the
        // categories count up from 0 without gaps.
        var chips = Enum.GetValues<AlarmSettings.SituCategory>().Select(category => Ui.ChoiceChip(
            $"Category{(int)category}", AlarmSystem.GetSituationName(category), group,
            SituationListLayout.IconOf(category))).ToArray();
        var form = Ui.ScrollList("Editor").Holding(
            Ui.Section("情景"),
            Ui.Card("Categories").With(Ui.Grid("Chips", 3, Space.S).With(chips)),
            Ui.Section("时间"),
            Ui.Card("When", Space.S).With(
                Ui.Caption().Centered().As(out var prompt),
                WheelLayout.Time("Time", out var hour, out var minute)),
            Ui.RowCard("SoundCard",
                Ui.LinkRow("Sound", "闹铃声", "bell", Ui.Caption().As(out var soundName)).As(out var soundRow)));
        var page = new Node("SituInfoPage").Fill().AsColumn().With(
            // In line with the sections under it.
            Ui.Row("Heading", Space.M, new Insets(Space.L + Space.S, Space.M, Space.L, 0)).With(
                Ui.Title().As(out var title).Grow()),
            form.Grow(),
            Ui.Footer().With(
                Ui.SecondaryButton("Remove", "删除", "trash").WithSound(SoundInfo.SeTag.MenuSelect).As(out var remove),
                Ui.PrimaryButton("Decide", "保存").Grow().WithSound().As(out var decide)))
            .AsPage(new SituationAlarmSettingsPage
            {
                Scene = scene,
                Situation = chips,
                Hour = hour,
                Minute = minute,
                DeleteButon = remove.Node,
                InformationText = prompt,
                TitleText = title,
                SoundText = soundName,
                SoundSheet = sound,
            });
        // Connected last, since the handlers are methods of the page that was only just made.
        decide.OnClick(page.OnDecide);
        remove.OnClick(page.OnDelete);
        soundRow.OnClick(page.OnSoundEdit);
        return page;
    }
}
