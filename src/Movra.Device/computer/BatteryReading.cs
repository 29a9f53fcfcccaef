/*
 * Pairs a charge percentage with a supply state, whose number BatteryPlugin returns to the
 * application.
 */
namespace Movra.Device;

public readonly record struct BatteryReading(int Percent, BatteryReading.Supply State)
{
    public enum Supply
    {
        Unplugged = 0,
        Charging = 1,
        Full = 2,
    }

    public static BatteryReading OnMains { get; } = new(100, Supply.Full);
}
