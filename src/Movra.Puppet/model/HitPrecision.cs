namespace Movra.Puppet;

/// <summary>What a touch has to land in to hit a drawable.</summary>
public enum HitPrecision
{
    BoundingBox,
    Triangles,
}
