namespace Movra.Engine;

/// <summary>One animated value of an <see cref="IAnimationTarget"/>.</summary>
/// <param name="Rest">The value while no playing clip has a curve for it.</param>
/// <param name="Write">Receives the blended value at every step.</param>
/// <param name="IsSwitch">An on/off value, which a cross-fade does not blend: the new state sets it at once.</param>
public readonly record struct ChannelBinding(float Rest, Action<float> Write, bool IsSwitch = false);
