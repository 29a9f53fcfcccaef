namespace Movra.Puppet;

/// <summary>The values of one parameter at which something is keyed, in rising order.</summary>
sealed record KeyAxis(int Parameter, float[] Stops)
{
    public const int None = -1;

    public static readonly KeyAxis Unused = new(None, [0]);

    /// <summary>The stop at or below the parameter's value, and the share of the stop after it.</summary>
    public (int Index, float Share) Locate(ReadOnlySpan<float> values)
    {
        if (Parameter == None || values[Parameter] <= Stops[0])
        {
            return (0, 0);
        }
        float value = values[Parameter];
        for (int i = 1; i < Stops.Length; i++)
        {
            if (value < Stops[i])
            {
                return (i - 1, (value - Stops[i - 1]) / (Stops[i] - Stops[i - 1]));
            }
        }
        return (Stops.Length - 1, 0);
    }
}
