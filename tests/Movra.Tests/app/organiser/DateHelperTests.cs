/*
 * Checks the Chinese lunar date, solar term and weekday names that DateHelper gives for a date or
 * for the clock's day.
 */
using MovraCalendarTool;

namespace Movra.Tests;

public sealed class DateHelperTests : WorldTest
{
    /// <summary>
    /// A festival's name goes before the lunar date, and a year beyond the covered range gives
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData(2019, 2, 4, "除夕戊戌年腊月三十")]
    [InlineData(2019, 2, 5, "春节己亥年正月一")]
    [InlineData(2019, 2, 6, "己亥年正月初二")]
    [InlineData(2019, 10, 1, "国庆节己亥年九月初三")]
    [InlineData(2020, 10, 1, "中秋节庚子年八月十五")]
    [InlineData(2020, 6, 12, "庚子年四月廿一")]
    [InlineData(2020, 6, 25, "端午节庚子年五月初五")]
    [InlineData(2200, 1, 1, "")]
    public void NamesTheLunarDate(int year, int month, int day, string text) =>
        Assert.Equal(text, new DateHelper().GetNL(year, month, day));

    [Fact]
    public void NamesWeekdaysAndSolarTerms()
    {
        Assert.Equal("", new DateHelper().GetChineseTwentyFourDay);
        Clock.Set(new DateTime(2026, 4, 5));
        // A new helper is built after the clock has moved, so the result does not depend on when a
        // helper reads the day.
        var helper = new DateHelper();

        Assert.Equal("清明", helper.GetChineseTwentyFourDay);
        Assert.Equal(("星期五", "周日"), (helper.GetWeekOfDay(1999, 12, 31, false), helper.GetChineseWeek(7, true)));
    }
}
