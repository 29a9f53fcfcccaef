/*
 * Blends each pendulum's swing over the value that animators and late updates left in its output,
 * before the figure is deformed.
 */
namespace Movra.Puppet;

/// <summary>Swings a model's pendulums. Each time it is enabled they start still and fade in.</summary>
public sealed class PuppetPhysics(Figure figure) : Component
{
    const float FadeInSeconds = 0.2f;

    readonly Pendulum[] pendulums = [.. figure.Rig.Pendulums.Select(rig => new Pendulum(rig, figure.Parameters))];
    bool isSwinging;
    float weight;

    protected override void OnEnable()
    {
        isSwinging = false;
        weight = 0;
    }

    protected override void OnPhysics()
    {
        // With frames of 0.05 s the weight goes 0.25, 0.5, 0.75, 1.
        weight = Math.Min(1, weight + Time.Delta / FadeInSeconds);
        foreach (var pendulum in pendulums)
        {
            if (!isSwinging)
            {
                pendulum.Settle();
            }
            pendulum.Output.Value = float.Lerp(pendulum.Output.Value, pendulum.Swing(Time.Delta), weight);
        }
        // Set only after the loop, so the first pass settles every pendulum.
        isSwinging = true;
    }
}
