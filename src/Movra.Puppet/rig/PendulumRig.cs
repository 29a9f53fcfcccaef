namespace Movra.Puppet;

/// <summary>A pendulum whose swing sets the parameter <paramref name="Output"/>.</summary>
/// <param name="Period">Seconds for one swing there and back.</param>
/// <param name="Damping">0 swings for ever, 1 settles without swinging.</param>
sealed record PendulumRig(int Output, float Period, float Damping, PendulumInput[] Inputs);

/// <summary>A parameter that carries the pendulum's anchor sideways, or tilts the direction it hangs in.</summary>
readonly record struct PendulumInput(int Parameter, float Gain, bool Tilts);
