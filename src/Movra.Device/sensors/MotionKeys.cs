namespace Movra.Device;

/// <summary>Moves the phone: hold ← or → to tilt, ↑ to turn over, ↓ to shake; F lays it face down.</summary>
sealed class MotionKeys : Component
{
    bool isFaceDown;

    public required MotionSensor Sensor { get; init; }

    protected override void OnUpdate()
    {
        var held = HeldPosture();
        if (Input.WasPressed(Key.F))
        {
            isFaceDown = !isFaceDown;
        }
        else if (held is not null || Input.Touches.Count > 0)
        {
            // Whoever touches the phone has picked it up, so a black window is never a dead end.
            isFaceDown = false;
        }

        Sensor.Advance(Time.Delta, held ?? (isFaceDown ? Posture.FaceDown : Posture.Upright), Input.IsHeld(Key.Down));
    }

    static Posture? HeldPosture() =>
        Input.IsHeld(Key.Up) ? Posture.UpsideDown
        : Input.IsHeld(Key.Left) ? Posture.TiltedLeft
        : Input.IsHeld(Key.Right) ? Posture.TiltedRight
        : null;
}
