namespace Movra.App;

/// <summary>How Zoh leans with the phone, in world units, degrees and seconds. The debug tools change these.</summary>
public sealed class CharaStateNormalStaticValues : Singleton<CharaStateNormalStaticValues>
{
    public const int DetectedVoiceAnimationNumber = 39;
    public const int DetectedNoiseAnimationNumber = 40;

    // 1 is the pose at full tilt, and 2 the one that he passes through on his way back.
    public float TiltPositionXOffset1 { get; set; } = 0.1f;
    public float TiltPositionXOffset2 { get; set; } = 0.02f;
    public float TiltPositionYOffset1 { get; set; }
    public float TiltPositionYOffset2 { get; set; }
    public float TiltAngleZDegreeOffset1 { get; set; } = 1.5f;
    public float TiltAngleZDegreeOffset2 { get; set; } = 0.8f;
    public float RevertTiltMoveTimeSec1 { get; set; } = 0.32f;
    public float RevertTiltMoveTimeSec2 { get; set; } = 0.15f;

    /// <summary>How long he takes to catch up with the phone.</summary>
    public float PreTiltMoveTime { get; set; } = 0.5f;

    /// <summary>How near to level the phone has to be held once, before he follows it.</summary>
    public float TiltResetRatioThreshold { get; set; } = 0.05f;
}
