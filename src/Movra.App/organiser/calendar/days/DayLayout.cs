/*
 * Builds one cell of the month grid and holds its measures, colours and stamp arrangements. Cell
 * lays out the parts and hands them to three components on the cell's node and its children: the
 * day item, its colouring and its selection mark. Stamps adds the cluster that shows the day's
 * stamps, in an area that is also marked as the place to drop them.
 */
namespace Movra.App;

static class DayLayout
{
    const float Inset = 2;
    const float BackgroundAlpha = 0.7f;
    const float NumberTop = 9;
    const float NumberHeight = 36;

    /// <summary>
    /// Weekdays are clear, so only Saturdays, Sundays and holidays show a coloured pill behind the
    /// number.
    /// </summary>
    static readonly DayItemColorInfo.ColorTagSet OddMonths = new(
        FontColorTag: SkinInfo.Types.Color.Text_main,
        BackgroundColorTag: SkinInfo.Types.Color.Window_main,
        WeekdayColor: Color.Clear,
        SundayColor: Color.Hex(0xF2685F).WithAlpha(0.34f),
        SaturdayColor: Color.Hex(0xA984DC).WithAlpha(0.28f),
        TodayColorTag: SkinInfo.Types.Color.New_sub,
        SelectedBorderColorTag: SkinInfo.Types.Color.Yes_main);

    /// <summary>
    /// Differs from the odd months in the cell background only.
    /// </summary>
    static readonly DayItemColorInfo.ColorTagSet EvenMonths =
        OddMonths with { BackgroundColorTag = SkinInfo.Types.Color.Window_sab };

    /// <summary>
    /// Entry n - 1 places n stamps, as shifts from the centre with y counting upwards: three stamps
    /// are 38 wide, two above at y 10 and one below at y -12. Each entry needs as many places as
    /// its position calls for, since StampCluster reads one for every stamp shown.
    /// </summary>
    static readonly (float Size, Vector2[] Places)[] Arrangements =
    [
        (60, [new(0, 0)]),
        (44, [new(-19, 5), new(19, -5)]),
        (38, [new(-24, 10), new(24, 10), new(0, -12)]),
        (34, [new(-18, 15), new(18, 15), new(-18, -15), new(18, -15)]),
    ];

    public static CalendarDayItem Cell()
    {
        // The selection plate carries a pill of its own. The plate is already inset by 2, so its
        // pill sits at 9 - 2 = 7 to land exactly behind the date's pill at 9.
        var cell = new Node("Day").Grow().Having(new HitArea()).With(
            Ui.Surface("Background").Fill().Faded(BackgroundAlpha).As(out var background),
            Ui.Divider().DockBottom().As(out var divider),
            Ui.Surface("Today", radius: Radius.Thumbnail).Outlined(Tone.Action).Fill(Inset).As(out var today),
            Ui.Surface("Selected", radius: Radius.Thumbnail).Lit().Fill(Inset).As(out var selected)
                .With(NumberPill(NumberTop - Inset)),
            NumberPill(NumberTop).As(out var date).With(Ui.Strong().Centered().Fill().As(out var number)),
            Ui.Surface("HasEvent", Tone.Action, Radius.Pill).Sized(9).At(Anchor.TopRight, 9, 12).As(out var mark),
            Stamps().As(out var stamps));

        // The colouring is attached while the day item's properties are being set, so it reaches
        // the node before the day item does.
        return cell.Add(new CalendarDayItem
        {
            DayNumberText = number,
            Background = background,
            Divider = divider.Node,
            HasEventMarkImage = mark,
            TodayRect = today,
            SelectionMark = selected.Node.Add(new DaySelectionMark()),
            StampImages = stamps,
            ColorSet = cell.Add(new DayItemColorInfo
            {
                OddColorTagSet = OddMonths,
                EvenColorTagSet = EvenMonths,
                Text = number,
                BackgroundImage = background,
                DateBackgroundImage = date,
                TodayRectImage = today,
                SelectedBorderImage = selected,
            }),
        });
    }

    static Box NumberPill(float top) =>
        Ui.Surface("Date", Tone.Card, Radius.Pill).Sized(48, NumberHeight).At(Anchor.Top, y: top);

    static StampCluster Stamps()
    {
        // One slot for each arrangement: four entries give four slots, so the number of stamps
        // shown always has an entry. A fifth entry would add a fifth slot.
        Image[] slots = [.. Arrangements.Select(_ => Ui.Picture().At(Anchor.Center))];
        // The area starts at 9 + 36 = 45 from the top, just below the number's pill, so stamps and
        // drops stay clear of it.
        return new Node("Stamps").Fill(new Insets(Top: NumberTop + NumberHeight, Bottom: Space.S)).With(slots)
            .Having(new DayItemDropArea()).Add(new StampCluster { Slots = slots, Arrangements = Arrangements });
    }
}
