namespace Movra.Puppet;

/// <summary>A named group of drawables that fade together.</summary>
public sealed class Part(string name)
{
    public string Name => name;

    public float Opacity { get; set; } = 1;
}
