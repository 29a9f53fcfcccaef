using static Movra.App.DietData;
using GraphScale = Movra.App.DietGraphController.GraphScale;

namespace Movra.App;

/// <summary>What the graph shows of the record between a left and a right edge: the rules, apart from the view.</summary>
public static class GraphWindow
{
    const int WeekDays = DateTimeEx.DayOfWeek;

    /// <summary>A label under the graph; <paramref name="Line"/> draws its grid line and <paramref name="Shown"/> its text.</summary>
    public readonly record struct DateLabel(string Text, bool Line, bool Shown, DateLabelKind Kind, DateTime Day);

    public enum DateLabelKind
    {
        Text,
        Day,
        MonthDay,
        Week,
        Month,
    }

    /// <summary>
    /// How far a month-and-day label stands in from the right, so that its day, not its month, lies under the line:
    /// 54, less 16 for a day and 16 for a month of one digit.
    /// </summary>
    public static float RightMargin(DateTime day) => 54 - (day.Day < 10 ? 16 : 0) - (day.Month < 10 ? 16 : 0);

    public static DateTime LeftEdge(GraphScale scale, int count, DateTime right) => scale switch
    {
        GraphScale.Day => right.AddDays(1 - count),
        GraphScale.Week => right.AddDays(1 - 7 * count),
        _ => right.AddMonths(1 - count),
    };

    /// <summary>Where the arrows move the right edge.</summary>
    public static DateTime Paged(GraphScale scale, int count, DateTime right, int direction) => scale switch
    {
        GraphScale.Day => right.AddDays(direction * count),
        GraphScale.Week => right.AddDays(direction * 7 * count),
        _ => right.AddMonths(direction * count),
    };

    /// <summary>The labels from left to right, slot i from the right edge at list position count - 1 - i.</summary>
    public static DateLabel[] DateLabels(GraphScale scale, int count, DateTime right)
    {
        var labels = new DateLabel[count];
        for (int i = 0; i < count; i++)
        {
            labels[count - 1 - i] = Label(i);
        }
        return labels;

        DateLabel Label(int i)
        {
            switch (scale)
            {
                case GraphScale.Day when count < 28:
                    var day = right.AddDays(-i);
                    return new($"{day.Day}", true, true, DateLabelKind.Day, day);
                case GraphScale.Day:
                    var date = right.AddDays(-i);
                    return i % 7 == 0
                        ? new($"{date.Month}/{date.Day}", true, true, DateLabelKind.MonthDay, date)
                        : new(DietGraphTexts.Ellipsis, false, i % 7 == 4, DateLabelKind.Text, date);
                case GraphScale.Week:
                    return new(DietGraphTexts.WeekName[(int)right.DayOfWeek], true, true, DateLabelKind.Week, right);
                default:
                    var month = right.AddMonths(-i);
                    return count >= 12 && i % 2 == 1
                        ? new(DietGraphTexts.Ellipsis, true, true, DateLabelKind.Text, month)
                        : new(DietGraphTexts.MonthName[month.Month - 1], true, true, DateLabelKind.Month, month);
            }
        }
    }

    /// <summary>
    /// One pin per day, or per week or month at the mean of its days' weights and indexes; newest first, as the
    /// records come.
    /// </summary>
    public static List<GraphPin> Pins(
        GraphScale scale, int count, DateTime right, List<DietRecord.Record> records, DietRecord heights,
        GraphAxis axis, DateTime selected)
    {
        float a = count == 0 ? 0 : 1f / count;
        float X(int slot) => 1 - (a * 0.5f + a * slot);
        var pins = new List<GraphPin>();
        if (scale == GraphScale.Day)
        {
            foreach (var record in records)
            {
                int slot = (int)Math.Round((right - record.time).TotalDays);
                pins.Add(new(X(slot), axis.Fraction(record.value), record.Key, Tenth(record.value),
                    Tenth(BmiOf(record, heights)), record.time == selected));
            }
            return pins;
        }

        var buckets = new List<(DateTime Day, DateTime Newest, int Count, float Weight, float Bmi)>();
        foreach (var record in records)
        {
            var day = BucketDay(scale, right, record.time);
            float bmi = BmiOf(record, heights);
            if (buckets.Count > 0 && buckets[^1].Day == day)
            {
                var last = buckets[^1];
                buckets[^1] = (day, last.Newest, last.Count + 1, last.Weight + record.value, last.Bmi + bmi);
            }
            else
            {
                buckets.Add((day, record.time, 1, record.value, bmi));
            }
        }
        foreach (var (day, newest, n, sum, bmiSum) in buckets)
        {
            float weight = sum / n;
            int slot = scale == GraphScale.Week
                ? (int)((right - day).TotalDays / 7)
                : (right.Year - day.Year) * 12 + right.Month - day.Month;
            pins.Add(new(X(slot), axis.Fraction(weight), DietRecord.DateTimeToKey(newest), Tenth(weight),
                Tenth(bmiSum / n), false));
        }
        return pins;
    }

    /// <summary>Whether there is more to see before the left edge and after the right one.</summary>
    public static (bool Left, bool Right) Arrows(
        GraphScale scale, List<DietRecord.Record>? records, DateTime left, DateTime right, DateTime today)
    {
        if (records is not { Count: > 0 })
        {
            return (false, false);
        }
        var newest = records[0].time > today ? records[0].time : today;
        var oldest = records[^1].time;
        DateTime Align(DateTime day) => scale == GraphScale.Day ? day : BucketDay(scale, right, day);
        return (Align(oldest) < Align(left), Align(newest) > Align(right));
    }

    /// <summary>Weeks end on the right edge's weekday, and a month is known by its first day.</summary>
    public static DateTime BucketDay(GraphScale scale, DateTime right, DateTime day) => scale switch
    {
        GraphScale.Week => day.AddDays(((int)right.DayOfWeek - (int)day.DayOfWeek + WeekDays) % WeekDays),
        GraphScale.Month => new(day.Year, day.Month, 1),
        _ => day,
    };

    static float BmiOf(DietRecord.Record record, DietRecord heights) =>
        DietFormulas.CalcBMI(record.value, heights.GetRecordNear(record.Key)?.value ?? 0);

    static float Tenth(float value) => (float)Math.Round(value, 1, MidpointRounding.ToEven);
}
