/*
 * Page builds the memo screen, gives its text area and its date and count labels to a new
 * DietMemoPage, and ties the back and save buttons to that page's handlers.
 */
namespace Movra.App;

/// <summary>The page of a day's memo.</summary>
static class DietMemoLayout
{
    public static DietMemoPage Page(DietPageController pages)
    {
        var text = Ui.TextArea("Text", DietMemoPage.KeyboardPlaceHolderText, DietMemoPage.MaxLength);
        // Placeholder and text share one size, so the first typed character does not change the
        // look of the line.
        text.Label.FontSize = text.Placeholder.FontSize = TypeSize.Heading;
        var screen = Ui.Screen("Memo", "体重备忘录", out var back).With(
            Ui.Column("Cards", Space.M, new Insets(Space.L, 0, Space.L, Space.M)).Grow().With(
                Ui.Card("Paper", Space.S).Padded(new Insets(Space.L, Space.L, Space.L, Space.M)).Grow().With(
                    Ui.Row("Day", Space.S).With(Ui.Icon("calendar", Sizes.SmallIcon), Ui.Strong().As(out var date)),
                    Ui.Divider(),
                    text.Grow(),
                    Ui.Row("Notes", padding: Insets.Symmetric(Space.S))
                        .With(Ui.Caption("写下这一天的饮食、运动或心情").Grow(), Ui.Caption().As(out var count)))),
            Ui.Footer().With(Ui.PrimaryButton("Save", "保存").WithSound().Grow().As(out var save)));
        back.WithBackKey();

        // The date and count labels have no text yet; the page gets them to fill.
        var page = screen.AsPage(new DietMemoPage
        {
            PageController = pages,
            MemoText = text,
            DateText = date,
            CountText = count,
        });
        // Attached last, since the handlers belong to the page, which itself needs the finished
        // nodes.
        back.OnClick(page.OnBack);
        save.OnClick(page.OnTapSave);
        return page;
    }
}
