/*
 * Builds the two kinds of unfolding help: a note behind a question mark in a section heading, and
 * an answer under a question row. Both end in a HelpTab, which shows or hides the text as the
 * toggle changes and sets its first state on attaching, so the text is not hidden here.
 */
namespace Movra.App;

public static class HelpTabLayout
{
    const float MarkSize = 44;

    /// <summary>The name of a list's next cards, with a question mark that unfolds a note.</summary>
    public static HelpTab Section(string name, string heading, string note)
    {
        var fill = Ui.Surface("On", Tone.Card, Radius.Pill).Raised().Fill();
        // It joins no group here, so opening one note leaves the others as they are.
        var toggle = new Node(name).Sized(MarkSize).With(fill, Ui.Icon("help")).Toggleable().FadingIn(fill);
        var text = Ui.Surface("Note", Tone.Tint, Radius.ListCard).AsColumn(padding: Insets.Symmetric(Space.L, Space.M))
            .With(Ui.Paragraph(note, TypeSize.Caption));
        return Ui.Column("Help", Space.S).With(Ui.Section(heading, toggle), text)
            .Add(new HelpTab { Toggle = toggle, Text = text });
    }

    /// <summary>A row of a card that unfolds its answer.</summary>
    public static HelpTab Question(string question, string answer, ToggleGroup group)
    {
        var arrow = Ui.Icon("down", 22, Tone.Secondary);
        // The value is a number, not a bool: 0 leaves the arrow pointing down, and 1 turns it by
        // 180 degrees to point up.
        var toggle = Ui.SettingRow(question, arrow).Toggleable(group, Feedback.Highlight)
            .Showing(on => arrow.Node.Rotation = 180 * on);
        var text = Ui.Column("Answer", padding: new Insets(Bottom: Space.L))
            .With(Ui.Paragraph(answer, tone: Tone.Secondary));
        return Ui.Column("Question").With(toggle, text).Add(new HelpTab { Toggle = toggle, Text = text });
    }
}
