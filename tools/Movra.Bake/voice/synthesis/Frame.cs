namespace Movra.Bake;

/// <summary>Five milliseconds of speech. Silence has no spectrum, and noise has no pitch.</summary>
/// <param name="Breath">The share of a voiced frame that is breath, beyond what the voice always has.</param>
readonly record struct Frame(float[]? Spectrum = null, float? Semitones = null, float Breath = 0);
