namespace Movra.Engine;

// What a pass can show and ask: texts, boxes, buttons, toggles and fields.
public sealed partial class Gui
{
    /// <summary>A line of text, or several separated by "\n".</summary>
    public void Label(string text, bool rich = false)
    {
        var size = texts.Measure(text, FontSize, rich);
        var rect = Place(size);
        commands.Add(new(GuiDraw.Text, rect, Skin.Text, text, FontSize, rich));
    }

    /// <summary>Text in a box, as tall as a button in a box beside it.</summary>
    public void Box(string text, bool rich = false)
    {
        using (Column(box: true))
        {
            Caption(text, rich);
        }
    }

    /// <summary>Some lines of text in one box.</summary>
    public void Box(IEnumerable<string> lines) => Box(string.Join('\n', lines));

    /// <summary>A label with the room around it that a button's caption has, to line up with buttons.</summary>
    public void Caption(string text, bool rich = false)
    {
        var padding = Skin.ButtonPadding * Scale;
        var rect = Place(texts.Measure(text, FontSize, rich) + padding * 2);
        commands.Add(new(GuiDraw.Text, Inset(rect, padding), Skin.Text, text, FontSize, rich));
    }

    /// <summary>True in the pass after a click on it.</summary>
    public bool Button(string text)
    {
        var rect = PlaceStretched(texts.Measure(text, FontSize, false) + Skin.ButtonPadding * Scale * 2);
        blocking.Add(rect);
        var fill = input.Held is { } held && rect.Contains(held) ? Skin.ButtonPressed
            : input.Held is null && input.Hover is { } hover && rect.Contains(hover) ? Skin.ButtonHover
            : Skin.Button;
        commands.Add(new(GuiDraw.Fill, rect, fill));
        commands.Add(new(GuiDraw.Text, Inset(rect, Skin.ButtonPadding * Scale), Skin.Text, text, FontSize));
        return IsClicked(rect);
    }

    /// <summary>A box to tick with its caption. Answers the new state.</summary>
    public bool Toggle(bool on, string text)
    {
        float mark = FontSize;
        var caption = texts.Measure(text, FontSize, false);
        var content = new Vector2(mark + Spacing * 2 + caption.X, Math.Max(mark, caption.Y));
        var rect = PlaceStretched(content + Skin.ButtonPadding * Scale * 2);
        blocking.Add(rect);
        commands.Add(new(GuiDraw.Fill, rect, Skin.Button));
        var inner = Inset(rect, Skin.ButtonPadding * Scale);
        var box = new Rect(inner.X, inner.Y + (inner.Height - mark) / 2, mark, mark);
        commands.Add(new(GuiDraw.Fill, box, Skin.Field));
        if (on)
        {
            commands.Add(new(GuiDraw.Fill, Inset(box, new Vector2(mark / 5)), Skin.Accent));
        }
        commands.Add(new(GuiDraw.Text, inner with { X = box.Max.X + Spacing * 2 }, Skin.Text, text, FontSize));
        return IsClicked(rect) ? !on : on;
    }

    /// <summary>
    /// One line to type in, of its own font size and height. A press on it takes the keyboard. Answers the new text,
    /// which never passes <paramref name="maxLength"/> characters.
    /// </summary>
    public string TextField(string text, int maxLength, float fontSize, float height)
    {
        int id = fieldCount++;
        float widest = texts.Measure(new string('0', Math.Max(maxLength, 1)), fontSize, false).X;
        float width = Math.Max(widest, fontSize) + Padding * 2;
        var rect = Place(new Vector2(width, height));
        blocking.Add(rect);
        if (input.PressedAt is { } press && rect.Contains(press))
        {
            FocusedField = id;
            PressedOutsideFields = false;
        }
        bool focused = FocusedField == id;
        if (focused)
        {
            text = GuiTyping.Apply(text, input.Typed, maxLength);
        }
        commands.Add(new(GuiDraw.Fill, rect, Skin.Field));
        commands.Add(new(GuiDraw.Outline, rect, focused ? Skin.Accent : Skin.Track));
        var size = texts.Measure(text, fontSize, false);
        var at = new Rect(rect.X + Padding, rect.Y + (rect.Height - size.Y) / 2, size.X, size.Y);
        commands.Add(new(GuiDraw.Text, at, Skin.Text, text, fontSize));
        if (focused)
        {
            commands.Add(new(GuiDraw.Fill, new Rect(at.Max.X + 1, at.Y, Math.Max(1, Scale), at.Height), Skin.Accent));
        }
        return text;
    }

    bool IsClicked(Rect rect) => input.Click is { } click && rect.Contains(click.From) && rect.Contains(click.To);

    static Rect Inset(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size - by * 2);
}
