using System.Runtime.InteropServices;
using System.Text;

namespace Movra.Engine;

/// <summary>Breaks styled characters into lines and places them in a box, with y down from its top.</summary>
sealed class TextLayout
{
    /// <summary>Forgives the rounding of a box that was sized from this very text.</summary>
    const float Tolerance = 0.05f;
    const float SpriteAdvance = 1.3f;
    static readonly Rune EllipsisMark = new('…');

    readonly List<PlacedUnit> units = [];
    readonly List<TextLine> lines = [];
    TextFormat format;
    bool brokeWord;

    public Span<PlacedUnit> Units => CollectionsMarshal.AsSpan(units);
    public Span<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the longest line and the height of them all.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The font size that was used: under best fit, it may be below the format's.</summary>
    public float FontSize { get; private set; }

    /// <summary>Lays the text out. Either side of <paramref name="box"/> may be infinite.</summary>
    public void Arrange(List<TextUnit> text, in TextFormat format, Vector2 box)
    {
        this.format = format;
        BreakLines(text, format.FontSize, box.X);
        while (format.BestFit && FontSize > format.MinFontSize && !Fits(box))
        {
            BreakLines(text, Math.Max(FontSize - 1, format.MinFontSize), box.X);
        }
        Truncate(box);
        Place(box);
    }

    bool Fits(Vector2 box) =>
        !brokeWord && lines.Count <= format.MaxLines && Size.X <= box.X + Tolerance
        && (Size.Y <= box.Y + Tolerance || (lines.Count == 1 && FontSize <= box.Y));

    void BreakLines(List<TextUnit> text, float fontSize, float width)
    {
        FontSize = fontSize;
        brokeWord = false;
        units.Clear();
        lines.Clear();
        foreach (var unit in text)
        {
            units.Add(Shape(unit));
        }
        for (int start = 0; start < units.Count; start = lines[^1].End)
        {
            lines.Add(LineOf(start, FindLineEnd(start, format.Wrap ? width : float.PositiveInfinity)));
        }
        if (units.Count == 0 || (format.Editable && units[^1].Unit.IsNewLine))
        {
            lines.Add(LineOf(units.Count, units.Count));
        }
        MeasureLines();
    }

    PlacedUnit Shape(in TextUnit unit)
    {
        var glyph = unit.Sprite == null
            ? Fonts.Find(unit.Character, format.Bold || unit.Style.Bold)
            : Glyph.Blank(SpriteAdvance);
        float size = unit.Style.Size?.AppliedTo(format.FontSize) ?? format.FontSize;
        return new(unit, glyph, size * FontSize / format.FontSize);
    }

    int FindLineEnd(int start, float width)
    {
        var all = Units;
        int lastChance = start;
        float x = 0;
        for (int index = start; index < all.Length; index++)
        {
            var unit = all[index].Unit;
            if (unit.IsNewLine)
            {
                return index + 1;
            }
            if (index > start && LineBreaking.IsAllowedBetween(all[index - 1].Unit, unit))
            {
                lastChance = index;
            }
            x += all[index].Width;
            if (x > width + Tolerance && index > start && !unit.IsBlank)
            {
                brokeWord |= lastChance == start;
                return lastChance == start ? ForcedEnd(start, index) : lastChance;
            }
        }
        return all.Length;
    }

    // A line with no place to break is cut where it overflows, yet still not before closing punctuation: the
    // character before it goes down too, so that a full stop never starts a line alone.
    int ForcedEnd(int start, int overflow)
    {
        int end = overflow;
        while (end - 1 > start && !LineBreaking.MayBeginLine(Units[end].Unit.Character))
        {
            end--;
        }
        return end;
    }

    TextLine LineOf(int start, int end)
    {
        bool blanksCount = format.Editable && !format.Wrap;
        float x = 0;
        float width = 0;
        float largest = start == end ? FontSize : 0;
        foreach (var placed in Units[start..end])
        {
            x += placed.Width;
            width = placed.Unit.IsBlank && !blanksCount ? width : x;
            largest = Math.Max(largest, placed.Size);
        }
        return new(start, end, width, largest, largest * format.LineHeight);
    }

    void MeasureLines()
    {
        Size = Vector2.Zero;
        foreach (var line in lines)
        {
            Size = new(Math.Max(Size.X, line.Width), Size.Y + line.Height);
        }
    }

    void Truncate(Vector2 box)
    {
        float room = format.Ellipsis ? box.Y + Tolerance - lines[0].Height : float.PositiveInfinity;
        int kept = 1;
        while (kept < Math.Min(lines.Count, format.MaxLines) && lines[kept].Height <= room)
        {
            room -= lines[kept++].Height;
        }
        bool droppedLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        for (int index = 0; format.Ellipsis && index < kept; index++)
        {
            // An empty text has nothing to give up for the mark, however little room it has.
            if (units.Count > 0 && (lines[index].Width > box.X + Tolerance || (droppedLines && index == kept - 1)))
            {
                lines[index] = Ellipsized(lines[index], box.X);
            }
        }
        MeasureLines();
    }

    TextLine Ellipsized(TextLine line, float width)
    {
        // The mark takes the place of a character, so a line that could keep all of its own borrows the next one's.
        for (int last = Math.Min(line.End, units.Count - 1); ; last--)
        {
            var mark = Shape(units[last].Unit with { Character = EllipsisMark, Sprite = null });
            bool followsInk = last > line.Start && !units[last - 1].Unit.IsBlank;
            bool isOwn = last < line.End || line == lines[^1];
            if (last == line.Start
                || (followsInk && isOwn && LineOf(line.Start, last).Width + mark.Width <= width + Tolerance))
            {
                units[last] = mark;
                return LineOf(line.Start, last + 1);
            }
        }
    }

    void Place(Vector2 box)
    {
        var frame = new Vector2(float.IsFinite(box.X) ? box.X : Size.X, float.IsFinite(box.Y) ? box.Y : Size.Y);
        float top = (frame.Y - Size.Y) * (int)format.VerticalAlign / 2;
        foreach (ref var line in Lines)
        {
            var content = Units[line.Start..line.End];
            var align = (content.IsEmpty ? null : content[0].Unit.Style.Align) ?? format.Align;
            float spare = frame.X - line.Width;
            line.Left = (format.Editable ? Math.Max(spare, 0) : spare) * (int)align / 2;
            line.Top = top;
            top += line.Height;
            float x = line.Left;
            foreach (ref var placed in content)
            {
                placed.X = x;
                x += placed.Width;
            }
        }
    }
}
