/*
 * Turns keys, typed text and input method compositions into changes of the field's buffer. OnKey
 * itself handles the keys that end the edit or move the focus, and hands the rest to Apply inside
 * Edit, which redraws and raises Changed only if the text differs. Typed and pasted text share one
 * Insert, which cleans it before the buffer applies the limit.
 */
namespace Movra.Engine;

public sealed partial class TextField : IKeyboardFocus
{
    const int LinesPerPage = 8;

    static IWindow Window => World.Current.Host.Window;

    bool IKeyboardFocus.OnKey(Key key, KeyModifiers modifiers)
    {
        if (composition != "")
        {
            // The keys belong to the input method until it is done.
            return true;
        }
        bool shift = modifiers.HasFlag(KeyModifiers.Shift);
        bool control = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Escape:
                EndEdit();
                // Escape alone returns false; other keys return true even when Apply finds nothing
                // to do for them.
                return false;
            case Key.Return when !Multiline || control:
                EndEdit();
                Submitted?.Invoke();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            default:
                Edit(() => Apply(key, shift, control));
                break;
        }
        return true;
    }

    void IKeyboardFocus.OnText(string text)
    {
        // Cleared before Edit, whose redraw would otherwise still show the composition beside the
        // committed text.
        composition = "";
        Edit(() => Insert(text));
    }

    void IKeyboardFocus.OnComposition(string text, int caret)
    {
        (composition, compositionCaret) = (text, caret);
        // The buffer has not changed, so this only redraws and Changed is not raised.
        Show();
    }

    void IKeyboardFocus.OnFocusLost()
    {
        // Set before Show, which picks the resting view by it.
        IsFocused = false;
        composition = "";
        Window.StopTextInput();
        Show();
        EditEnded?.Invoke(Text);
    }

    void Apply(Key key, bool shift, bool control)
    {
        switch (key)
        {
            case Key.Return:
                Insert("\n");
                break;
            case Key.Backspace:
                buffer.DeleteTowards(buffer.Before(byWord: control));
                break;
            case Key.Delete:
                buffer.DeleteTowards(buffer.After(byWord: control));
                break;
            case Key.A when control:
                buffer.Select(0, Text.Length);
                break;
            case Key.C when control && buffer.HasSelection:
                Window.Clipboard = buffer.Selection;
                break;
            case Key.X when control && buffer.HasSelection:
                Window.Clipboard = buffer.Selection;
                buffer.Insert("");
                break;
            case Key.V when control:
                Insert(Window.Clipboard);
                break;
            // Control+C or X without a selection also gets here, finds no destination and does
            // nothing.
            case var _ when Destination(key, shift, control) is { } index:
                buffer.MoveTo(index, selecting: shift);
                break;
        }
    }

    /// <summary>
    /// Without Shift, Left and Right collapse a selection to its edge: with 2 to 5 selected, Left
    /// gives 2 and Right gives 5. Null means that the key does not move the caret.
    /// </summary>
    int? Destination(Key key, bool shift, bool control) => key switch
    {
        Key.Left => buffer.HasSelection && !shift ? buffer.SelectionStart : buffer.Before(byWord: control),
        Key.Right => buffer.HasSelection && !shift ? buffer.SelectionEnd : buffer.After(byWord: control),
        Key.Home => control ? 0 : view.Geometry.StartOf(view.Geometry.LineOf(buffer.Caret)),
        Key.End => control ? Text.Length : view.Geometry.EndOf(view.Geometry.LineOf(buffer.Caret)),
        Key.Up => view.Geometry.LinesBelow(buffer.Caret, -1),
        Key.Down => view.Geometry.LinesBelow(buffer.Caret, 1),
        Key.PageUp => view.Geometry.LinesBelow(buffer.Caret, -LinesPerPage),
        Key.PageDown => view.Geometry.LinesBelow(buffer.Caret, LinesPerPage),
        _ => null,
    };

    /// <summary>
    /// In a one-line field "a\r\nb\n" becomes "a b": outer line breaks are dropped, inner ones
    /// become spaces.
    /// </summary>
    void Insert(string text)
    {
        string lines = text.ReplaceLineEndings("\n");
        string shaped = (Multiline ? lines : lines.Trim('\n').Replace('\n', ' ')).Replace('\t', ' ');
        string printable = string.Concat(shaped.Where(character => character == '\n' || !char.IsControl(character)));
        // Text with nothing printable leaves the selection in place instead of deleting it.
        if (printable != "")
        {
            buffer.Insert(printable, Limit);
        }
    }

    void FocusNeighbour(int direction)
    {
        var fields = Scenes.FindAll<TextField>().Where(other => other == this || Hits.IsTopmost(other)).ToList();
        // Adding the count keeps the index from going negative: from field 0 of 3, backwards gives
        // (0 - 1 + 3) % 3 = 2.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }
}
