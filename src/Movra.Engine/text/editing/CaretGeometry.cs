namespace Movra.Engine;

/// <summary>Converts between positions in a plain text and points of its layout.</summary>
readonly struct CaretGeometry(TextLayout layout, int textLength)
{
    public int LineCount => layout.Lines.Length;

    public TextLine this[int line] => layout.Lines[line];

    /// <summary>The line that a position is on. Where a line wraps, the position belongs to the lower one.</summary>
    public int LineOf(int index)
    {
        int line = LineCount - 1;
        while (line > 0 && StartOf(line) > index)
        {
            line--;
        }
        return line;
    }

    public int StartOf(int line) => SourceOf(this[line].Start);

    /// <summary>The last position that is still on the line.</summary>
    public int EndOf(int line) => line == LineCount - 1 ? textLength : SourceOf(this[line].End - 1);

    /// <summary>How far along the line a position lies; one beyond its ends counts as that end.</summary>
    public float XOf(int index, int line)
    {
        float x = this[line].Left;
        foreach (var placed in layout.Units[this[line].Start..this[line].End])
        {
            x += placed.Unit.Source < index ? placed.Width : 0;
        }
        return x;
    }

    public int IndexAt(float x, int line)
    {
        foreach (var placed in layout.Units[this[line].Start..this[line].End])
        {
            if (x < placed.X + placed.Width / 2)
            {
                return placed.Unit.Source;
            }
        }
        return EndOf(line);
    }

    public int IndexAt(Vector2 point)
    {
        int line = LineCount - 1;
        while (line > 0 && this[line].Top > point.Y)
        {
            line--;
        }
        return IndexAt(point.X, line);
    }

    /// <summary>The position straight below another; past the first or last line it is that end of the text.</summary>
    public int LinesBelow(int index, int lines)
    {
        int from = LineOf(index);
        int to = from + lines;
        if (to < 0 || to >= LineCount)
        {
            return to < 0 ? 0 : textLength;
        }
        return IndexAt(XOf(index, from), to);
    }

    int SourceOf(int unit) => unit < layout.Units.Length ? layout.Units[unit].Unit.Source : textLength;
}
