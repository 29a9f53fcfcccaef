using static Movra.App.CalendarEventStoreData;

namespace Movra.App;

/// <summary>One day of the month grid. It takes only clicks, and leaves presses and drags to the grid.</summary>
public sealed class CalendarDayItem : Component, IClick
{
    CalendarMonthItem? monthItem;

    public required Label DayNumberText { get; init; }

    public required Box Background { get; init; }

    public required Node Divider { get; init; }

    public required Node HasEventMarkImage { get; init; }

    public required Node TodayRect { get; init; }

    public required DayItemColorInfo ColorSet { get; init; }

    public required DaySelectionMark SelectionMark { get; init; }

    public required StampCluster StampImages { get; init; }

    public DateTime Date { get; private set; }

    public bool IsHoliday { get; private set; }

    CalendarMonthItem MonthItem => monthItem ?? throw new InvalidOperationException("The cell has no day yet.");

    public static bool CheckFixedHoliday(int year, int month, int day) => (month, day) switch
    {
        (1, 1) or (2, 11) or (4, 29) or (5, 3) or (5, 5) or (11, 3) or (11, 23) or (12, 23) => true,
        (5, 4) => year >= 2008,
        (8, 11) => year >= 2017,
        _ => false,
    };

    public void Init(CalendarMonthItem grid, DateTime date)
    {
        monthItem = grid;
        Show(date, grid.FlexibleHolidayList.ContainsKey(date) || CheckFixedHoliday(date.Year, date.Month, date.Day));
    }

    /// <summary>
    /// Shades only the part of the cell that lies inside the grid, rounds that part where it meets the grid's corners,
    /// and ends the line along the cell's bottom where it crosses a corner's curve. The cell's row lies from
    /// <paramref name="top"/> to <paramref name="bottom"/> below the grid's top edge.
    /// </summary>
    public void FitInto(float top, float bottom, float gridHeight, float radius, bool isFirst, bool isLast)
    {
        float atTop = top <= 0 && bottom > 0 ? radius : 0;
        float atBottom = bottom >= gridHeight && top < gridHeight ? radius : 0;
        Background.Radius = new(isFirst ? atTop : 0, isLast ? atTop : 0, isLast ? atBottom : 0, isFirst ? atBottom : 0);
        var shading = Background.Node;
        // Offsets count upwards, from the bottom edge for the least and the top edge for the most.
        shading.OffsetMin = shading.OffsetMin with { Y = Math.Max(0, bottom - gridHeight) };
        shading.OffsetMax = shading.OffsetMax with { Y = -Math.Max(0, -top) };

        float curve = Math.Max(CurveInset(bottom, radius), CurveInset(gridHeight - bottom, radius));
        Divider.OffsetMin = Divider.OffsetMin with { X = isFirst ? curve : 0 };
        Divider.OffsetMax = Divider.OffsetMax with { X = isLast ? -curve : 0 };
    }

    /// <summary>How far in from the side a corner's curve lies at a height above or below the grid's edge.</summary>
    static float CurveInset(float fromEdge, float radius) => fromEdge < 0 || fromEdge >= radius
        ? 0
        : radius - MathF.Sqrt(radius * radius - (radius - fromEdge) * (radius - fromEdge));

    public void Copy(CalendarDayItem item) => Show(item.Date, item.IsHoliday);

    public void UpdatedEvent()
    {
        var eventDataList = CalendarSystem.Instance.GetNormalEvent(Date);
        var repeatEventList = CalendarSystem.Instance.GetRepeatEvent(Date.DayOfWeek);
        StampImages.Show(repeatEventList.Concat(eventDataList)
            .Where(eventData => eventData.isVisibleOnCalendar)
            .Select(eventData => MonthItem.StampViewer.GetStamp(eventData.iconID))
            .OfType<StampListItem>());
        Log.Info($"eventDataList.Count : {eventDataList.Count}");
        Log.Info($"repeatEventList.Count : {repeatEventList.Count}");
        HasEventMarkImage.Active = eventDataList.Count + repeatEventList.Count > 0;
        ColorSet.Refresh();
        DayNumberText.Text = $"{Date.Day}";
    }

    /// <summary>Makes an all-day event of a dropped stamp.</summary>
    public void AddEvent(StampListItem stampItem)
    {
        int hour = DateTimeEx.Now.AddHours(1).Hour;
        EventChanges.Add(EventData.Create(
            stampItem.GetEventName(), stampItem.StampID, isEndDate: true, Date.Year, Date.Month, Date.Day,
            hour, 0, hour, 0, isRepeatEveryWeek: false));
        UpdatedEvent();
    }

    public void Select(bool updateEventView) => MonthItem.SelectDayItem(Date, updateEventView);

    public void UpdateSelect(DateTime selectedDay)
    {
        if (selectedDay == Date)
        {
            SelectionMark.Start();
        }
        else
        {
            SelectionMark.Set(isShown: false);
        }
    }

    void IClick.OnClick(Pointer pointer)
    {
        MonthItem.StampViewer.Close(reloadEventViewer: false, suppressCloseSE: true);
        Select(updateEventView: true);
    }

    void Show(DateTime date, bool isHoliday)
    {
        (Date, IsHoliday) = (date, isHoliday);
        Node.Name = $"{date:yyyy-MM-dd}";
        TodayRect.Active = date == MonthItem.Today;
        SelectionMark.Set(date == MonthItem.SelectedDay);
        UpdatedEvent();
    }
}
