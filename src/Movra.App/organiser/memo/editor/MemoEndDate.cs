using static Movra.App.SoundInfo;

namespace Movra.App;

/// <summary>A memo's end date: the switch, and the wheels that it enables.</summary>
public sealed class MemoEndDate : Component
{
    /// <summary>Off, then on.</summary>
    public required Tabs Switch { get; init; }

    public required VerticalScroll YearScroll { get; init; }

    public required VerticalScroll MonthScroll { get; init; }

    public required VerticalScroll DayScroll { get; init; }

    public bool IsEnableEndDate
    {
        get => Switch.Toggles[1].IsOn;
        set
        {
            Switch.SetSilently(value ? 1 : 0);
            EnableWheels();
        }
    }

    public DateTime Date
    {
        get => new(Year, Month, Math.Min(DayScroll.CurrectContentNo + 1, DateTime.DaysInMonth(Year, Month)));
        set
        {
            YearScroll.CenterContent = value.Year - YearScrollItem.FirstYear;
            MonthScroll.CenterContent = value.Month - 1;
            DayScroll.MaxContentCount = DateTime.DaysInMonth(value.Year, value.Month);
            DayScroll.CenterContent = value.Day - 1;
        }
    }

    int Year => YearScrollItem.FirstYear + YearScroll.CurrectContentNo;

    int Month => MonthScroll.CurrectContentNo + 1;

    public static bool CanShow(int year, int month, int day) =>
        CalendarDate.Exists(year, month, day) && year - YearScrollItem.FirstYear is >= 0 and < WheelLayout.YearCount;

    protected override void OnAttach() => Switch.Changed += _ =>
    {
        SoundSeScript.Play(SeTag.MenuSelect);
        EnableWheels();
    };

    // Only after both wheels have moved: a new year with the month of the previous memo could cut the day short.
    protected override void OnLateUpdate() => DayScroll.MaxContentCount = DateTime.DaysInMonth(Year, Month);

    void EnableWheels()
    {
        YearScroll.EnableInput(IsEnableEndDate);
        MonthScroll.EnableInput(IsEnableEndDate);
        DayScroll.EnableInput(IsEnableEndDate);
    }
}
