namespace Movra.Engine;

/// <summary>
/// The themed pieces that screens are built from; docs/ui.md is the catalogue. Each builder returns the component that
/// a screen will want to keep, ready for the words of <see cref="Placing"/>. Colours come only from tones.
/// </summary>
public static partial class Ui
{
    /// <summary>
    /// Children from top to bottom, as wide as the column unless <paramref name="align"/> says otherwise.
    /// </summary>
    public static Node Column(
        string name, float gap = 0, Insets padding = default, Align align = Align.Stretch,
        Align justify = Align.Start) =>
        new Node(name).AsColumn(gap, padding, align, justify);

    /// <summary>Children from left to right, centred on one line.</summary>
    public static Node Row(
        string name, float gap = 0, Insets padding = default, Align align = Align.Center,
        Align justify = Align.Start) =>
        new Node(name).AsRow(gap, padding, align, justify);

    /// <summary>Children in equally wide columns, row after row.</summary>
    public static Node Grid(string name, int columns, float gap = Space.M, Insets padding = default) =>
        new Node(name).Having(new Grid { Columns = columns, Gap = new(gap), Padding = padding });

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    /// <summary>A fixed distance in a row or column.</summary>
    public static Node Gap(float length) => new Node("Gap").Sized(length);

    /// <summary>Makes a column of something that has no layout yet, such as a <see cref="Surface"/>.</summary>
    public static T AsColumn<T>(
        this T self, float gap = 0, Insets padding = default, Align align = Align.Stretch, Align justify = Align.Start)
        where T : IHasNode =>
        self.Having(new Stack { Gap = gap, Padding = padding, Align = align, Justify = justify });

    /// <summary>Makes a row of something that has no layout yet.</summary>
    public static T AsRow<T>(
        this T self, float gap = 0, Insets padding = default, Align align = Align.Center, Align justify = Align.Start)
        where T : IHasNode =>
        self.Having(
            new Stack { Axis = Axis.Horizontal, Gap = gap, Padding = padding, Align = align, Justify = justify });

    /// <summary>Changes the padding of a card, sheet, row or column.</summary>
    public static T Padded<T>(this T self, Insets padding) where T : IHasNode
    {
        self.Node.Require<LayoutGroup>().Padding = padding;
        return self;
    }

    public static T Toned<T>(this T self, Tone tone) where T : Graphic
    {
        self.Tone = tone;
        return self;
    }

    /// <summary>Rounds the corners of a picture as it shows, to fit a rounded card that it fills.</summary>
    public static Image Rounded(this Image self, Corners corners)
    {
        self.Corners = corners;
        return self;
    }

    /// <summary>Keeps a piece for the screen's behaviour without leaving the expression that lays it out.</summary>
    public static T As<T>(this T self, out T kept) where T : IHasNode => kept = self;
}
