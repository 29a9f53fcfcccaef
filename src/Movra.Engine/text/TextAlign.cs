namespace Movra.Engine;

/// <summary>Where a line of text lies between the sides of its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
