/*
 * Builds the month page: a head with the month, the year and two arrows, then the weekday names,
 * then a clipped window onto the strip of weeks. It joins the nodes to CalendarMonthItem and wraps
 * that in a CalendarViewer. The strip stays empty until the grid's Init calls the week template.
 */
namespace Movra.App;

static class MonthLayout
{
    const string WeekdayNames = "日一二三四五六";
    const float HeadHeight = 76;
    const float ArrowSize = 52;

    public static CalendarViewer View(StampViewer stamps)
    {
        const float rowHeight = CalendarMonthItem.OneWeekOffsetY;
        // Both texts start empty; the grid fills them whenever its top row changes.
        var head = Ui.Row("Head", Space.M, Insets.Symmetric(Space.M)).Tall(HeadHeight).With(
            Ui.Text("", TypeSize.Display, bold: true).As(out var month),
            Ui.Text("", TypeSize.Heading, Tone.Secondary).Grow().As(out var year),
            Ui.RoundButton("LastMonth", "up", ButtonStyle.Soft, ArrowSize).As(out var last),
            Ui.RoundButton("NextMonth", "down", ButtonStyle.Soft, ArrowSize).As(out var next));
        year.Node.Shift = new(0, -Space.S);

        // Starts one row, 120, above the window, so that row 0 lies hidden over the top edge. The
        // window shows 600 of the strip's 840, which leaves the last row hidden below.
        var strip = Ui.Column("Strip").DockTop(-CalendarMonthItem.TopWeekIndex * rowHeight);
        var grid = new Node("Weeks").Tall(CalendarMonthItem.VisibleWeekCount * rowHeight)
            .Having(new HitArea()).Clipped().With(strip)
            .Add(new CalendarMonthItem
            {
                WeekTemplate = Week,
                Strip = strip,
                YearText = year,
                MonthText = month,
                StampViewer = stamps,
            });
        // The arrows are made before the grid, so they can only be wired once it exists.
        last.OnClick(grid.LoadLastMonth);
        next.OnClick(grid.LoadNextMonth);

        return Ui.Column("CalendarView", padding: Insets.Symmetric(Space.L))
            .With(Ui.Card("Month", Space.XS).Padded(Space.S + Space.XS).With(head, Weekdays(), grid))
            .Add(new CalendarViewer { MonthItem = grid });
    }

    /// <summary>
    /// The place of a name in WeekdayNames is cast to DayOfWeek, so the string must start with
    /// Sunday.
    /// </summary>
    static Node Weekdays() => Ui.Row("Weekdays").Tall(32).With(WeekdayNames.Select((name, index) =>
        Ui.Text($"{name}", TypeSize.Caption, WeekdayTone((DayOfWeek)index), bold: true).Centered().Grow()));

    static Tone WeekdayTone(DayOfWeek day) => day switch
    {
        DayOfWeek.Sunday => Tone.Accent,
        DayOfWeek.Saturday => Tone.Lilac,
        _ => Tone.Secondary,
    };

    /// <summary>
    /// Runs once for each row, and must make new cells each time. Their order from left to right is
    /// also their order in DayItems.
    /// </summary>
    static CalendarWeekItem Week()
    {
        CalendarDayItem[] days = [.. Enumerable.Range(0, CalendarWeekItem.DayCount).Select(_ => DayLayout.Cell())];
        return Ui.Row("Week", align: Align.Stretch).Tall(CalendarMonthItem.OneWeekOffsetY).With(days)
            .Add(new CalendarWeekItem { DayItems = days });
    }
}
