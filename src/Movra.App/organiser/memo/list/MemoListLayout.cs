/*
 * Builds the memo list page: a tab bar, one scrolling list per tab, and the buttons to go back,
 * add, delete and open the settings. Each list has a section for every due group and a notice for
 * when it is empty. The lists are added to the tween manager, which slides them, and their inner
 * nodes go to MemoUI as TabGroups. Rows are not made here; MemoUI gets MemoRowLayout.Row as their
 * template.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

static class MemoListLayout
{
    const float RowGap = 12;

    /// <summary>
    /// List turns this table into a dictionary, so a group may appear only once.
    /// </summary>
    static readonly (MemoDue.Group Group, string Text, string Icon)[] Sections =
    [
        (MemoDue.Group.Past, "已过期", "warning"),
        (MemoDue.Group.Today, "今天", "sun"),
        (MemoDue.Group.ThisWeek, "一周内", "calendar"),
        (MemoDue.Group.Future, "以后", "moon"),
        (MemoDue.Group.AnyTime, "随时", "leaf"),
    ];

    public static MemoUI Page(MemoUITweenManager motions, MemoEditUI editor, MemoSettingUI settings)
    {
        var positions = Enumerable.Range(0, MemoSystem.MemoTabCount);
        // Must run before the page is built: List adds each scroll list to motions.MemoLists,
        // which goes into the Lists node below.
        MemoUI.TabGroup[] groups = [.. positions.Select(position => List(position, motions))];
        var settingButton = Ui.RoundButton("Setting", "sliders").WithSound(SeTag.MenuSelect).OnClick(settings.Open);
        var page = motions.DefaultUI.With(
            OrganiserLayout.TitleBar(Ui.Title("备忘录"), out var back, settingButton),
            TabBar().As(out var tabs),
            new Node("Lists").Grow().Clipped().With(motions.MemoLists),
            Ui.PillButton("DeleteChecked", "删除已完成", ButtonStyle.Strong, "trash")
                .At(Anchor.BottomLeft, Space.L, Space.L + 6).WithSound(SeTag.MenuSelect).As(out var delete),
            OrganiserLayout.AddButton().As(out var add))
            .Add(new MemoUI
            {
                MemoEditUI = editor,
                UITweenManager = motions,
                MemoTab = tabs,
                TabGroups = groups,
                RowTemplate = MemoRowLayout.Row,
                DeleteButton = delete,
            });

        back.OnClick(page.OnBack);
        add.OnClick(page.OnAdd);
        delete.OnClick(page.OnDelete);
        foreach (var (position, tab) in tabs.Tabs.Index())
        {
            // Passes the tab's place from the left, the same count that MemoLists and TabGroups
            // use.
            tab.Having(new MemoTabButton { OnCallback = () => page.SelectTab(position) });
        }

        return page;
    }

    static MemoTab TabBar()
    {
        // One group is shared by the tabs, which makes them a single choice.
        var group = new ToggleGroup();
        List<Toggle> tabs = [];
        List<SkinColor> colors = [];
        for (int position = 0; position < MemoSystem.MemoTabCount; position++)
        {
            // Tabs start without a name. Toggles and colors are added in step, so one index fits
            // both lists.
            tabs.Add(OrganiserLayout.Tab(position, "", out var color, out var bar).Toggleable(group).FadingIn(bar));
            colors.Add(color);
        }

        // Agrees with the tween manager, which starts with the first list in view; set silently,
        // as there is no page yet to respond.
        tabs[0].SetSilently(true);
        return OrganiserLayout.TabBar(tabs).Add(new MemoTab { Tabs = tabs, TextColors = colors });
    }

    static MemoUI.TabGroup List(int position, MemoUITweenManager motions)
    {
        // Half of the width left over by a row on each side, which centres the rows.
        const float side = (Screen.CanvasWidth - MemoRowLayout.Width) / 2;
        var sections = Sections.ToDictionary(section => section.Group, section => Section(section.Text, section.Icon));
        // The bottom inset keeps the notice clear of the buttons that float over the list.
        var empty = Ui.EmptyState("memo", "还没有备忘录", "点右下角的 ＋ 记下第一件事")
            .Fill(new Insets(Bottom: OrganiserLayout.UnderButtons));
        motions.MemoLists.Add(
            Ui.ScrollList($"List{position}", Space.M, new Insets(side, Space.S, side, OrganiserLayout.UnderButtons))
                .Fill().Holding(sections.Values.Select(section => section.Section)).With(empty));
        return new(empty, sections);
    }

    /// <summary>
    /// Returns the whole section as well as the column for its rows, so that rows can be added
    /// without touching the label.
    /// </summary>
    static (Node Section, Node ListRoot) Section(string text, string icon)
    {
        var rows = Ui.Column("Rows", RowGap);
        var label = Ui.Row("Label", Space.S, Insets.Symmetric(Space.S))
            .With(Ui.Icon(icon, Sizes.SmallIcon), Ui.Strong(text).Toned(Tone.Primary));
        return (Ui.Column("Section", Space.S).With(label, rows), rows);
    }
}
