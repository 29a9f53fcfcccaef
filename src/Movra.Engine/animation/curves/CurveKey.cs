namespace Movra.Engine;

/// <summary>A point of a <see cref="Curve"/>, usually written as a tuple.</summary>
/// <param name="Ease">How the curve arrives from the key before; without one it flows through its keys.</param>
public readonly record struct CurveKey(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
