namespace Movra.Bake;

/// <summary>Curves given as evenly spaced values.</summary>
static class Contour
{
    /// <summary>The value at a fractional index, which is held beyond either end.</summary>
    public static float At(ReadOnlySpan<float> values, float index)
    {
        index = Math.Clamp(index, 0, values.Length - 1);
        var below = (int)index;
        return float.Lerp(values[below], values[Math.Min(below + 1, values.Length - 1)], index - below);
    }

    /// <summary>The value at a progress from 0 to 1.</summary>
    public static float Along(ReadOnlySpan<float> values, float progress) => At(values, progress * (values.Length - 1));

    /// <summary>Averages each value with its neighbours, the nearer weighing more.</summary>
    public static float[] Smooth(IReadOnlyList<float> values, int radius)
    {
        var smooth = new float[values.Count];
        var totalWeight = (radius + 1) * (radius + 1);
        for (var i = 0; i < smooth.Length; i++)
        {
            for (var offset = -radius; offset <= radius; offset++)
            {
                var weight = radius + 1 - Math.Abs(offset);
                smooth[i] += values[Math.Clamp(i + offset, 0, smooth.Length - 1)] * weight / totalWeight;
            }
        }

        return smooth;
    }
}
