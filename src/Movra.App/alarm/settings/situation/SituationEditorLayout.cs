namespace Movra.App;

/// <summary>The editor of one situation alarm, which slides in over the list.</summary>
static class SituationEditorLayout
{
    static readonly (string Name, string Icon)[] Categories =
    [
        ("出门", "door"), ("末班车", "train"), ("工作", "work"), ("午睡", "bed"), ("学习", "book"), ("自由", "star"),
        ("记录", "scale"),
    ];

    public static SituationAlarmSettingsPage Page(AlarmSettingsScene scene, AlarmSoundPage sound)
    {
        var group = new ToggleGroup();
        var chips = Categories.Select((category, index) => Ui.ChoiceChip($"Category{index}", category.Name, group))
            .ToArray();
        var form = Ui.ScrollList("Editor").Holding(
            Ui.Section("情景"),
            Ui.Card("Categories").With(Ui.Grid("Chips", 4, Space.S).With(chips)),
            Ui.Section("时间"),
            Ui.Card("When", Space.S).With(
                Ui.Caption().Centered().As(out var prompt),
                WheelLayout.Time("Time", out var hour, out var minute)),
            Ui.RowCard("SoundCard",
                Ui.LinkRow("Sound", "闹铃声", "bell", Ui.Caption().As(out var soundName)).As(out var soundRow)));
        var page = new Node("SituInfoPage").Fill().AsColumn().With(
            Ui.Row("Heading", Space.M, Insets.Symmetric(Space.L, Space.S)).With(
                Ui.RoundButton("Back", "back", ButtonStyle.Soft).As(out var back), Ui.Title("情景闹钟").Grow()),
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
                SoundText = soundName,
                SoundSheet = sound,
            });
        decide.OnClick(page.OnDecide);
        remove.OnClick(page.OnDelete);
        soundRow.OnClick(page.OnSoundEdit);
        back.OnClick(() => page.Controller.OnBack());
        return page;
    }
}
