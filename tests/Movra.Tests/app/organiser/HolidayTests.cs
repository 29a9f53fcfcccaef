/*
 * Checks the Japanese holidays computed for the years 2000 to 2099 by count, by sample dates and
 * by the first year of two fixed ones. The list is built once and only read.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class HolidayTests
{
    static readonly SortedDictionary<DateTime, CalendarMonthItem.Holiday> Holidays =
        CalendarMonthItem.CreateHolidayList();

    [Fact]
    public void The_century_has_its_national_substitute_and_sandwiched_holidays() =>
        Assert.Equal([600, 29, 14], Holidays.Values.CountBy(day => day.Kind).OrderBy(n => n.Key).Select(n => n.Value));

    /// <summary>
    /// 22 September 2015 is a holiday because it lies between two others, and 24 September 2018
    /// because the 23rd was a Sunday. January 2100 is past the end of the list.
    /// </summary>
    [Theory]
    [InlineData("2000-07-17", "海の日")]
    [InlineData("2019-01-14", "成人の日")]
    [InlineData("2019-03-21", "春分の日")]
    [InlineData("2019-10-14", "体育の日")]
    [InlineData("2020-09-21", "敬老の日")]
    [InlineData("2020-09-22", "秋分の日")]
    [InlineData("2018-09-24", "振替休日")]
    [InlineData("2015-09-22", "国民の休日")]
    [InlineData("2018-02-12", null)]
    [InlineData("2100-01-11", null)]
    public void Movable_holidays_fall_on_their_days(string date, string? name) =>
        Assert.Equal(name, Holidays.GetValueOrDefault(DateTime.Parse(date))?.Name);

    [Theory]
    [InlineData(5, 4, 2008)]
    [InlineData(8, 11, 2017)]
    public void Two_fixed_holidays_have_a_first_year(int month, int day, int year)
    {
        Assert.False(CalendarDayItem.CheckFixedHoliday(year - 1, month, day));
        Assert.True(CalendarDayItem.CheckFixedHoliday(year, month, day));
    }
}
