namespace Movra.Engine;

/// <summary>The device's motion sensor. It reads zero until it is switched on.</summary>
public static class Gyroscope
{
    /// <summary>Whether the sensor is switched on; it starts off.</summary>
    public static bool Enabled
    {
        get => World.Current.Service<Power>().IsOn;
        set => World.Current.Service<Power>().IsOn = value;
    }

    /// <inheritdoc cref="IDevice.Gravity"/>
    public static Vector3 Gravity => Sensor?.Gravity ?? Vector3.Zero;

    /// <inheritdoc cref="IDevice.UserAcceleration"/>
    public static Vector3 UserAcceleration => Sensor?.UserAcceleration ?? Vector3.Zero;

    static IDevice? Sensor => Enabled ? Platform.Device : null;

    sealed class Power
    {
        public bool IsOn { get; set; }
    }
}
