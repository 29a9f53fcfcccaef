/*
 * Names Gregorian dates in Chinese: lunar year, month and day, festivals, solar terms and
 * weekdays. The lunar names rest on ChineseLunisolarCalendar, which throws outside its supported
 * range; GetNL checks that range first, while the other lunar methods leave it to the caller.
 * Festivals are looked up by turning the lunar names back into numbers, so the name tables serve
 * both directions. Solar terms are computed from a reference moment and concern only the day on
 * which the object was created.
 */
using System.Globalization;
using Movra.App;

namespace MovraCalendarTool;

/// <summary>Chinese names for Gregorian dates. "NL" is the lunar calendar (农历).</summary>
public sealed class DateHelper
{
    const string Stems = "甲乙丙丁戊己庚辛壬癸";
    const string Branches = "子丑寅卯辰巳午未申酉戌亥";
    const string Digits = "一二三四五六七八九十";
    /// <summary>
    /// Year 4 gives index 0 in both Stems and Branches, the start of the sixty-year cycle.
    /// </summary>
    const int FirstCycleYear = 4;
    /// <summary>
    /// About 365.2422 days of 1440 minutes.
    /// </summary>
    const double TropicalYearMinutes = 525948.76;

    static readonly ChineseLunisolarCalendar Lunar = new();
    /// <summary>
    /// The moment of 小寒 in 1900, from which the minutes in SolarTerm are counted.
    /// </summary>
    static readonly DateTime SolarTermReference = new(1900, 1, 6, 2, 5, 0);

    static readonly string[] MonthNames =
        ["正月", "二月", "三月", "四月", "五月", "六月", "七月", "八月", "九月", "十月", "十一月", "腊月"];

    /// <summary>
    /// The index is the day less one. GetNLDayFromString searches this table, so the names must
    /// stay distinct.
    /// </summary>
    static readonly string[] DayNames =
    [
        "一", "初二", "初三", "初四", "初五", "初六", "初七", "初八", "初九", "初十",
        "十一", "十二", "十三", "十四", "十五", "十六", "十七", "十八", "十九", "二十",
        "廿一", "廿二", "廿三", "廿四", "廿五", "廿六", "廿七", "廿八", "廿九", "三十", "卅一",
    ];

    static readonly (string Name, int Minutes)[] SolarTerm =
    [
        ("小寒", 0), ("大寒", 21208), ("立春", 42467), ("雨水", 63836), ("惊蛰", 85337), ("春分", 107014),
        ("清明", 128867), ("谷雨", 150921), ("立夏", 173149), ("小满", 195551), ("芒种", 218072), ("夏至", 240693),
        ("小暑", 263343), ("大暑", 285989), ("立秋", 308563), ("处暑", 331033), ("白露", 353350), ("秋分", 375494),
        ("寒露", 397447), ("霜降", 419210), ("立冬", 440795), ("小雪", 462224), ("大雪", 483532), ("冬至", 504758),
    ];

    readonly DateTime dt = WallClock.Now;
    readonly FestivalInfo festivals = Tables.Load<FestivalInfo>("Assets/FestivalInfo");

    /// <summary>The solar term of the day on which this object was created, if that day has one.</summary>
    public string GetChineseTwentyFourDay
    {
        get
        {
            // For 2024 this is 124 × 525948.76 minutes, which puts 小寒 at about 02:51 on 6 January
            // 2024. A term matches if its moment falls on the same day of the year as dt; with no
            // match, the default tuple has a null name, which becomes an empty string.
            double yearMinutes = (dt.Year - SolarTermReference.Year) * TropicalYearMinutes;
            return SolarTerm.FirstOrDefault(
                term => SolarTermReference.AddMinutes(yearMinutes + term.Minutes).DayOfYear == dt.DayOfYear).Name ?? "";
        }
    }

    /// <summary>The festival and the lunar year, month and day; empty beyond the lunar calendar's range.</summary>
    public string GetNL(int year, int month, int day)
    {
        var date = new DateTime(year, month, day);
        return date < Lunar.MinSupportedDateTime || date > Lunar.MaxSupportedDateTime
            ? ""
            : GetHolidayString(year, month, day)
                + GetNLYear(year, month, day) + GetNLMonth(year, month, day) + GetNLDay(year, month, day);
    }

    public string GetNLYear(int year, int month, int day)
    {
        // Uses the lunar year, which in January may still be the previous one. Lunar year 2024
        // gives 2020: 2020 % 10 = 0 is 甲 and 2020 % 12 = 4 is 辰, so 甲辰年.
        int cycleYear = Lunar.GetYear(new DateTime(year, month, day)) - FirstCycleYear;
        return $"{Stems[cycleYear % Stems.Length]}{Branches[cycleYear % Branches.Length]}年";
    }

    /// <summary>A leap month bears the name of the month it repeats.</summary>
    public string GetNLMonth(int year, int month, int day)
    {
        var date = new DateTime(year, month, day);
        int number = Lunar.GetMonth(date);
        // The position of the leap month in the year, or 0 if there is none. Lunar 2023 gives 3:
        // month 2 has index 1, the leap month 3 also has index 1 (二月), and month 4 has index 2
        // (三月).
        int leapMonth = Lunar.GetLeapMonth(Lunar.GetYear(date));
        return MonthNames[leapMonth > 0 && number >= leapMonth ? number - 2 : number - 1];
    }

    public string GetNLDay(int year, int month, int day) =>
        DayNames[Lunar.GetDayOfMonth(new DateTime(year, month, day)) - 1];

    public string GetHolidayString(int year, int month, int day)
    {
        // On 10 February 2024 the names 正月 and 一 become 1 and 1, so the lunar key is 1.1 and the
        // solar key 2.10. A lunar festival wins over a solar one on the same day.
        int lunarMonth = GetNLMonthFormString(GetNLMonth(year, month, day));
        int lunarDay = GetNLDayFromString(GetNLDay(year, month, day));
        return Find(festivals.LunarSheet, $"{lunarMonth}.{lunarDay}")
            ?? Find(festivals.SolarSheet, $"{month}.{day}")
            ?? "";

        static string? Find(Sheet<FestivalInfo.DayParam> sheet, string key) =>
            Array.Find(sheet.Param, row => row.key == key)?.text;
    }

    /// <summary>
    /// A name that is not in the table counts as month 12.
    /// </summary>
    public int GetNLMonthFormString(string monthnamey) =>
        Array.IndexOf(MonthNames, monthnamey) is >= 0 and int index ? index + 1 : MonthNames.Length;

    /// <summary>
    /// IndexOf gives -1 for an unknown name, so the result is then 0, which is no day.
    /// </summary>
    public int GetNLDayFromString(string dayName) => Array.IndexOf(DayNames, dayName) + 1;

    public string GetWeekOfDay(int year, int month, int day, bool simple) =>
        GetChineseWeek((int)new DateTime(year, month, day).DayOfWeek, simple);

    /// <summary>1 to 6 are Monday to Saturday; any other number is Sunday.</summary>
    public string GetChineseWeek(int weekdayNum, bool simple) =>
        (simple ? "周" : "星期") + (weekdayNum is >= 1 and <= 6 ? Digits[weekdayNum - 1] : '日');

    public int GetMonthCount(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>0 is Sunday.</summary>
    public int FirstDayOfWeekOfMonth(int year, int month) => (int)new DateTime(year, month, 1).DayOfWeek;

    public void print(object p) => throw new NotImplementedException();
}
