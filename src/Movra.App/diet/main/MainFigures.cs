using System.Globalization;
using Color = Movra.App.SkinInfo.Types.Color;

namespace Movra.App;

/// <summary>What the main page shows of the record. Every sum here stays in single precision, as the record does.</summary>
public sealed record MainFigures(
    string Date, string Weekday, string Weight, string Bmi, Color? BmiColor, string GoalLabel, string GoalDistance,
    Color? GoalColor, string Change)
{
    public const string GoalClearText = "达成目标";
    public const string ToGoalTagText = "距离目标";
    public const float BMIMax = 99.9f;
    public const string Kg = "kg";

    /// <summary>Without a weight and a height there is nothing to measure; the colours then stay as they were.</summary>
    public static readonly MainFigures Empty =
        new("  -  /  -  /  -  ", "-", "0.0", "0.0", null, ToGoalTagText, "0.0" + Kg, null, "0.0" + Kg);

    public static string WeekdayName(DateTime date) => DietGraphTexts.WeekName[(int)date.DayOfWeek];

    public static MainFigures Of(DietData diet)
    {
        var weights = diet.WeightReco;
        var heights = diet.HeightReco;
        if (weights.Count == 0 || heights.Count == 0)
        {
            return Empty;
        }
        var day = weights.GetNewestDate();
        float weight = weights.GetNewestData();
        float height = heights.GetNewestData();

        // Not rounded to a tenth first, unlike the BMI of the comments and the graph.
        float metres = height / 100;
        float index = weight / (metres * metres);
        var (bmi, bmiColor) = height <= 0 ? ("0.0", (Color?)null)
            : index > BMIMax ? ("99.9", Color.Warn_main)
            : (OneDecimal(index), Color.Text_Time);

        float distance = diet.WeightGoal - weight;
        bool reached = distance >= 0;
        float change = weights.Count >= 2 ? weight - weights.GetDataFromNewest(1) : 0;
        return new(
            $"{day.Year}/{day.Month}/{day.Day}", WeekdayName(day), OneDecimal(weight), bmi, bmiColor,
            reached ? GoalClearText : ToGoalTagText, (reached ? "+" : "") + OneDecimal(distance) + Kg,
            reached ? Color.New_main : Color.Deactive_main, (change > 0 ? "+" : "") + OneDecimal(change) + Kg);
    }

    public static string OneDecimal(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
