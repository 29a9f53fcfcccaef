namespace Movra.App;

/// <summary>What the sound pickers share: a heading with a hint, one row a choice, and leaving by the sheet's button or
/// a tap beside the sheet.</summary>
public static class PickerSheet
{
    public static Node Heading(string title, string hint) =>
        Ui.Row("Heading", Space.M, Insets.Symmetric(Space.S)).With(Ui.Title(title).Grow(), Ui.Caption(hint));

    public static void Closes(IHasNode page, Button done, Action close)
    {
        done.OnClick(close);
        page.Node.Find("Scrim")?.Clickable(Feedback.None).OnClick(close);
    }

    /// <summary>A choice row below a divider, but for the first, whose caption follows the skin.</summary>
    public static (Toggle Toggle, SkinColor Text) Choice(string name, string text, string icon, bool first)
    {
        var toggle = Ui.ChoiceRow(name, text, icon: icon).With(first ? null : Ui.Divider().DockTop());
        return (toggle, toggle.Caption.Node.Add(new SkinColor { ColorTag = SkinInfo.Types.Color.Text_main }));
    }
}
