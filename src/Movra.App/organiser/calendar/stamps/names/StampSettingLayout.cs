/*
 * Builds the page for renaming stamps: a title bar, a tab for each stamp list, the lists
 * themselves and a save button. Tabs and lists are made from the same indices, so that a tab's
 * place finds its list. The lists start without fields, which each makes through Field when the
 * page opens.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

static class StampSettingLayout
{
    const int NameLimit = 20;
    const float Gap = 12;

    public static CalendarStampSettingUI Page(CalendarUITweenManager motions)
    {
        StampEditList[] lists = [.. Enumerable.Range(0, StampInfo.ListCount).Select(List)];
        StampEditListTab[] tabs = [.. Enumerable.Range(0, StampInfo.ListCount).Select(Tab)];
        // Added in index order, because SelectTab gives the tab's index to ChangeStampEditList.
        motions.StampEditList.AddRange(lists.Select(list => list.Node));

        var page = motions.StampSettingUI.With(
            OrganiserLayout.TitleBar(Ui.Title("印章名称"), out var back, Ui.Caption("拖出的日程会用这个名字")),
            OrganiserLayout.TabBar(tabs),
            new Node("Lists").Grow().Clipped().With(lists),
            Ui.Footer().With(Ui.PrimaryButton("Save", "保存").Grow().WithSound().As(out var save)))
            .Add(new CalendarStampSettingUI { UITweenManager = motions, StampEditList = lists, StampEditListTab = tabs });
        // The buttons are made inside the page, so their handlers can only be set once the page
        // exists.
        back.OnClick(page.OnBack);
        save.OnClick(page.OnSave);
        // Each pass has its own index, so each handler keeps the number of its own tab.
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Clickable().WithSound(SeTag.MenuSelect).OnClick(() => page.SelectTab(index));
        }

        return page;
    }

    static StampEditListTab Tab(int index) =>
        OrganiserLayout.Tab(index, StampPictures.Lists[index].Name, out var color, out var underbar)
            .Add(new StampEditListTab { TabColor = color, Underbar = underbar });

    static StampEditList List(int index)
    {
        var fields = Ui.Grid("Fields", columns: 2, Gap, new Insets(Space.L, Space.S, Space.L, Space.M));
        var view = Ui.Scroller($"List{index}", fields).Fill();
        // Template is only stored here; StampEditList.Init calls it with the ids of this list.
        return view.Node.Add(new StampEditList { StampEditListIndex = index, View = view, Template = Field });
    }

    /// <summary>
    /// Makes the card for one stamp id. Picture and text are left blank here, since the
    /// StampEditListItem fills both in when it is attached.
    /// </summary>
    static StampEditListItem Field(int stampID)
    {
        var name = Ui.Field($"Name{stampID}", limit: NameLimit).Tall(Sizes.RoundButton).Grow();
        name.Padding = Insets.Symmetric(Space.M);
        name.Label.FontSize = TypeSize.Body;
        return Ui.ListCard("Stamp").Padded(Gap).With(Ui.Picture().Sized(60).As(out var picture), name).Node
            .Add(new StampEditListItem { StampID = stampID, IconImage = picture, TextInputField = name });
    }
}
