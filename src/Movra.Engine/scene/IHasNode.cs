namespace Movra.Engine;

/// <summary>A node or one of its components, so that a layout can place and nest either.</summary>
public interface IHasNode
{
    Node Node { get; }
}
