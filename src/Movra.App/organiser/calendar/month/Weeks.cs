namespace Movra.App;

/// <summary>Weeks run from Sunday to Saturday, and are named by their Sunday.</summary>
static class Weeks
{
    public static DateTime Of(DateTime day) => day.Date.AddDays(-(int)day.DayOfWeek);

    public static DateTime FirstOfMonth(DateTime day) => Of(new DateTime(day.Year, day.Month, 1));

    public static DateTime AddWeeks(this DateTime day, int weeks) => day.AddDays(weeks * DateTimeEx.DayOfWeek);

    public static DateTime SaturdayOf(DateTime day) => Of(day).AddDays((int)DayOfWeek.Saturday);

    public static int Between(DateTime from, DateTime to) => (Of(to) - Of(from)).Days / DateTimeEx.DayOfWeek;
}
