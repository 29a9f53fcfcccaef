namespace Movra.Bake;

/// <summary>Five milliseconds of speech. Silence has no spectrum, and noise has no pitch.</summary>
readonly record struct Frame(float[]? Spectrum = null, float? Semitones = null);
