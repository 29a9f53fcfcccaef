namespace Movra.Engine;

/// <summary>
/// Shows text. It takes no hits, and is as large as its text unless the layout says otherwise. Setting a property to
/// the value it has costs nothing.
/// </summary>
public class Label : Graphic
{
    readonly List<TextUnit> units = [];
    readonly TextLayout layout = new();
    readonly TextInk ink = new();
    bool isRead;
    Vector2? arrangedBox;
    int? inkedCount;

    public Label()
    {
        TakesHits = false;
        Tone = Engine.Tone.Ink;
    }

    public string Text { get; set => SetContent(ref field, value); } = "";

    /// <summary>Reads the tags of <see cref="RichText"/>. Leave it off for what a user typed, or escape that.</summary>
    public bool Rich { get; set => SetContent(ref field, value); }

    public float FontSize { get => Format.FontSize; set => Format = Format with { FontSize = value }; }

    public bool Bold { get => Format.Bold; set => Format = Format with { Bold = value }; }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight { get => Format.LineHeight; set => Format = Format with { LineHeight = value }; }

    public TextAlign Align { get => Format.Align; set => Format = Format with { Align = value }; }

    public VerticalAlign VerticalAlign
    {
        get => Format.VerticalAlign;
        set => Format = Format with { VerticalAlign = value };
    }

    /// <summary>Breaks lines at the label's width.</summary>
    public bool Wrap { get => Format.Wrap; set => Format = Format with { Wrap = value }; }

    /// <summary>Shrinks the text, as far as <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool BestFit { get => Format.BestFit; set => Format = Format with { BestFit = value }; }

    public float MinFontSize { get => Format.MinFontSize; set => Format = Format with { MinFontSize = value }; }

    /// <summary>Ends the text in "…" where it would leave the rectangle or pass <see cref="MaxLines"/>.</summary>
    public bool Ellipsis { get => Format.Ellipsis; set => Format = Format with { Ellipsis = value }; }

    public int MaxLines { get => Format.MaxLines; set => Format = Format with { MaxLines = value }; }

    /// <summary>How many characters show. The others keep their room, so nothing moves as a text is revealed.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters and sprites in the text; tags do not count.</summary>
    public int CharacterCount => Read().Count;

    /// <summary>The whole text as it reads, without tags.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    /// <summary>The font size that <see cref="BestFit"/> arrives at in the rectangle as it is now.</summary>
    public float FittedFontSize => Arranged(Node.Size).FontSize;

    internal TextFormat Format
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    } = new();

    public override Vector2 Measure(float maxWidth) => Arranged(new(maxWidth, float.PositiveInfinity)).Size;

    // Reading does not wait for drawing, so that a run without a window also learns of a missing glyph.
    protected override void OnEnable() => Read();

    protected override void OnDestroy() => ink.Clear();

    protected override void OnDraw(Painter painter)
    {
        Arranged(painter.Size);
        int count = Math.Min(VisibleCharacters, units.Count);
        if (inkedCount != count)
        {
            inkedCount = count;
            ink.Build(layout, count);
        }
        ink.Draw(painter, Color);
    }

    internal TextLayout Arranged(Vector2 box)
    {
        if (arrangedBox != box)
        {
            layout.Arrange(Read(), Format, box);
            arrangedBox = box;
            inkedCount = null;
        }
        return layout;
    }

    List<TextUnit> Read()
    {
        if (!isRead)
        {
            isRead = true;
            MarkupReader.Read(Text, Rich, units);
            units.ForEach(ReportIfMissing);
        }
        return units;
    }

    static void ReportIfMissing(TextUnit unit)
    {
        if (unit.Sprite is { } name)
        {
            TextInk.LoadSprite(name);
        }
        else if (Fonts.Find(unit.Character, bold: false).IsMissing)
        {
            Log.Missing($"glyph U+{unit.Character.Value:X4}");
        }
    }

    void SetContent<T>(ref T content, T value)
    {
        if (EqualityComparer<T>.Default.Equals(content, value))
        {
            return;
        }
        content = value;
        isRead = false;
        Invalidate();
        if (IsRunning)
        {
            Read();
        }
    }

    void Invalidate()
    {
        arrangedBox = null;
        InvalidateLayout();
    }
}
