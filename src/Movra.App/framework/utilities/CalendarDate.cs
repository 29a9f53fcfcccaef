namespace Movra.App;

public static class CalendarDate
{
    /// <summary>Whether the three numbers, as read from a file, name a day.</summary>
    public static bool Exists(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
}
