namespace Movra.Engine;

/// <summary>Everything apart from the text and its box that decides where the characters go.</summary>
readonly record struct TextFormat()
{
    public float FontSize { get; init; } = 24;
    public float MinFontSize { get; init; } = 14;
    public float LineHeight { get; init; } = 1.4f;
    public bool Bold { get; init; }
    public bool Wrap { get; init; }
    public bool BestFit { get; init; }
    public bool Ellipsis { get; init; }
    public int MaxLines { get; init; } = int.MaxValue;
    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>An empty last line and the blanks that end a text take room, since a caret can stand there.</summary>
    public bool Editable { get; init; }
}
