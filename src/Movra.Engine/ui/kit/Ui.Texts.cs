namespace Movra.Engine;

// Texts and pictures. None of them takes hits.
public static partial class Ui
{
    const float ParagraphLineHeight = 1.55f;

    /// <summary>A label on one line, which ends in "…" when it is given too little room.</summary>
    public static Label Text(string text, float size = TypeSize.Body, Tone tone = Tone.Ink, bool bold = false) =>
        new Node("Text").Add(new Label
        {
            Text = text,
            FontSize = size,
            Tone = tone,
            Bold = bold,
            Wrap = false,
            Ellipsis = true,
            VerticalAlign = VerticalAlign.Middle,
        });

    /// <summary>The name of a screen.</summary>
    public static Label Title(string text = "") => Text(text, TypeSize.Title, bold: true);

    /// <summary>The name of a card or section.</summary>
    public static Label Heading(string text = "") => Text(text, TypeSize.Heading, bold: true);

    /// <summary>The name of a row or item.</summary>
    public static Label Strong(string text = "") => Text(text, bold: true);

    public static Label Body(string text = "") => Text(text);

    /// <summary>A quiet remark or value.</summary>
    public static Label Caption(string text = "") => Text(text, TypeSize.Caption, Tone.Secondary);

    /// <summary>Running text that wraps and reads rich-text tags. Turn the tags off for what a user typed.</summary>
    public static Label Paragraph(
        string text = "", float size = TypeSize.Body, Tone tone = Tone.Ink, bool bold = false) =>
        new Node("Paragraph").Add(new Label
        {
            Text = text,
            FontSize = size,
            Tone = tone,
            Bold = bold,
            Rich = true,
            Wrap = true,
            LineHeight = ParagraphLineHeight,
            VerticalAlign = VerticalAlign.Top,
        });

    public static Label Centered(this Label label) => label.Ranged(TextAlign.Center);

    public static Label Ranged(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>A drawing of <c>content/art/icons</c> in one tone.</summary>
    public static Image Icon(string icon, float size = Sizes.Icon, Tone tone = Tone.Primary) =>
        Picture($"icons/{icon}").Named("Icon").Toned(tone).Sized(size).Aligned(Align.Center);

    /// <summary>
    /// A picture of <c>content/art</c> in its own colours, or an empty frame for one that is set later.
    /// </summary>
    public static Image Picture(string? path = null, ImageFit fit = ImageFit.Contain) =>
        new Node("Picture")
            .Add(new Image { Sprite = path is null ? null : Sprite.Load(path), Fit = fit, TakesHits = false });

    public static Image Coin(float size = Sizes.Icon) => Picture("icons/coin").Sized(size);

    public static Image Ticket(float size = Sizes.Icon) => Picture("icons/ticket").Sized(size);

    /// <summary>The four-point ornament.</summary>
    public static Image Sparkle(float size = 24, Tone tone = Tone.Gold) => Icon("sparkle-solid", size, tone);

    /// <summary>An icon on a small rounded square, as at the start of a row.</summary>
    public static Box IconTile(string icon, float size = 44, Tone tone = Tone.Primary, Tone tile = Tone.Page) =>
        Surface("Tile", tile, size * 0.32f).Sized(size).Untouchable().With(Icon(icon, size * 0.6f, tone));

    /// <summary>A short word on a strong colour, such as "新" or a count. Its node is the pill.</summary>
    public static Node Badge(string text, Tone tone = Tone.Action) =>
        Pill("Badge", tone, 30, Space.S + Space.XS).With(Text(text, TypeSize.Caption, Tone.OnFill, bold: true));

    /// <summary>A soft pill that annotates something, such as a date.</summary>
    public static Node Chip(Label text, string? icon = null) =>
        Pill("Chip", Tone.Tint, 36, Space.M).With(icon is null ? null : Icon(icon, 20, Tone.Accent), text);

    /// <inheritdoc cref="Chip(Label, string?)"/>
    public static Node Chip(string text, string? icon = null) => Chip(Text(text, TypeSize.Caption, Tone.Accent), icon);

    /// <summary>The dot that says "something new", for the corner of a button.</summary>
    public static Box Dot(string name = "Dot") =>
        Surface(name, Tone.Action, Radius.Pill).Outlined(Tone.OnFill, 3).Sized(22).Untouchable();

    /// <summary>What a list shows in place of entries while it has none.</summary>
    public static Node EmptyState(string icon, string text, string hint = "") =>
        Column("Empty", Space.S, Space.XL, justify: Align.Center).Untouchable().With(
            Surface("Emblem", Tone.Tint, Radius.Pill).Sized(136).Aligned(Align.Center).With(
                Icon(icon, 64, Tone.Action),
                Sparkle(30).At(Anchor.TopRight, -10, 2),
                Sparkle(16).At(Anchor.BottomLeft, -12, 18)),
            Gap(Space.S),
            Text(text, TypeSize.Heading, Tone.Secondary, bold: true).Centered(),
            hint == "" ? null : Paragraph(hint, TypeSize.Caption, Tone.Secondary).Centered());

    static Box Pill(string name, Tone tone, float height, float sidePadding) =>
        Surface(name, tone, Radius.Pill).AsRow(Space.S, Insets.Symmetric(sidePadding), justify: Align.Center)
            .Tall(height).Aligned(Align.Center).Untouchable();
}
