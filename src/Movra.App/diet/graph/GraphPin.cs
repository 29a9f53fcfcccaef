namespace Movra.App;

/// <summary>
/// A point of the graph: one day, or the mean of a week or a month. X and Y are fractions of the graph's area, from
/// its bottom left; a neighbouring bucket lies outside 0 to 1, so that the line runs off the edge towards it.
/// </summary>
public sealed record GraphPin(float X, float Y, uint Key, float Weight, float Bmi, bool Selected)
{
    public bool IsInWindow => X is >= 0 and <= 1 && Y is >= 0 and <= 1;
}
