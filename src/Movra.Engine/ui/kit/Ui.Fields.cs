namespace Movra.Engine;

public static partial class Ui
{
    const float FocusedBorder = 3;
    const float TextAreaHeight = 240;

    /// <summary>A one-line text field that takes its width from the layout.</summary>
    /// <param name="limit">The most code units that the user can enter.</param>
    public static TextField Field(string name, string placeholder = "", int limit = int.MaxValue)
    {
        var field = new TextField { Limit = limit, Padding = Insets.Symmetric(Space.L) };
        return Framed(name, field, placeholder, TypeSize.Heading).Tall(Sizes.Button);
    }

    /// <summary>A text field of many lines, which scrolls. Let it grow or state its height.</summary>
    /// <inheritdoc cref="Field" path="/param"/>
    public static TextField TextArea(string name, string placeholder = "", int limit = int.MaxValue)
    {
        var field = new TextField { Limit = limit, Multiline = true, Padding = Insets.Symmetric(Space.L, Space.M) };
        field.Label.LineHeight = field.Placeholder.LineHeight = ParagraphLineHeight;
        return Framed(name, field, placeholder, TypeSize.Body).AtLeast(height: TextAreaHeight);
    }

    static TextField Framed(string name, TextField field, string placeholder, float fontSize)
    {
        var frame = Surface(name, Tone.Page, Radius.Thumbnail).Outlined(Tone.Divider);
        field.Placeholder.Text = placeholder;
        field.Label.FontSize = field.Placeholder.FontSize = fontSize;
        field.Focused += () => frame.Toned(Tone.Card).Outlined(Tone.Primary, FocusedBorder);
        field.EditEnded += _ => frame.Toned(Tone.Page).Outlined(Tone.Divider);
        return frame.Node.Add(field);
    }
}
