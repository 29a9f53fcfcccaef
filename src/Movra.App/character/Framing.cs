namespace Movra.App;

/// <summary>How much of Zoh a stage shows, as the lines of his art at its top and bottom edges.</summary>
public readonly record struct Framing(float Top, float Bottom)
{
    const float ArtOrigin = 640;
    const float ArtPixelsPerUnit = 640;

    /// <summary>On a stage that fills the screen, one pixel of the art is one unit of the canvas.</summary>
    public static readonly Framing Home = new(0, 1280);

    /// <summary>
    /// Also one pixel to a unit, but lower, so that a photo, the square in the middle of the screen, holds him from the
    /// tips of his hair to his chest.
    /// </summary>
    public static readonly Framing Portrait = new(-135, 1145);

    /// <summary>Down to his thighs, with room above his hair for a hat under a page's header.</summary>
    public static readonly Framing ToThighs = new(0, 1300);
    public static readonly Framing ToWaist = new(100, 1000);
    public static readonly Framing Bust = new(120, 760);
    public static readonly Framing Face = new(140, 560);

    public Vector2 Center => new(0, HeightOf((Top + Bottom) / 2));

    public float OrthographicSize => (Bottom - Top) / 2 / ArtPixelsPerUnit;

    /// <summary>The world's y of a line of the art.</summary>
    public static float HeightOf(float artY) => (ArtOrigin - artY) / ArtPixelsPerUnit;
}
