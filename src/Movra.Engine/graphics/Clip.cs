namespace Movra.Engine;

/// <summary>Keeps the children of its node from showing, or being hit, outside the node's rectangle.</summary>
public sealed class Clip : Component
{
    public Corners Radius { get; set; }
}
