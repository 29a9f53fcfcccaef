namespace Movra.Puppet;

/// <summary>A named number that poses a model.</summary>
public sealed class Parameter
{
    readonly ParameterRange range;

    internal Parameter(ParameterRange range)
    {
        this.range = range;
        Value = range.Default;
    }

    public string Name => range.Name;

    public float Minimum => range.Minimum;

    public float Maximum => range.Maximum;

    public float Default => range.Default;

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, Minimum, Maximum);
    }

    /// <summary>Blends the value toward a place in the range: 0 is the minimum and 1 the maximum.</summary>
    public void MoveToward(float fraction, float weight) =>
        Value = float.Lerp(Value, float.Lerp(Minimum, Maximum, fraction), weight);
}
