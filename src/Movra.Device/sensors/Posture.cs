namespace Movra.Device;

/// <summary>How the user is holding the phone.</summary>
enum Posture
{
    Upright,
    TiltedLeft,
    TiltedRight,
    UpsideDown,
    FaceDown,
}
