/*
 * Creates the Android battery bridge with the instance and exposes it as IBattery.
 */
namespace Movra.App;

public sealed class BatterySystem : Singleton<BatterySystem>
{
    public IBattery Battery { get; } = new AndroidBattery();
}
