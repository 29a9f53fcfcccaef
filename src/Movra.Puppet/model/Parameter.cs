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

    /// <summary>For a parameter that chooses a drawing, their names in the order of their numbers; else null.</summary>
    public IReadOnlyList<string>? Drawings => range.Drawings;

    /// <summary>Always within the range, and a whole number when it chooses a drawing.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(range.Drawings is null ? value : MathF.Round(value), Minimum, Maximum);
    }

    /// <summary>Blends the value toward a place in the range: 0 is the minimum and 1 the maximum.</summary>
    public void MoveToward(float fraction, float weight) =>
        Value = float.Lerp(Value, float.Lerp(Minimum, Maximum, fraction), weight);
}
