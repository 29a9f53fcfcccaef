namespace Movra.Bake;

/// <summary>A key held from one second to another.</summary>
public sealed record Note(int Key, double Start, double End, int Velocity);
