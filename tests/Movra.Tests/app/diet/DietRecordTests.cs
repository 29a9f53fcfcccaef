/*
 * Checks the dated series behind the diet's records, and the formulas for the body index and goal
 * weight. Days are written as month times 100 plus day, and Series stores that same number as the
 * weight, so a list of values reads as a list of dates. Records are ordered newest first, which
 * the expected lists and indices rely on.
 */
using Movra.App;
using static Movra.App.DietData;
using static Movra.App.DietData.DietRecord;

namespace Movra.Tests;

public sealed class DietRecordTests
{
    // Days of 2024, written as month and day.
    static DateTime Day(int monthDay) => new(2024, monthDay / 100, monthDay % 100);

    static DietRecord Series(params int[] days)
    {
        var series = new DietRecord();
        Array.ForEach(days, day => series.SetOrAdd(2024, day / 100, day % 100, day));
        return series;
    }

    /// <summary>
    /// A neighbouring bucket comes whole. In the week row, weeks end on the weekday of 23 March, so
    /// 24 and 30 March come together while 31 March stays out. In the month row June brings both
    /// its days, and July and January are left out.
    /// </summary>
    [Theory]
    [InlineData(Scale.Day, 305, 310, new[] { 301, 302, 305, 310, 312, 313 }, new[] { 312, 310, 305, 302 })]
    [InlineData(Scale.Day, 305, 310, new[] { 301, 302, 312, 313 }, new[] { 312, 302 })]
    [InlineData(Scale.Day, 305, 310, new[] { 301, 302 }, new[] { 302 })]
    [InlineData(Scale.Day, 305, 310, new[] { 312, 313 }, new[] { 312 })]
    [InlineData(Scale.Week, 312, 323,
        new[] { 302, 303, 308, 309, 323, 324, 330, 331 }, new[] { 330, 324, 323, 309, 308, 303 })]
    [InlineData(Scale.Month, 315, 510,
        new[] { 101, 201, 229, 301, 531, 601, 630, 701 }, new[] { 630, 601, 531, 301, 229, 201 })]
    public void AWindowComesWithTheNearestBucketOnEitherSide(Scale scale, int from, int to, int[] days, int[] expected)
    {
        // The end is given a time of day to show that the window goes by dates.
        var window = Series(days).GetRecord(Day(from), Day(to).AddHours(9), scale)!;

        Assert.Equal(expected, window.Select(day => (int)day.value));
    }

    /// <summary>
    /// The series is [310, 305], so index 0 is the newest and -1 means none on that side. A day
    /// with a record is its own neighbour both ways. 307 is two days from 305 and three from 310,
    /// so 305 is nearer.
    /// </summary>
    [Theory]
    [InlineData(101, 1, -1, 305)]
    [InlineData(305, 1, 1, 305)]
    [InlineData(307, 0, 1, 305)]
    [InlineData(401, -1, 0, 310)]
    public void FindsTheNeighboursOfADay(int day, int after, int before, int near)
    {
        var series = Series(305, 310);
        uint key = DateTimeToKey(Day(day));

        Assert.Equal(after, series.SerchNearKeyIdx(key, after: true));
        Assert.Equal(before, series.SerchNearKeyIdx(key, after: false));
        Assert.Equal(Day(near), series.GetRecordNear(key)!.time);
    }

    /// <summary>
    /// Four days in a row, 30 January to 2 February, count as 3: the steps between days are
    /// counted. The gap at 29 January ends the run.
    /// </summary>
    [Fact]
    public void ARunOfDaysCrossesTheEndOfAMonth() => Assert.Equal(3, Series(128, 130, 131, 201, 202).ContinuityCount());

    /// <summary>
    /// The second 1 March is dropped in favour of the first, 30 February is no date, and the last
    /// key has no value. The rest is written newest first.
    /// </summary>
    [Fact]
    public void ADamagedSeriesKeepsItsSoundPairs() => Assert.Equal(
        """{"keySerialize":[20240302,20240301],"valueSerialize":[4,1]}""",
        RecordJson.Write(RecordJson.Read<DietRecord>(
            """{"keySerialize":[20240301,20240301,20240230,20240302,20240303],"valueSerialize":[1,2,3,4]}""")));

    /// <summary>
    /// 81 kg at 2 m is exactly 20.25 and becomes 20.2. A height of 0 gives 0 instead of a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(60, 170, 20.8f)]
    [InlineData(81, 200, 20.2f)]
    [InlineData(60, 0, 0)]
    public void TheIndexRoundsTiesToEven(float weight, float height, float bmi) =>
        Assert.Equal(bmi, DietFormulas.CalcBMI(weight, height));

    /// <summary>
    /// The Health rows fit 21 times the height in metres squared: 1.5 m gives 47.25, which becomes
    /// 47.3.
    /// </summary>
    [Theory]
    [InlineData(GoalWeight.Health, 160, 53.8f)]
    [InlineData(GoalWeight.Health, 150, 47.3f)]
    [InlineData(GoalWeight.Beauty, 155, 48)]
    public void TheGoalRoundsTiesUp(GoalWeight mode, float height, float goal) =>
        Assert.Equal(goal, DietFormulas.CalcGoalWeight(mode, height));
}
