/*
 * Each frame reads gravity and acceleration from Gyroscope and raises events from them. Nothing is
 * detected until Startup has been called, its delay has run out and the sensor is enabled. The
 * invoked flags hold the last result of each tilt test for RaiseOnCrossing, and DetectShake adds a
 * timer to find the end of a shake.
 */
namespace Movra.App;

/// <summary>Turns the motion sensor into a tilt ratio and five events, each raised once per crossing.</summary>
public sealed class GyroManager : Component
{
    bool invokedTiltedLeftEvent;
    bool invokedTiltedRightEvent;
    bool invokedInvertedEvent;
    bool nowShaking;
    bool startup;
    float lazyStartupLastTimeSec;
    /// <summary>
    /// Seconds since the acceleration was last above the threshold.
    /// </summary>
    float notShakingTimeSec;

    /// <summary>Every frame: 0 with the left edge straight down, 1 with the right edge.</summary>
    public event Action<float>? onUpdatedTiltRatio;
    public event Action? onTiltedLeft;
    public event Action? onTiltedRight;
    public event Action? onInverted;
    public event Action? onShakeStart;
    public event Action? onShakeEnd;

    /// <summary>
    /// Compared with gravity.X on the right and, negated, on the left. For a gravity of length 1,
    /// 0.8 is about 53 degrees from level.
    /// </summary>
    public float TiltedThreshold { get; set; } = 0.8f;
    public float InvertedThreshold { get; set; } = 0.9f;
    public float ShakePowerThreshold { get; set; } = 2;
    public float ShakeEndTimeSecThreshold { get; set; } = 0.5f;
    public float TiltRatio { get; set; } = 0.5f;

    /// <summary>Makes <see cref="GetGravity"/> answer <see cref="currentGravityDirection"/>.</summary>
    public bool debugEnable { get; set; }
    public Vector3 currentGravityDirection { get; set; }

    /// <summary>Starts detecting after the delay, if the user's options allow it.</summary>
    public void Startup(float lazyStartupLastTimeSec)
    {
        startup = true;
        // Counts down in OnUpdate, and only while the sensor is enabled. Another call starts the
        // delay over.
        this.lazyStartupLastTimeSec = lazyStartupLastTimeSec;
        // The option is read just here, so this class does not notice a later change to it until
        // Startup or Enable is called again.
        Enable(SaveSystem.Instance.SaveData.OptionData.Gyro);
    }

    public void Enable(bool enable) => Gyroscope.Enabled = enable;

    public void ForceSetEnable(bool isEnable) => Enable(isEnable);

    public Vector3 GetGravity() => debugEnable ? currentGravityDirection : Gyroscope.Gravity;

    protected override void OnUpdate()
    {
        if (!startup || !Gyroscope.Enabled)
        {
            return;
        }
        if (lazyStartupLastTimeSec > 0)
        {
            lazyStartupLastTimeSec -= Time.Delta;
            // The frame that uses up the delay returns too; detection begins with the next one.
            return;
        }

        var gravity = Gyroscope.Gravity;
        // Maps X from -1..1 to 0..1: -1 gives 0, level gives 0.5 and 1 gives 1.
        TiltRatio = (gravity.X + 1) / 2;
        onUpdatedTiltRatio?.Invoke(TiltRatio);
        RaiseOnCrossing(gravity.X > TiltedThreshold, ref invokedTiltedRightEvent, onTiltedRight);
        RaiseOnCrossing(gravity.X < -TiltedThreshold, ref invokedTiltedLeftEvent, onTiltedLeft);
        RaiseOnCrossing(gravity.Y > InvertedThreshold, ref invokedInvertedEvent, onInverted);
        DetectShake();
    }

    /// <summary>
    /// Raises on the change from false to true. With a threshold of 0.8, the values 0.7, 0.85, 0.9,
    /// 0.7, 0.85 raise on the second and the fifth. The flag is stored before the call, so a
    /// handler that throws is not called again for the same crossing.
    /// </summary>
    static void RaiseOnCrossing(bool holds, ref bool held, Action? crossed)
    {
        bool isNew = holds && !held;
        held = holds;
        if (isNew)
        {
            crossed?.Invoke();
        }
    }

    /// <summary>
    /// A shake ends after an unbroken calm longer than ShakeEndTimeSecThreshold. At 0.5, a lull of
    /// 0.3 seconds between two swings resets the timer and keeps them one shake.
    /// </summary>
    void DetectShake()
    {
        if (Gyroscope.UserAcceleration.Length() > ShakePowerThreshold)
        {
            notShakingTimeSec = 0;
            RaiseOnCrossing(true, ref nowShaking, onShakeStart);
            return;
        }

        notShakingTimeSec += Time.Delta;
        if (nowShaking && notShakingTimeSec > ShakeEndTimeSecThreshold)
        {
            nowShaking = false;
            onShakeEnd?.Invoke();
        }
    }
}
