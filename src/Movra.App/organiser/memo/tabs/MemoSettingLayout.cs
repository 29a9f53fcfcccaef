/*
 * Lays out the tab settings page inside the motions' SettingUI node and connects its controls to a
 * new MemoSettingUI. Name fields are indexed by logical tab and dropdowns by position, and the
 * page is given these same arrays, so their order must not change.
 */
namespace Movra.App;

static class MemoSettingLayout
{
    /// <summary>
    /// Only what the field is given; the page applies its own MaxNameLength when saving.
    /// </summary>
    const int NameLimit = 12;
    const float ControlWidth = 400;

    static readonly string[] Places = ["左边", "中间", "右边"];

    public static MemoSettingUI Page(MemoUITweenManager motions)
    {
        TextField[] names = [.. Places.Select((_, tab) => Ui.Field($"Name{tab}", "保持原名", NameLimit))];
        Dropdown[] order = [.. Places.Select((_, position) => Ui.Dropdown($"Order{position}").Tall(Sizes.Button))];
        var page = motions.SettingUI.With(
            OrganiserLayout.TitleBar(Ui.Title("标签设置"), out var back),
            Ui.Column("Cards", Space.M, Insets.Symmetric(Space.L)).Grow().With(
                Ui.Section("名称", Ui.Caption($"最多 {MemoSettingUI.MaxNameLength} 个字")),
                Ui.RowCard("Names", names.Select((name, tab) => Row($"标签 {tab + 1}", "tag", name))),
                Ui.Section("顺序", Ui.Caption("备忘录会跟着标签移动")),
                Ui.RowCard("Order", order.Zip(Places, (chooser, place) => Row(place, "sort", chooser)))),
            Ui.Footer().With(
                Ui.SecondaryButton("Reset", "恢复默认", "undo").As(out var reset),
                Ui.PrimaryButton("Save", "保存").Grow().WithSound().As(out var save)))
            .Add(new MemoSettingUI { UITweenManager = motions, TabTexts = names, TabDropdowns = order });

        back.OnClick(page.OnBack);
        reset.OnClick(page.OnReset);
        save.OnClick(page.SaveSetting);
        foreach (var name in names)
        {
            // The ended text is ignored, because the page goes over all the name fields again.
            name.EditEnded += _ => page.EndEditSetting();
        }

        foreach (var (position, chooser) in order.Index())
        {
            // The dropdown's options are the names in logical order, so the chosen index is itself
            // the logical tab.
            chooser.Changed += tab => page.SwapTabOrder(position, tab);
        }

        return page;
    }

    static Node Row(string text, string icon, IHasNode control) =>
        Ui.SettingRow(text, control.Wide(ControlWidth), icon).Padded(Insets.Symmetric(y: Space.M));
}
