namespace Movra.Engine;

// The rows that a page of settings is made of.
public static partial class Ui
{
    /// <summary>A card of rows with a line between each two. A hidden row takes its line with it.</summary>
    public static Box RowCard(string name, params IEnumerable<IHasNode?> rows)
    {
        var card = Card(name, gap: 0).Padded(Insets.Symmetric(Space.XL, Space.S));
        foreach (var (index, row) in rows.OfType<IHasNode>().Index())
        {
            card.With(index == 0 ? row : row.With(Divider().DockTop()));
        }
        return card;
    }

    /// <summary>A name at the left and a switch, slider, value or anything else at the right.</summary>
    public static Node SettingRow(string text, IHasNode? control, string? icon = null, string hint = "") =>
        SettingRow(Strong(text), control, icon, hint);

    /// <inheritdoc cref="SettingRow(string, IHasNode?, string?, string)"/>
    public static Node SettingRow(Label text, IHasNode? control, string? icon = null, string hint = "") =>
        Row("Row", Space.M, Insets.Symmetric(y: Space.S)).AtLeast(height: Sizes.Row).With(
            icon is null ? null : IconTile(icon),
            Column("Texts").Grow().With(text, hint == "" ? null : Paragraph(hint, TypeSize.Caption, Tone.Secondary)),
            control);

    /// <summary>A row that leads somewhere, showing the present <paramref name="value"/> if it has one.</summary>
    public static Button LinkRow(string name, string text, string? icon = null, Label? value = null) =>
        SettingRow(text, Row("Value", Space.S).With(value, Icon("next", 22, Tone.Secondary)), icon)
            .Named(name).Clickable(Feedback.Highlight);

    /// <summary>The name of the cards that follow it in a list.</summary>
    public static Node Section(string text, IHasNode? aside = null) =>
        Row("Section", Space.M, new Insets(Space.S, Space.S, Space.S)).With(Heading(text).Grow(), aside);
}
