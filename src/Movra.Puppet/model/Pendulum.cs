namespace Movra.Puppet;

/// <summary>A weight that trails behind its anchor, overshoots and settles.</summary>
sealed class Pendulum(PendulumRig rig, IReadOnlyList<Parameter> parameters)
{
    const float LongestStep = 1f / 120;

    /// <summary>Time beyond this in one frame is dropped: after a long stall he should not flail.</summary>
    const float LongestFrame = 0.1f;

    readonly float frequency = MathF.Tau / rig.Period;
    float position;
    float velocity;

    public Parameter Output { get; } = parameters[rig.Output];

    /// <summary>Hangs it still below where its anchor is now.</summary>
    public void Settle()
    {
        position = Sum(tilts: false) + Sum(tilts: true);
        velocity = 0;
    }

    /// <summary>Lets time pass, and answers how far the weight is from its anchor.</summary>
    public float Swing(float seconds)
    {
        float anchor = Sum(tilts: false);
        float rest = anchor + Sum(tilts: true);
        for (float left = Math.Min(seconds, LongestFrame); left > 0; left -= LongestStep)
        {
            float step = Math.Min(left, LongestStep);
            velocity += ((rest - position) * frequency - 2 * rig.Damping * velocity) * frequency * step;
            position += velocity * step;
        }
        return position - anchor;
    }

    float Sum(bool tilts)
    {
        float sum = 0;
        foreach (var input in rig.Inputs)
        {
            sum += input.Tilts == tilts ? parameters[input.Parameter].Value * input.Gain : 0;
        }
        return sum;
    }
}
