namespace Movra.App;

/// <summary>The two boxes of the weight entry, and the wheels that both the entry and the graph's edit use.</summary>
static class WeightEntryLayout
{
    const float WholeWidth = 150;
    const float TenthWidth = 90;

    public static DietWeightRecord Build(ParticleSystem[] effects, out Node boxes)
    {
        var date = WheelLayout.Date("DateWheels", out var year, out var month, out var day);
        var warning = Ui.Row("FutureWarning", Space.S, justify: Align.Center).With(
            Ui.Icon("warning", Sizes.SmallIcon, Tone.Accent),
            Ui.Text("不能记录明天以后的日期", TypeSize.Caption, Tone.Accent));
        var dateBox = DialogLayout.Modal("DateBox", out var dateAnimator,
            DialogLayout.Title("要记录哪一天的体重？"),
            date,
            warning,
            Buttons(out var dateClose, out var decide, "下一步"));

        // One line, since a past day's label only reads on after its date: "2026 / 3 / 1 的体重".
        var dayText = Ui.Heading().Named("DayText");
        var dayLabel = Ui.Heading().Named("DayLabel");
        var weightBox = DialogLayout.Modal("WeightBox", out var weightAnimator,
            Ui.Row("Heading", Space.XS, justify: Align.Center).With(dayText, dayLabel),
            Wheels("WeightWheels", "kg", DietWeightRecord.MaxWeight, out var weight),
            Buttons(out var weightClose, out var record, "记录"));

        boxes = new Node("Entry").Fill().With(dateBox, weightBox);
        var entry = boxes.Add(new DietWeightRecord
        {
            DateBox = dateAnimator,
            WeightBox = weightAnimator,
            FutureWarning = warning,
            RecordYear = year,
            RecordMonth = month,
            RecordDay = day,
            Weight = weight,
            DateText = dayText,
            DateLabel = dayLabel,
            ChangeEffects = effects,
            CloseButtons = [dateClose, weightClose],
        });
        dateClose.OnClick(entry.OnClose);
        weightClose.OnClick(entry.OnClose);
        decide.OnClick(entry.OnDecision);
        record.OnClick(entry.OnRecord);
        return entry;
    }

    /// <summary>Close at the left, the main action at the right; the back key closes.</summary>
    public static Node Buttons(out Button close, out Button confirm, string confirmText) =>
        Ui.Row("Buttons", Space.M).With(
            close = Ui.SecondaryButton("Close", "取消").WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey().Grow(),
            confirm = Ui.PrimaryButton("Confirm", confirmText).WithSound().Grow());

    /// <summary>Whole units, a point, then tenths, over the stripe of the chosen value.</summary>
    public static Node Wheels(string name, string unit, int max, out WeightWheels wheels) =>
        Wheels(name, unit, max, out wheels, out _);

    /// <param name="point">The decimal point, which greys out with the wheels.</param>
    public static Node Wheels(string name, string unit, int max, out WeightWheels wheels, out Label point)
    {
        var upper = WheelLayout.Wheel("Upper", max + 1, () => new WeightUnderItem(), WholeWidth);
        var under = WheelLayout.Wheel("Under", 10, () => new WeightUnderItem(), TenthWidth);
        wheels = new(upper, under);
        return WheelLayout.Band(name,
            upper,
            point = Ui.Text(".", TypeSize.Display, Tone.Primary, bold: true).Named("Point").Centered().Wide(28),
            under,
            WheelLayout.Unit(unit));
    }
}
