/*
 * Builds the memo editing page inside the tween manager's EditUI node and returns the MemoEditUI
 * that runs it. The controls are captured with As while the tree is built, then handed to that
 * component. The buttons are connected last, as their handlers are methods of the finished page.
 */
namespace Movra.App;

static class MemoEditorLayout
{
    public static MemoEditUI Page(MemoUITweenManager motions)
    {
        // The field's limit is the same constant that the counter under it shows, so the two
        // agree.
        var text = Ui.TextArea("Text", "请输入文字", MemoEditUI.MaxLength);
        text.Label.FontSize = text.Placeholder.FontSize = TypeSize.Heading;
        var page = motions.EditUI.With(
            OrganiserLayout.TitleBar(Ui.Title().As(out var title), out var back),
            Ui.Column("Cards", Space.M, new Insets(Space.L, 0, Space.L, Space.M)).Grow().With(
                Ui.Card("Paper", Space.S).Padded(new Insets(Space.L, Space.L, Space.L, Space.M)).Grow().With(
                    text.Grow(),
                    Ui.Row("Notes", padding: Insets.Symmetric(Space.S))
                        .With(Ui.Caption("第一行会成为标题").Grow(), Ui.Caption().As(out var count))),
                EndDate().As(out var endDate)),
            Ui.Footer().With(Ui.PrimaryButton("Save", "保存").Grow().WithSound().As(out var save)))
            .Add(new MemoEditUI
            {
                UITweenManager = motions,
                MemoText = text,
                CountText = count,
                TitleText = title,
                EndDate = endDate,
            });
        back.OnClick(page.OnBack);
        // The field's Submitted event also leads to SaveMemo, so both routes share its checks.
        save.OnClick(page.SaveMemo);
        return page;
    }

    /// <summary>
    /// Switch and wheels go to one MemoEndDate, which turns the wheels' input on and off. The
    /// switch must hold off before on, as MemoEndDate reads toggle 1 as on.
    /// </summary>
    static MemoEndDate EndDate() =>
        Ui.Card("EndDate", gap: 0).Padded(Insets.Symmetric(Space.XL, Space.M)).With(
            Ui.SettingRow("截止日期", OrganiserLayout.OffOn("Switch").As(out var onOff), "flag"),
            WheelLayout.Date("Wheels", out var year, out var month, out var day)).Node
            .Add(new MemoEndDate { Switch = onOff, YearScroll = year, MonthScroll = month, DayScroll = day });
}
