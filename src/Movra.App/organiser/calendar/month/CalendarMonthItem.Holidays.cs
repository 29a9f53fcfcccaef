/*
 * Works out the holidays that have to be calculated for each year, from MinYear up to but not
 * including MaxYear. CreateHolidayList first enters the nth Mondays and the equinoxes as national
 * holidays. From these it derives the substitutes for Sundays and then the single days caught
 * between two holidays, all in one dictionary sorted by date.
 */
namespace Movra.App;

// The Japanese holidays whose date moves from year to year.
public sealed partial class CalendarMonthItem
{
    const double EquinoxDriftPerYear = 0.242194;
    const double VernalEquinoxOf2000 = 20.69115;
    const double AutumnalEquinoxOf2000 = 23.09;

    public static SortedDictionary<DateTime, Holiday> CreateHolidayList()
    {
        SortedDictionary<DateTime, Holiday> holidays = [];
        for (int year = MinYear; year < MaxYear; year++)
        {
            AddNational(GetNthMonday(2, year, 1), "成人の日");
            AddNational(GetNthMonday(3, year, 7), "海の日");
            AddNational(GetNthMonday(3, year, 9), "敬老の日");
            AddNational(GetNthMonday(2, year, 10), "体育の日");
            AddNational(CalcVernalEquinoxDay(year), "春分の日");
            AddNational(CalcAutumnalEquinoxDay(year), "秋分の日");
        }

        // Substitutes need every national holiday in place, and the sandwiched days must see the
        // substitutes to avoid their dates, as Add throws on a date already present. Each method
        // returns a finished list, so the dictionary is not changed while being enumerated.
        GetSubstituteHolidays(holidays).ForEach(Add);
        GetSandwichedHolidays(holidays).ForEach(Add);
        return holidays;

        void AddNational(DateTime date, string name) => Add(new(date, Holiday.HolidayKind.国民の祝日, name));

        void Add(Holiday holiday) => holidays.Add(holiday.Date, holiday);
    }

    static DateTime GetNthMonday(int nth, int year, int month)
    {
        var first = new DateTime(year, month, 1);
        // Adding a week keeps the remainder from going negative. If the 1st is a Wednesday, (1 - 3
        // + 7) % 7 = 5 leads to the 6th, and the second Monday is the 13th.
        int daysToMonday = (DayOfWeek.Monday - first.DayOfWeek + DateTimeEx.DayOfWeek) % DateTimeEx.DayOfWeek;
        return first.AddDays(daysToMonday).AddWeeks(nth - 1);
    }

    static DateTime CalcVernalEquinoxDay(int year) => new(year, 3, EquinoxDay(year, VernalEquinoxOf2000));

    static DateTime CalcAutumnalEquinoxDay(int year) => new(year, 9, EquinoxDay(year, AutumnalEquinoxOf2000));

    static int EquinoxDay(int year, double dayIn2000)
    {
        int years = year - 2000;
        int leapDays = years / 4;
        // The equinox drifts later by a fraction of a day each year, and each leap day pulls it
        // back by one. For March 2023: 23 × 0.242194 + 20.69115 - 5 = 21.26, cut to the 21st.
        return (int)(years * EquinoxDriftPerYear + dayIn2000 - leapDays);
    }

    /// <summary>For each holiday on a Sunday, the next day that is none.</summary>
    static List<Holiday> GetSubstituteHolidays(SortedDictionary<DateTime, Holiday> holidays)
    {
        return
        [
            .. holidays.Keys.Where(date => date.DayOfWeek == DayOfWeek.Sunday)
                .Select(date => new Holiday(FirstFreeDay(date), Holiday.HolidayKind.振替休日, "振替休日")),
        ];

        // Starts on the holiday itself, so it moves on at least one day: Sunday 22 September 2024
        // gives Monday the 23rd.
        DateTime FirstFreeDay(DateTime date) => holidays.ContainsKey(date) ? FirstFreeDay(date.AddDays(1)) : date;
    }

    /// <summary>The single days between two national holidays.</summary>
    static List<Holiday> GetSandwichedHolidays(SortedDictionary<DateTime, Holiday> holidays)
    {
        // With holidays on Monday 21 and Wednesday 23 September, as in 2026, the 22nd is added.
        return
        [
            .. holidays.Keys.Where(date => IsNational(date) && IsNational(date.AddDays(2)))
                .Select(date => date.AddDays(1))
                .Where(date => date.DayOfWeek != DayOfWeek.Sunday && !holidays.ContainsKey(date))
                .Select(date => new Holiday(date, Holiday.HolidayKind.国民の休日, "国民の休日")),
        ];

        // Substitutes do not count as neighbours, and a date without an entry gives null and so
        // false.
        bool IsNational(DateTime date) => holidays.GetValueOrDefault(date)?.Kind == Holiday.HolidayKind.国民の祝日;
    }

    public sealed record Holiday(DateTime Date, Holiday.HolidayKind Kind, string Name)
    {
        public enum HolidayKind
        {
            平日,
            国民の祝日,
            振替休日,
            国民の休日,
        }
    }
}
