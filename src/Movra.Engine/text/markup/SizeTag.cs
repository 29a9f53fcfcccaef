/*
 * Reduces a size to a factor and an offset, so that one formula serves every form.
 */
using System.Globalization;

namespace Movra.Engine;

/// <summary>The value of a size tag: <c>24</c>, <c>+4</c>, <c>-4</c> or <c>80%</c>.</summary>
readonly record struct SizeTag(float Factor, float Offset)
{
    const float Smallest = 1;
    const float Largest = 1000;

    public static SizeTag? Parse(ReadOnlySpan<char> text)
    {
        if (!float.TryParse(text.TrimEnd('%'), CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
        {
            return null;
        }
        // Percent is tested first, so +80% becomes a factor of 0.8, not an offset.
        return text switch
        {
            [.., '%'] => new(value / 100, 0),
            ['+' or '-', ..] => new(1, value),
            _ => new(0, value),
        };
    }

    /// <summary>
    /// A plain 24 has factor 0, so the font size drops out.
    /// </summary>
    public float AppliedTo(float fontSize) => Math.Clamp(fontSize * Factor + Offset, Smallest, Largest);
}
