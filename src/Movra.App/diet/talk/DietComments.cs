using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

/// <summary>Which of Zoh's remarks today's weight brings: at most one line of each topic, in this order.</summary>
public static class DietComments
{
    public const int EntryNoRecord = 1;
    public const int DietMain = 0;
    public const int Maintenance = 0;
    public const int GoalRebound = 7;

    static readonly (int Days, int Line)[] ContinueCheck = [(365, 9), (183, 8), (92, 7), (30, 6), (7, 5), (1, 4)];
    static readonly (int Days, int Line)[] TimeStampCheck = [(90, 3), (30, 2), (7, 1), (1, 0)];
    static readonly (float Kg, int Line)[] TargetCheck = [(3, 8), (2, 7), (1, 6), (0, 5)];
    static readonly (float Kg, int Line)[] TargetMinusCheck = [(-3, 4), (-2, 3), (-1, 2), (0, 1)];
    static readonly (float Bmi, int Line)[] BMIChecker = [(25, 5), (22, 4), (21, 3), (20, 2), (18.5f, 1), (0, 0)];

    /// <summary>Below this index of the goal, Zoh speaks of the goal with concern, not as a success.</summary>
    const float LowGoalBmi = 17;

    /// <summary>The remarks, and whether the goal-reached flag is now to be set (true), cleared (false) or kept.</summary>
    public static (List<(Identifier Topic, int Line)> Lines, bool? GoalFlag) Collect(DietData diet, DateTime today)
    {
        var lines = new List<(Identifier, int)>();
        var weights = diet.WeightReco;
        bool? flag = null;
        if (weights.Count == 0)
        {
            return (lines, flag);
        }
        if (TimeStamp(weights, today) is { } stamp)
        {
            lines.Add((Identifier.TimeStamp, stamp));
        }
        float weight = weights.GetNewestData();
        if (weights.Count >= 2)
        {
            float change = weight - weights.GetDataFromNewest(1);
            lines.Add((Identifier.LastTimeComparison, Change(change)));
        }
        float height = diet.HeightReco.GetNewestData();
        if (Goal(weight - diet.WeightGoal, diet.GoalWeightTalkFlag, diet.GoalWeighToggle) is { } goal)
        {
            var topic = DietFormulas.CalcBMI(diet.WeightGoal, height) < LowGoalBmi
                ? Identifier.LowBMI
                : Identifier.GoalWeightComparison;
            lines.Add((topic, goal.Line));
            flag = goal.Flag;
        }
        if (diet.HeightReco.Count > 0)
        {
            float bmi = DietFormulas.CalcBMI(weight, height);
            lines.Add((Identifier.BMI, BMIChecker.First(row => bmi >= row.Bmi).Line));
        }
        return (lines, flag);
    }

    /// <summary>
    /// A run of days is praised; a return after a gap is welcomed. The gap is measured from the day of the weight
    /// before today's, since today's own day is always no gap at all.
    /// </summary>
    public static int? TimeStamp(DietData.DietRecord weights, DateTime today)
    {
        if (weights.GetNewestDate() != today.Date)
        {
            return null;
        }
        int run = weights.ContinuityCount();
        if (run > 0)
        {
            return ContinueCheck.First(row => run >= row.Days).Line;
        }
        if (weights.Count < 2)
        {
            return null;
        }
        var previous = weights.GetRecordNear(DietData.DietRecord.DateTimeToKey(today.AddDays(-1)))!.time;
        int gap = (int)Math.Round((today.Date - previous).TotalDays) - 1;
        foreach (var (days, line) in TimeStampCheck)
        {
            if (gap >= days)
            {
                return line;
            }
        }
        return null;
    }

    public static int Change(float change) => change == 0 ? Maintenance
        : change > 0 ? TargetCheck.First(row => change >= row.Kg).Line
        : TargetMinusCheck.First(row => -change >= -row.Kg).Line;

    /// <param name="above">Newest weight minus the goal.</param>
    public static (int Line, bool Flag)? Goal(float above, bool reached, DietData.GoalWeight mode)
    {
        int reachedLine = mode switch { DietData.GoalWeight.Health => 3, DietData.GoalWeight.Beauty => 4, _ => 2 };
        if (reached)
        {
            return above switch
            {
                <= -1 => (6, true),
                <= -0.5f => (5, true),
                <= 0 => null,
                _ => (GoalRebound, false),
            };
        }
        return above switch
        {
            <= 0 => (reachedLine, true),
            < 1 => (1, false),
            < 2 => (0, false),
            _ => null,
        };
    }
}
