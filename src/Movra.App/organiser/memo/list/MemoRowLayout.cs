/*
 * Builds the card for one memo and wires its controls to the list page. The parts are made first
 * and handed to a MemoListItem on the card's node; the handlers come last, since one of them
 * belongs to that item. The bin and the card itself lead back into MemoUI, which asks, deletes or
 * opens.
 */
using static Movra.App.SoundInfo;

namespace Movra.App;

static class MemoRowLayout
{
    public const float Width = 650;

    const float Height = 128;
    const float MarkSize = 72;
    const float TickedAlpha = 0.4f;

    public static MemoListItem Row(MemoData memo, MemoUI list)
    {
        // Countdown and undated tile are both built whatever the memo, and the item receives both.
        // Without an end date DaysLeft is null, and null <= 0 is false, so the countdown is not
        // urgent; 0, the end date itself, already is.
        var card = Ui.ListCard("Row").Padded(new Insets(Space.M, 0, Space.L)).Sized(Width, Height).With(
            Ui.CheckBox("Check").Padded(Space.S + Space.XS).As(out var check),
            Ui.Column("Texts", Space.XS).Grow().As(out var texts).With(
                Ui.Heading().As(out var name),
                Ui.Row("EndDate", Space.S).Aligned(Align.Start).As(out var dateLine).With(
                    Ui.Caption("截止"),
                    Ui.Caption().As(out var date),
                    Ui.Caption().As(out var weekday),
                    Ui.Surface("Overdue", Tone.Action, Radius.Pill).Tall(3).DockBottom(-Space.XS).As(out var overdue))),
            Countdown(memo.DaysLeft <= 0, out var daysLeft).As(out var countdown),
            Ui.IconTile("memo", MarkSize, Tone.Disabled).As(out var undated),
            Ui.RoundButton("Delete", "trash", ButtonStyle.Soft, MarkSize).As(out var delete));

        var item = card.Node.Add(new MemoListItem
        {
            MemoData = memo,
            CheckBox = check,
            NameText = name,
            EndDateLine = dateLine,
            EndDateText = date,
            WeekdayText = weekday,
            RemainingDaysText = daysLeft,
            CheckedButton = delete,
            HasEndDateImage = countdown,
            NoEndDateImage = undated,
            Underbar = overdue,
        });
        // The texts fade with the tick: 0 gives alpha 1, 1 gives 0.4. The list's check is attached
        // after the item's handler because it reads isChecked from the memos, which are the same
        // objects the rows hold.
        check.Showing(on => texts.Alpha = float.Lerp(1, TickedAlpha, on))
            .OnChange(item.OnChangeChecked).OnChange(_ => list.CheckIsChecked());
        delete.WithSound(SeTag.MenuSelect).OnClick(() => list.OnDelete(memo));
        card.Clickable(Feedback.Highlight).WithSound(SeTag.MenuSelect).OnClick(() => list.Open(memo));
        return item;
    }

    /// <summary>A leaf of a tear-off calendar with the days that remain.</summary>
    static Box Countdown(bool isUrgent, out Label daysLeft) =>
        Ui.Surface("Countdown", isUrgent ? Tone.Tint : Tone.Page, Radius.Tile).Sized(MarkSize).AsColumn().With(
            Ui.Surface("Band", isUrgent ? Tone.Action : Tone.Primary, Corners.Top(Radius.Tile)).Lit().Tall(Space.L)
                .With(Ui.Text("还剩", TypeSize.Unit, Tone.OnFill).Centered().Fill()),
            Ui.Row("Days", justify: Align.Center).Grow().With(
                daysLeft = Ui.Heading().Toned(isUrgent ? Tone.Accent : Tone.Primary),
                Ui.Text("天", TypeSize.Unit, Tone.Secondary)));
}
