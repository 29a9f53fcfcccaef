/*
 * Builds the tab of web links, with one row per link whose setting has an address, or an
 * empty-state panel when there is none.
 */
namespace Movra.App;

public static class DevelopmentLayout
{
    const float EmptyHeight = 800;

    public static DevelopmentPage Create(OptionTabController tabs)
    {
        // Links filters the settings anew at each read, so one array serves both the length test
        // and the rows.
        var links = DevelopmentPage.Links;
        var list = OptionLayout.TabPage("Development", links.Length > 0
            ? Ui.RowCard("Links", links.Select(Row)).Node
            : Ui.EmptyState("globe", "这里还没有链接", "官方网站和周边的地址会显示在这里。").Tall(EmptyHeight));
        return list.AsPage(new DevelopmentPage { TabController = tabs, List = list });
    }

    static Button Row(DevelopmentPage.Link link) =>
        Ui.LinkRow(link.Setting, link.Text, link.Icon).OnClick(link.Open).WithSound();
}
