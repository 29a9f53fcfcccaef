namespace Movra.Engine;

/// <summary>Where something lies on an axis that has room to spare. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a stack: as large as the stack, unless a size was stated. Along it: spread to both ends.</summary>
    Stretch,
}
