namespace Movra.App;

/// <summary>Wheel pickers: one <see cref="Wheel"/> for each number, side by side in a <see cref="Band"/>.</summary>
public static class WheelLayout
{
    public const float Height = 260;
    public const int YearCount = 100;

    const float DateFontSize = 56;
    const float BandHeight = 88;

    static readonly float[] Slots = [0.2f, 0.14f, 0.18f, 0.36f, 0.18f, 0.14f, 0.2f];

    /// <summary>Hour and minute. The content numbers are the hour and the minute themselves.</summary>
    public static Node Time(
        string name, out VerticalScroll hour, out VerticalScroll minute, Func<NumberScrollItem>? cell = null) =>
        Band(name,
            hour = Wheel("Hour", 24, cell ?? (() => new TimeScrollItem())),
            Unit("时"),
            Ui.Text(":", TypeSize.Display, Tone.Primary, bold: true).Centered().Wide(56),
            minute = Wheel("Minute", 60, cell ?? (() => new TimeScrollItem())),
            Unit("分"));

    /// <summary>Year (from 2000), month and day. The page keeps the day wheel's count in step with the month.</summary>
    public static Node Date(string name, out VerticalScroll year, out VerticalScroll month, out VerticalScroll day) =>
        Band(name,
            year = Wheel("Year", YearCount, () => new YearScrollItem(), width: 156, DateFontSize),
            Unit("年"),
            Ui.Gap(Space.L),
            month = Wheel("Month", 12, () => new DateScrollItem(), width: 92, DateFontSize),
            Unit("月"),
            Ui.Gap(Space.L),
            day = Wheel("Day", 31, () => new DateScrollItem(), width: 92, DateFontSize),
            Unit("日"));

    /// <summary>Wheels and units in a row, over the stripe that marks what is chosen.</summary>
    public static Node Band(string name, params IEnumerable<IHasNode> pieces) =>
        Ui.Row(name, justify: Align.Center).Tall(Height)
            .With(Ui.Surface("Stripe", Tone.Tint, Radius.ListCard).Tall(BandHeight).Span(Axis.Horizontal))
            .With(pieces);

    public static VerticalScroll Wheel(
        string name, int count, Func<NumberScrollItem> cell, float width = 116, float fontSize = TypeSize.Clock)
    {
        var strip = Ui.Column("Strip").Sized(width, Height).Having(new WheelLens());
        return new Node(name).Sized(width, Height).Having(new GraphicRayreciever()).Clipped().With(strip).Add(
            new VerticalScroll
            {
                Template = () => Cell(fontSize).Having(cell()),
                ItemsParent = strip,
                HeightPer = Slots,
                MaxContentCount = count,
                ValueChangedSE = SoundInfo.SeTag.Scroll,
            });
    }

    /// <summary>A small word after a wheel, on the baseline of the chosen number.</summary>
    public static Label Unit(string text)
    {
        var unit = Ui.Caption(text);
        unit.Node.Shift = new(0, -14);
        return unit;
    }

    static Node Cell(float fontSize) =>
        new Node("Cell").Add(new Label { FontSize = fontSize, Align = TextAlign.Center })
            .Skinned(SkinInfo.Types.Color.Yes_main);
}
