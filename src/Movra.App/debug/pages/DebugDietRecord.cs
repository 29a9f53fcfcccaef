using System.Globalization;

namespace Movra.App;

/// <summary>
/// Fills the year before today with weights, at random or falling toward today, for the weight graph.
/// </summary>
sealed class DebugDietRecord() : DebugBase("Graph")
{
    public const int Days = 365;

    const float FieldFontSize = 50;
    const float FieldHeight = 60;
    const int RandomLow = 45;
    const int RandomHigh = 60;
    const int MostWeight = 300;

    /// <summary>So many days in a row share a weight range before it rises by one.</summary>
    const int DaysPerStep = 4;

    string minText = "35";
    string difText = "0";
    int max = 35;
    int min = 35;
    int dif;
    int roopCnt;

    static DietData.DietRecord Weights => SaveSystem.Instance.DietData.WeightReco;

    public int Max => max;

    public override void OnGUI()
    {
        if (ShowButtonBox("45～60中随机"))
        {
            Fill(Weights, DateTimeEx.Today, () => Chance.Range(RandomLow, RandomHigh));
        }
        ShowTextBox($"最大:{max}随机幅度{dif}");
        using (TipRow())
        {
            ShowTextBox("最小値");
            minText = Gui.TextField(minText, 3, FieldFontSize, FieldHeight);
            ShowTextBox("随机幅度");
            difText = Gui.TextField(difText, 2, FieldFontSize, FieldHeight);
        }
        if (ShowButtonBox("减少随机"))
        {
            try
            {
                Decrease(minText, difText);
            }
            catch (FormatException exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Writes a falling series from the two fields.</summary>
    /// <exception cref="FormatException">A field is not a whole number, or the range is negative.</exception>
    public void Decrease(string minimum, string range)
    {
        if (!Whole(minimum, out int low) || !Whole(range, out int width) || width < 0)
        {
            throw new FormatException(
                $"The weights need a whole minimum and a range of 0 or more, not \"{minimum}\" and \"{range}\".");
        }
        (min, dif, max) = (low, width, low + width);
        Fill(Weights, DateTimeEx.Today, () =>
        {
            int weight = Math.Clamp(Chance.Range(min, max), 0, MostWeight);
            if (++roopCnt >= DaysPerStep)
            {
                roopCnt = 0;
                min++;
                max++;
            }
            return weight;
        });
    }

    static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>Gives each of the days before <paramref name="today"/> a weight, yesterday first.</summary>
    public static void Fill(DietData.DietRecord record, DateTime today, Func<int> weight)
    {
        var day = today.Date;
        for (int i = 0; i < Days; i++)
        {
            day = day.AddDays(-1);
            record.SetOrAdd(day.Year, day.Month, day.Day, weight());
        }
    }
}
