/*
 * Checks the diet's calculations without opening a scene. Most tests build a DietData with Diet,
 * counted back from the fixed day Today, and hand it to MainFigures, GraphWindow or DietComments;
 * the others pass plain numbers. Results are compared as the exact strings, positions and line
 * numbers that they produce. Because Today is passed in or comes from the newest record, the
 * outcome doesn't depend on the real clock.
 */
using Movra.App;
using static Movra.App.DietData;
using GraphScale = Movra.App.DietGraphController.GraphScale;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;
using Tag = Movra.App.SkinInfo.Types.Color;

namespace Movra.Tests;

/// <summary>The numbers of the diet's screens and of Zoh's comments, from records written for each case.</summary>
public sealed class DietFigureTests : WorldTest
{
    /// <summary>
    /// A Wednesday. The weekday, week buckets and month labels expected below all follow from it,
    /// so changing it means working them out again.
    /// </summary>
    static readonly DateTime Today = new(2026, 3, 4);

    /// <summary>Weights newest first, one a day up to today, unless days are given.</summary>
    static DietData Diet(float[] weights, float height = 170, float goal = 54, int[]? daysBack = null)
    {
        var diet = new DietData { WeightGoal = goal };
        for (int i = 0; i < weights.Length; i++)
        {
            // Without daysBack the index is the number of days back, so weights[0] is today's and
            // weights[1] yesterday's.
            var day = Today.AddDays(-(daysBack?[i] ?? i));
            diet.WeightReco.SetOrAdd(day.Year, day.Month, day.Day, weights[i]);
        }
        // A height of 0 leaves the height series empty, which is how a test asks for a user who
        // has entered none.
        if (height > 0)
        {
            diet.HeightReco.SetOrAdd(2026, 1, 1, height);
        }
        return diet;
    }

    /// <summary>
    /// The distance is goal minus newest weight (60.7 - 62 = -1.3), and the change is newest minus
    /// previous, 0.0 when there is no previous one. The index is weight over height in metres
    /// squared, 62 / 2.89 = 21.5. In the second row it would be 120, and the display stops at 99.9.
    /// A weight equal to the goal counts as reached and shows +0.0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 62f }, 170, 60.7f, "62.0", "21.5", Tag.Text_Time, "距离目标", "-1.3kg", "0.0kg")]
    [InlineData(new[] { 120f }, 100, 54, "120.0", "99.9", Tag.Warn_main, "距离目标", "-66.0kg", "0.0kg")]
    [InlineData(new[] { 70f, 70.5f }, 175, 54, "70.0", "22.9", Tag.Text_Time, "距离目标", "-16.0kg", "-0.5kg")]
    [InlineData(new[] { 54f, 53.5f }, 160, 54, "54.0", "21.1", Tag.Text_Time, "达成目标", "+0.0kg", "+0.5kg")]
    [InlineData(new[] { 54.3f, 54.3f }, 160, 54, "54.3", "21.2", Tag.Text_Time, "距离目标", "-0.3kg", "0.0kg")]
    public void TheMainPageShowsTheNewestWeight(
        float[] weights, float height, float goal, string weight, string bmi, Tag bmiColor, string label,
        string distance, string change)
    {
        var figures = MainFigures.Of(Diet(weights, height, goal));

        Assert.Equal((weight, bmi, bmiColor, label, distance, change),
            (figures.Weight, figures.Bmi, figures.BmiColor, figures.GoalLabel, figures.GoalDistance, figures.Change));
        Assert.Equal(("2026/3/4", "Wed"), (figures.Date, figures.Weekday));
    }

    /// <summary>
    /// Compared by reference: the shared Empty instance comes back even though a weight exists, as
    /// the index can't be worked out without a height.
    /// </summary>
    [Fact]
    public void WithoutAHeightTheMainPageHasNothingToShow() =>
        Assert.Same(MainFigures.Empty, MainFigures.Of(Diet([60], height: 0)));

    /// <summary>
    /// The span is at least 3 kg, centred on the goal when the weights fit: 54 gives 52.5 to 55.5.
    /// Near the limits of 0 and 300 it is shifted, not narrowed: a goal of 1 gives 0 to 3 and 299
    /// gives 297 to 300. Weights far from the goal open the whole range.
    /// </summary>
    [Theory]
    [InlineData(54, new[] { 53.2f, 54.6f }, 52.5f, 55.5f)]
    [InlineData(50, new[] { 48f, 60f }, 45, 63)]
    [InlineData(54, new[] { 80f, 140f }, 0, 300)]
    [InlineData(54, new[] { 54f, 54f }, 52.5f, 55.5f)]
    [InlineData(1, new[] { 1.2f, 0.8f }, 0, 3)]
    [InlineData(299, new[] { 299.4f }, 297, 300)]
    public void TheAxisHoldsTheGoalAndEveryWeight(float goal, float[] weights, float bottom, float top)
    {
        var axis = GraphAxis.Of(goal, weights);

        Assert.Equal((bottom, top), (axis.Bottom, axis.Top));
    }

    [Fact]
    public void OnlyWholeKilogramsAreWrittenAndAGoalInItsShortestForm()
    {
        // A line at half a kilogram still gets a label, but an empty one.
        Assert.Equal(("", "55"), (GraphAxis.Label(54.5f), GraphAxis.Label(55)));
        // The goal that the wheels give for 54.1 is a float a little above it.
        float goal = MathF.Round((54 + 1 * 0.1f) * 10) * 0.1f;
        Assert.Equal("目标:54.1kg", DietGraphTexts.Goal(goal));
        Assert.Equal("目标:54kg", DietGraphTexts.Goal(54));
    }

    [Fact]
    public void TheLabelsUnderTheGraphFollowTheScale()
    {
        // Counting back from today, a date stands at every seventh day, and one shown ellipsis
        // goes with each of the four dates.
        var days = GraphWindow.DateLabels(GraphScale.Day, 28, Today);
        Assert.Equal(["2/11", "2/18", "2/25", "3/4"],
            days.Where(label => label.Kind == GraphWindow.DateLabelKind.MonthDay).Select(label => label.Text));
        Assert.Equal(4, days.Count(label => label.Text == DietGraphTexts.Ellipsis && label.Shown));

        // Neighbouring columns are seven days apart, so they share the weekday of the right edge.
        Assert.All(GraphWindow.DateLabels(GraphScale.Week, 12, Today), label => Assert.Equal("Wed", label.Text));

        // Month names alternate with ellipses, counted so that the current month, at the right
        // edge, is written out.
        Assert.Equal(["…", "May", "…", "Jul", "…", "Sep", "…", "Nov", "…", "Jan", "…", "Mar"],
            GraphWindow.DateLabels(GraphScale.Month, 12, Today).Select(label => label.Text));
    }

    /// <summary>
    /// Two digits in all need 22, and each further digit adds 16: 11/3 has three and gets 38, 11/12
    /// has four and gets 54.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 22)]
    [InlineData(11, 3, 38)]
    [InlineData(2, 18, 38)]
    [InlineData(11, 12, 54)]
    public void AMonthAndDayStandsInFromTheRightByItsDigits(int month, int day, float margin) =>
        Assert.Equal(margin, GraphWindow.RightMargin(new DateTime(2026, month, day)));

    [Fact]
    public void AMonthOrAWeekIsOnePinAtTheMeanOfItsDays()
    {
        // The days are 4 March, 3 March and 2 February, so March holds two weights and February
        // one.
        var diet = Diet([60, 62, 57], daysBack: [0, 1, 30]);
        var records = diet.WeightReco.GetRecord(Today.AddMonths(-5), Today, DietRecord.Scale.Month)!;
        var axis = GraphAxis.Of(diet.WeightGoal, records.Select(record => record.value));

        var pins = GraphWindow.Pins(GraphScale.Month, 6, Today, records, diet.HeightReco, axis, DateTime.MinValue);

        // March averages (60 + 62) / 2 = 61 and carries the key of its newest day. Its index comes
        // from the mean, 61 / 2.89 = 21.1. Months without records bring no pin.
        Assert.Equal([(20260304u, 61f, 21.1f), (20260202u, 57, 19.7f)],
            pins.Select(pin => (pin.Key, pin.Weight, pin.Bmi)));
        // A pin stands in the middle of its bucket: with six buckets the last centre is half a
        // sixth from the right edge.
        Assert.Equal(1 - 1f / 12, pins[0].X, 5);

        // A Thursday belongs to the week that ends on the next Wednesday, the right edge's weekday.
        var thursday = new DateTime(2026, 2, 26);
        Assert.Equal(Today, GraphWindow.BucketDay(GraphScale.Week, Today, thursday));
    }

    [Fact]
    public void APinOfTheNeighbouringBucketIsShownButOutOfTheWindow()
    {
        // X is a fraction of the window's width, so -0.25 lies left of it. Such pins still exist,
        // so that the graph can run on past its edge.
        var pin = new GraphPin(-0.25f, 0.5f, 20260301, 60, 20, false);

        Assert.False(pin.IsInWindow);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.4f, 5)]
    [InlineData(1f, 6)]
    [InlineData(3.2f, 8)]
    [InlineData(-0.3f, 1)]
    [InlineData(-2.5f, 3)]
    [InlineData(-3f, 4)]
    public void TheChangeFindsItsLine(float change, int line) => Assert.Equal(line, DietComments.Change(change));

    /// <summary>
    /// The first number is the weight minus the goal. Whether the goal was reached is a separate
    /// input and can be false with a weight below the goal, as in the first row. In these rows the
    /// flag is true at or below the goal and false above it.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, false, GoalWeight.Health, 3, true)]
    [InlineData(-0.2f, false, GoalWeight.Beauty, 4, true)]
    [InlineData(0f, false, GoalWeight.Free, 2, true)]
    [InlineData(0.5f, false, GoalWeight.Free, 1, false)]
    [InlineData(1.5f, false, GoalWeight.Free, 0, false)]
    [InlineData(-1f, true, GoalWeight.Free, 6, true)]
    [InlineData(-0.6f, true, GoalWeight.Free, 5, true)]
    [InlineData(0.3f, true, GoalWeight.Free, 7, false)]
    public void TheGoalFindsItsLineAndFlag(float above, bool reached, GoalWeight mode, int line, bool flag) =>
        Assert.Equal((line, flag), DietComments.Goal(above, reached, mode));

    /// <summary>
    /// No line is chosen when the weight is still 2 kg off, or when a goal already reached is
    /// undercut by just 0.2.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(-0.2f, true)]
    public void SomeGoalsHaveNothingToSay(float above, bool reached) =>
        Assert.Null(DietComments.Goal(above, reached, GoalWeight.Free));

    [Fact]
    public void TheFirstWeightFarFromTheGoalOnlyBringsTheIndex()
    {
        // A single record has no predecessor, so there is no line about time or change, and 3 kg
        // above the goal is too far for a goal line. Without a goal line the flag is null, not
        // false.
        var (lines, flag) = DietComments.Collect(Diet([57]), Today);

        Assert.Equal([(Identifier.BMI, 1)], lines);
        Assert.Null(flag);
    }

    [Fact]
    public void AThirdDayRunningBringsTheStreakTheChangeTheGoalAndTheIndex()
    {
        var (lines, flag) = DietComments.Collect(Diet([53.9f, 54.4f, 54.6f], height: 165), Today);

        Assert.Equal(
            [(Identifier.TimeStamp, 4), (Identifier.LastTimeComparison, 1), (Identifier.GoalWeightComparison, 2),
                (Identifier.BMI, 1)],
            lines);
        Assert.True(flag);
    }

    /// <summary>
    /// Both weights are 60, so the gap in days alone decides; a longer gap gives a higher line.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(9, 1)]
    [InlineData(40, 2)]
    [InlineData(120, 3)]
    public void AReturnAfterAGapIsMeasuredFromThePreviousWeight(int daysBack, int line) =>
        Assert.Equal(line, DietComments.TimeStamp(Diet([60, 60], daysBack: [0, daysBack]).WeightReco, Today));

    [Fact]
    public void ATooLowGoalTurnsTheGoalLineIntoConcern()
    {
        // A goal of 45 kg at 165 cm is an index of about 16.5. The weight is 0.5 above that goal,
        // near enough for a goal line, yet LowBMI takes its place.
        var (lines, _) = DietComments.Collect(Diet([45.5f], height: 165, goal: 45), Today);

        Assert.Contains((Identifier.LowBMI, 1), lines);
        Assert.DoesNotContain(lines, line => line.Topic == Identifier.GoalWeightComparison);
    }

    /// <summary>
    /// The second memo has no line break and is cut after 15 characters. An empty memo gives the
    /// MemoNothing text.
    /// </summary>
    [Theory]
    [InlineData("早饭吃了面包\n午饭吃了面条", "早饭吃了面包")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十", "一二三四五六七八九十一二三四五")]
    [InlineData("", DietGraphInfo.MemoNothing)]
    public void TheMemoPreviewIsItsFirstLineCutShort(string memo, string preview) =>
        Assert.Equal(preview, DietGraphInfo.Preview(memo));
}
