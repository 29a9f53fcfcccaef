/*
 * Builds the list tab around a SituationAlarmPage, which is given the empty "Rows" column, the
 * hint for an empty list and Row as the template for its items. The layout itself creates no rows.
 * Row builds one card, puts a SituationAlarmItem on it and connects its clicks. The editor must
 * exist first, since the page keeps it as SettingsSubPage.
 */
namespace Movra.App;

/// <summary>The second tab: the list of situation alarms, with its buttons to select, delete and add.</summary>
static class SituationListLayout
{
    const string Help =
        "为出门、末班车、工作、午睡、学习等情况各设一个每天的闹钟，最多 12 个。<br>"
        + "到点前 60、30、10 和 5 分钟，Zoh 会在主页提醒你；到点时，无论在哪个画面都会响铃。";

    /// <summary>
    /// In the order of the SituCategory numbers; a new category needs its icon at the same
    /// position.
    /// </summary>
    static readonly string[] CategoryIcons = ["door", "train", "work", "bed", "book", "star", "scale"];

    /// <summary>
    /// A number outside the table gives the bell instead of an exception: 2 gives "work", while 7
    /// is past the end and gives "bell". The editor's chips use it too, so both places show the
    /// same icon.
    /// </summary>
    public static string IconOf(AlarmSettings.SituCategory category) =>
        CategoryIcons.ElementAtOrDefault((int)category) ?? "bell";

    public static SituationAlarmPage Page(AlarmSettingsScene scene, SituationAlarmSettingsPage editor)
    {
        var list = Ui.ScrollList("Situations").Holding(
            HelpTabLayout.Section("SituHelp", "情景闹钟", Help),
            Ui.Column("Rows", Space.M).As(out var rows),
            Ui.Column("NoAlarm", Space.S, align: Align.Center).As(out var none).With(
                Ui.IconTile("bell-off", 96, Tone.Disabled),
                Ui.Caption("还没有情景闹钟，点 ＋ 添加一个")));
        var page = new Node("SituListPage").Fill().AsColumn().With(
            list.Grow(),
            Ui.Footer().With(
                Ui.SecondaryButton("Select", "选择", "check").As(out var select),
                Ui.SecondaryButton("Delete", "删除", "trash").As(out var delete),
                Ui.Spacer(),
                Ui.PrimaryButton("Add", "添加", "plus").WithSound().As(out var add)),
            Ui.Blocker("Overlay").Node.Hidden().As(out var overlay))
            .AsPage(new SituationAlarmPage
            {
                Scene = scene,
                ItemTemplate = Row,
                ItemParent = rows,
                SettingsSubPage = editor,
                NoAlerm = none,
                SelectButton = select,
                DeleteButton = delete.Node,
                Overlay = overlay,
            });
        add.OnClick(page.OnAdd);
        select.OnClick(page.OnSelect);
        delete.OnClick(page.OnDelete);
        return page;
    }

    /// <summary>
    /// Passed to the page as ItemTemplate and called with that page, so that each item knows its
    /// list. The title, hour and minute start out blank and are handed to the item as labels.
    /// </summary>
    static SituationAlarmItem Row(SituationAlarmPage list)
    {
        // Hidden from the start; the item receives its node as CheckBox and can show it.
        var check = Ui.CheckBox("Check").Hidden();
        var card = Ui.ListCard("Row").With(
            check,
            Ui.IconTile("bell", 64, Tone.Primary).As(out var icon),
            Ui.Column("Texts", Space.XS).Grow().With(
                Ui.Caption().As(out var title),
                Ui.Row("Time", 0).With(
                    Ui.Text("", TypeSize.Title, Tone.Ink, bold: true).As(out var hour),
                    Ui.Text(":", TypeSize.Title, Tone.Ink, bold: true),
                    Ui.Text("", TypeSize.Title, Tone.Ink, bold: true).As(out var minute))),
            Ui.Switch("Enable").As(out var enable));
        var body = card.Clickable();
        // The item sits on the card's own node. "Mark/On" must match the names inside Ui.CheckBox,
        // because the lookup goes by path and a renamed node would leave CheckMark null.
        var item = card.Node.Add(new SituationAlarmItem
        {
            Title = title,
            Icon = icon.Node.GetInChildren<Image>()!,
            Hour = hour,
            Minute = minute,
            Enable = enable,
            CheckBox = check.Node,
            CheckMark = check.Node.Find("Mark/On")!,
            List = list,
        });
        // The box and the card have separate handlers, so a tap on the box is told apart from a
        // tap on the rest of the row.
        check.Clicked += item.OnClickCheckBox;
        body.OnClick(item.OnClick);
        return item;
    }
}
