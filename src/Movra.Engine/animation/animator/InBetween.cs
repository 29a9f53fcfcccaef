namespace Movra.Engine;

/// <summary>
/// A pose that a cross-fade passes through when it carries one channel across a value: an arm that would sweep
/// through the body on its way down can swing round it instead. The pose is reached halfway through the fade, and
/// channels that it does not name blend as ever.
/// </summary>
/// <param name="Channel">The channel whose crossing calls for it.</param>
/// <param name="Across">The value that the channel crosses.</param>
/// <param name="Pose">The channels that it moves, with their values at the middle of the fade.</param>
public sealed record InBetween(string Channel, float Across, IReadOnlyList<(string Channel, float Value)> Pose);
