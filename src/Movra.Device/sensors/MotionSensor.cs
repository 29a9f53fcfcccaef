namespace Movra.Device;

/// <summary>A simulated sensor that takes its time to get from one posture to the next, as a hand would.</summary>
sealed class MotionSensor
{
    const float GravityPerSecond = 2.5f;
    const float ShakeStrength = 2.5f;
    const float ShakesPerSecond = 6;

    float shakeAngle;

    public Vector3 Gravity { get; private set; } = GravityIn(Posture.Upright);

    public Vector3 UserAcceleration { get; private set; }

    public void Advance(float seconds, Posture posture, bool isShaken)
    {
        // In a straight line: a real roll to upside down would pass for a tilt on its way.
        var remaining = GravityIn(posture) - Gravity;
        float reach = GravityPerSecond * seconds;
        Gravity = remaining.Length() <= reach ? GravityIn(posture) : Gravity + Vector3.Normalize(remaining) * reach;

        shakeAngle = (shakeAngle + MathF.Tau * ShakesPerSecond * seconds) % MathF.Tau;
        var (sin, cos) = MathF.SinCos(shakeAngle);
        UserAcceleration = isShaken ? new Vector3(cos, sin, 0) * ShakeStrength : Vector3.Zero;
    }

    static Vector3 GravityIn(Posture posture) => posture switch
    {
        Posture.TiltedLeft => -Vector3.UnitX,
        Posture.TiltedRight => Vector3.UnitX,
        Posture.UpsideDown => Vector3.UnitY,
        Posture.FaceDown => Vector3.UnitZ,
        _ => -Vector3.UnitY,
    };
}
