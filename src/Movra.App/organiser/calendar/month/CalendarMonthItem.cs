namespace Movra.App;

/// <summary>
/// The month grid: an endless strip of weeks. It has only seven rows, five in view and one beyond each edge, which
/// pass their days on whenever the strip has moved by the height of one.
/// </summary>
public sealed partial class CalendarMonthItem : Component
{
    public const int WeekCount = 7;
    public const int VisibleWeekCount = 5;
    public const int TopWeekIndex = 1;
    public const float OneWeekOffsetY = 120;

    const int MinYear = 2000;
    const int MaxYear = 2100;

    static readonly DateTime EarliestTopWeek = Weeks.Of(new(MinYear, 1, 1));
    static readonly DateTime LatestTopWeek = Weeks.Of(new(MaxYear - 1, 12, 31)).AddWeeks(1 - VisibleWeekCount);

    CalendarWeekItem[] weekItems = [];
    float roundedAt = float.NaN;

    /// <summary>The first week of the month that the grid was set to, from which the rows count.</summary>
    DateTime anchorWeek;

    /// <summary>A day was selected, and the event list should follow.</summary>
    public event Action<DateTime>? DayChosen;

    public required Func<CalendarWeekItem> WeekTemplate { get; init; }

    /// <summary>The column of rows, which moves behind this node's edges.</summary>
    public required Node Strip { get; init; }

    public required Label YearText { get; init; }

    public required Label MonthText { get; init; }

    public required StampViewer StampViewer { get; init; }

    public DateTime Today { get; private set; }

    public DateTime SelectedDay { get; private set; }

    /// <summary>The Sunday of the first row in view.</summary>
    public DateTime TopWeek { get; private set; }

    public SortedDictionary<DateTime, Holiday> FlexibleHolidayList { get; private set; } = [];

    public void Init(int year, int month)
    {
        Today = DateTimeEx.Today;
        FlexibleHolidayList = CreateHolidayList();
        weekItems = [.. Enumerable.Range(0, WeekCount).Select(_ => Strip.AddChild(WeekTemplate()))];
        RoundCorners();
        anchorWeek = Weeks.FirstOfMonth(new(year, month, 1));
        ShowAtOnce(anchorWeek);
        SelectDayItem(Today, updateEventView: true);
    }

    /// <summary>
    /// The grid is clipped square, since a rounded clip would cost the graphics driver a program for each kind of
    /// drawing in it; so the days round their own shading where they meet its corners, wherever the strip stands.
    /// </summary>
    void RoundCorners()
    {
        const float gridHeight = VisibleWeekCount * OneWeekOffsetY;
        for (int week = 0; week < weekItems.Length; week++)
        {
            // A strip moved towards later weeks has gone up.
            float top = (week - TopWeekIndex) * OneWeekOffsetY - StripOffset;
            var days = weekItems[week].DayItems;
            for (int day = 0; day < days.Count; day++)
            {
                days[day].FitInto(top, top + OneWeekOffsetY, gridHeight, Radius.Thumbnail,
                    isFirst: day == 0, isLast: day == days.Count - 1);
            }
        }
        roundedAt = StripOffset;
    }

    public void SelectDayItem(DateTime day, bool updateEventView)
    {
        SelectedDay = day.Date;
        if (updateEventView)
        {
            DayChosen?.Invoke(SelectedDay);
        }

        foreach (var dayItem in weekItems.SelectMany(week => week.DayItems))
        {
            dayItem.UpdateSelect(SelectedDay);
        }
    }

    public CalendarDayItem? GetDayItem(int weekIndex, int dayIndex) =>
        weekItems.ElementAtOrDefault(weekIndex)?.GetDayItem(dayIndex);

    public void UpdatedEvent() => Array.ForEach(weekItems, week => week.UpdatedEvent());

    /// <summary>The top week that shows the day's month from its start, unless the day is in a sixth week.</summary>
    static DateTime TopWeekFor(DateTime day)
    {
        var first = Weeks.FirstOfMonth(day);
        return Weeks.Between(first, day) < VisibleWeekCount ? first : first.AddWeeks(1);
    }

    static DateTime ConstrainYear(DateTime topWeek) =>
        new(Math.Clamp(topWeek.Ticks, EarliestTopWeek.Ticks, LatestTopWeek.Ticks));

    void ShowAtOnce(DateTime topWeek)
    {
        TopWeek = ConstrainYear(topWeek);
        for (int row = 0; row < WeekCount; row++)
        {
            FillRow(row);
        }

        ShowMonth();
    }

    void PassRows(int weeks)
    {
        if (Math.Abs(weeks) > 1)
        {
            ShowAtOnce(TopWeek.AddWeeks(weeks));
            return;
        }

        TopWeek = TopWeek.AddWeeks(weeks);
        Log.Info(weeks < 0 ? "前週へ" : "来週へ");
        int entering = weeks < 0 ? 0 : WeekCount - 1;
        for (int row = WeekCount - 1 - entering; row != entering; row += weeks)
        {
            weekItems[row].Copy(weekItems[row + weeks]);
        }

        Log.Info($"{FillRow(entering)}");
        ShowMonth();
    }

    DateTime FillRow(int row)
    {
        var sunday = TopWeek.AddWeeks(row - TopWeekIndex);
        weekItems[row].Init(this, sunday);
        return sunday;
    }

    void ShowMonth()
    {
        var saturday = weekItems[TopWeekIndex].GetDateTimeAtSaturday();
        YearText.Text = $"{saturday.Year}";
        MonthText.Text = $"{saturday.Month}月";
    }
}
