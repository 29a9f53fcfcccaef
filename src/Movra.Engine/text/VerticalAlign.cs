namespace Movra.Engine;

/// <summary>Where a block of text lies between the top and the bottom of its rectangle.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
