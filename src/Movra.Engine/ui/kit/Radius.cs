namespace Movra.Engine;

/// <summary>The corner radii that layouts choose from.</summary>
public static class Radius
{
    public const float Tile = 14;
    public const float Thumbnail = 18;
    public const float ListCard = 24;
    public const float SmallPanel = 28;
    public const float Panel = 32;
    public const float Sheet = 40;

    /// <summary>Fully round ends, whatever the size.</summary>
    public const float Pill = 1000;
}
