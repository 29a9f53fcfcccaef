namespace Movra.Engine;

/// <summary>The gaps and paddings that layouts choose from.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;

    /// <summary>Between cards, and between the things in a row.</summary>
    public const float M = 16;

    /// <summary>The margin of a screen.</summary>
    public const float L = 24;

    /// <summary>The side padding of a panel.</summary>
    public const float XL = 32;
}
