namespace Movra.Engine;

/// <summary>One animated value of an <see cref="IAnimationTarget"/>.</summary>
/// <param name="Rest">The value while no playing clip has a curve for it.</param>
/// <param name="Write">Receives the blended value at every step.</param>
/// <param name="Blending">How a cross-fade, and a clip between its keys, carry it from one value to the next.</param>
public readonly record struct ChannelBinding(float Rest, Action<float> Write, Blending Blending = Blending.Smooth);
