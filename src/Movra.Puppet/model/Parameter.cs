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
}
