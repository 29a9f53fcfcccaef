namespace Movra.Engine;

/// <summary>A character or sprite with its shape, its size and its left edge.</summary>
record struct PlacedUnit(TextUnit Unit, Glyph Glyph, float Size)
{
    public float X { get; set; }

    public readonly float Width => Glyph.Advance * Size;
}
