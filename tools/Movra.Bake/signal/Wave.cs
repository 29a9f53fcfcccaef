namespace Movra.Bake;

/// <summary>Interleaved samples.</summary>
public sealed record Wave(float[] Samples, int Rate, int Channels);
