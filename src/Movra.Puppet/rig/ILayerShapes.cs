namespace Movra.Puppet;

/// <summary>All that geometry needs to know of the art: its layers, back to front, and where each has paint.</summary>
interface ILayerShapes
{
    IReadOnlyList<string> Layers { get; }

    Coverage CoverageOf(string layer);
}
