namespace Movra.Puppet;

/// <summary>Where a layer has paint: for each strip of the art, from the top, its leftmost and rightmost x.</summary>
sealed record Coverage(float Top, float StripHeight, (float Left, float Right)[] Strips)
{
    /// <summary>A strip without paint.</summary>
    public static readonly (float Left, float Right) Blank = (float.MaxValue, float.MinValue);

    public Vector2 Min { get; } = new(Strips.Min(strip => strip.Left), Top);

    public Vector2 Max { get; } = new(Strips.Max(strip => strip.Right), Top + StripHeight * Strips.Length);

    /// <summary>Whether a box reaches between the ends of any strip.</summary>
    public bool Touches(Vector2 min, Vector2 max)
    {
        int first = Math.Max(0, (int)((min.Y - Top) / StripHeight));
        int last = Math.Min(Strips.Length - 1, (int)((max.Y - Top) / StripHeight));
        for (int i = first; i <= last; i++)
        {
            if (Strips[i].Left < max.X && Strips[i].Right > min.X)
            {
                return true;
            }
        }
        return false;
    }
}
