namespace Movra.Engine;

/// <summary>A number that eases towards a target which may change at any moment.</summary>
/// <param name="rate">How eagerly it follows; it is as good as there after 4 / rate seconds.</param>
public sealed class Smoothed(float value, float rate = 20)
{
    const float CloseEnough = 0.001f;

    public float Value { get; private set; } = value;

    public float Target { get; set; } = value;

    public void Finish() => Value = Target;

    /// <summary>Moves on by this frame's time; false when it was at rest already.</summary>
    public bool Step()
    {
        if (Value == Target)
        {
            return false;
        }
        float remaining = (Value - Target) * MathF.Exp(-rate * Time.Delta);
        Value = Math.Abs(remaining) < CloseEnough ? Target : Target + remaining;
        return true;
    }
}
