namespace Movra.Engine;

/// <summary>A laid-out line: the characters from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
/// <param name="FontSize">The size of its largest character.</param>
/// <param name="Height">The room it takes, leading included.</param>
record struct TextLine(int Start, int End, float Width, float FontSize, float Height)
{
    /// <summary>How far the middle of a Chinese character, and of a capital, lies above the baseline.</summary>
    public const float OpticalMiddle = 0.375f;

    public float Left { get; set; }
    public float Top { get; set; }

    public readonly float Middle => Top + Height / 2;

    /// <summary>Centres the ink in the line, which a font's own ascent and descent do not.</summary>
    public readonly float Baseline => Middle + FontSize * OpticalMiddle;
}
