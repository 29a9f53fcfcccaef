/*
 * Draws a field's text shifted by a scroll offset, with the selection or composition behind it and
 * a blinking caret on top. ShowEditing takes a snapshot of the buffer and ShowResting ends the
 * editing look; neither changes the buffer. Caret and marked are positions in the displayed text,
 * composition included, and CaretGeometry converts them to points. Layout points run down from the
 * label's top while node coordinates run up, so conversions flip y and account for the scroll.
 */
using SkiaSharp;

namespace Movra.Engine;

/// <summary>A text field's label: it scrolls, and shows caret, selection and composition.</summary>
sealed class EditedLabel : Label
{
    const float CaretWidth = 2.5f;
    const float CaretHeight = 1.2f;
    const float BlinkSeconds = 1.1f;
    const float LitShare = 0.6f;
    const float SelectionOpacity = 0.35f;

    Vector2 scroll;
    int caret;
    (int Start, int End) marked;
    bool isComposing;
    /// <summary>
    /// Null while resting, which hides caret and marking; otherwise the time from which blinking is
    /// counted.
    /// </summary>
    double? caretSince;

    public EditedLabel() => Format = Format with { Editable = true };

    public CaretGeometry Geometry => new(Arranged(Node.Size), Text.Length);

    public Rect CaretOnScreen
    {
        get
        {
            var bar = CaretBar();
            // The corner is the bar's lower edge: with the node's top at 50, bar.Bottom at 30 and
            // a scroll of 10, y is 30.
            var corner = new Vector2(Node.Rect.X + bar.Left - scroll.X, Node.Rect.Max.Y - bar.Bottom + scroll.Y);
            return new Rect(corner, new(bar.Width, bar.Height)).Transformed(Node.LocalToScreen);
        }
    }

    /// <summary>
    /// Wrapped text scrolls only vertically, other text only horizontally. An unwrapped text 300
    /// wide in a label 200 wide gives 100; text that fits gives zero.
    /// </summary>
    Vector2 MaxScroll =>
        Vector2.Max(Arranged(Node.Size).Size - Node.Size, Vector2.Zero) * (Wrap ? Vector2.UnitY : Vector2.UnitX);

    /// <summary>Shows a text that is not being edited, from its beginning.</summary>
    public void ShowResting(string text)
    {
        Text = text;
        caretSince = null;
        scroll.X = 0;
    }

    /// <summary>Shows the text with the input method's unfinished words, if any, in place of the selection.</summary>
    public void ShowEditing(TextBuffer buffer, string composition, int compositionCaret)
    {
        int start = buffer.SelectionStart;
        isComposing = composition != "";
        // With "hello world", 6 to 11 selected and "ni" being composed with its caret at 1, the
        // label shows "hello ni", the caret is at 7 and 6 to 8 is marked.
        Text = isComposing ? buffer.Text[..start] + composition + buffer.Text[buffer.SelectionEnd..] : buffer.Text;
        caret = isComposing ? start + composition.BoundaryAt(compositionCaret) : buffer.Caret;
        marked = (start, isComposing ? start + composition.Length : buffer.SelectionEnd);
        // Restarts the blink, so the caret is lit right after each edit or move shown here.
        caretSince = Time.Elapsed;
    }

    /// <summary>The position in the text that lies nearest to the pointer.</summary>
    public int IndexAt(Pointer pointer)
    {
        var local = pointer.PositionIn(Node);
        return Geometry.IndexAt(new Vector2(local.X - Node.Rect.X, Node.Rect.Max.Y - local.Y) + scroll);
    }

    /// <summary>
    /// Reads the caret that ShowEditing set, so call it afterwards.
    /// </summary>
    public void ScrollToCaret()
    {
        var geometry = Geometry;
        int line = geometry.LineOf(caret);
        var top = new Vector2(geometry.XOf(caret, line), geometry[line].Top);
        var bottom = top + new Vector2(0, geometry[line].Height);
        // Moves no further than needed: in a width of 200, a caret at 260 takes the scroll from 0
        // to 60, and one at 30 then takes it back to 30. If the line is taller than the label, its
        // top wins.
        ScrollTo(Vector2.Min(Vector2.Max(scroll, bottom - Node.Size), top));
    }

    /// <summary>Scrolls down by so many lines. False when all of the text is in view anyway.</summary>
    public bool ScrollLines(float lines)
    {
        ScrollTo(scroll + new Vector2(0, lines * FontSize * LineHeight));
        return MaxScroll.Y > 0;
    }

    protected override void OnDraw(Painter painter)
    {
        // Clamps again, since text or size may have changed since the last scroll.
        ScrollTo(scroll);
        painter.Canvas.Save();
        // Set before the translation, so the clip stays put while the text moves. It is widened
        // sideways because a caret at the edge lies half outside.
        painter.Canvas.ClipRect(SKRect.Inflate(painter.Bounds, CaretWidth, 0));
        painter.Canvas.Translate(-scroll.X, -scroll.Y);
        if (caretSince is not null && marked.Start < marked.End)
        {
            DrawMarked(painter);
        }
        base.OnDraw(painter);
        // Lit for 0.66 of every 1.1 seconds. With caretSince null the comparison is false and no
        // caret is drawn.
        if ((Time.Elapsed - caretSince) % BlinkSeconds < BlinkSeconds * LitShare)
        {
            painter.Canvas.DrawRect(CaretBar(), painter.Fill(Theme.Current[Engine.Tone.Action]));
        }
        painter.Canvas.Restore();
    }

    void ScrollTo(Vector2 offset) => scroll = Vector2.Clamp(offset, Vector2.Zero, MaxScroll);

    SKRect CaretBar()
    {
        var geometry = Geometry;
        int line = geometry.LineOf(caret);
        // Wrapped text cannot scroll sideways, so a caret past the label's width is held at that
        // width.
        float x = Math.Min(geometry.XOf(caret, line), Wrap ? Node.Width : float.PositiveInfinity);
        float height = geometry[line].FontSize * CaretHeight;
        return SKRect.Create(x - CaretWidth / 2, geometry[line].Middle - height / 2, CaretWidth, height);
    }

    void DrawMarked(Painter painter)
    {
        var geometry = Geometry;
        var paint = painter.Fill(isComposing ? Color : Theme.Current[Engine.Tone.Lilac].Faded(SelectionOpacity));
        // XOf limits positions to the line's ends, so lines between the first and last are marked
        // in full.
        for (int index = geometry.LineOf(marked.Start), last = geometry.LineOf(marked.End); index <= last; index++)
        {
            var line = geometry[index];
            // A composition gets a thin bar under the text as an underline; a selection fills the
            // line's height.
            float bottom = isComposing ? line.Middle + line.FontSize * CaretHeight / 2 : line.Top + line.Height;
            float top = isComposing ? bottom - CaretWidth : line.Top;
            painter.Canvas.DrawRect(
                new SKRect(geometry.XOf(marked.Start, index), top, geometry.XOf(marked.End, index), bottom), paint);
        }
    }
}
