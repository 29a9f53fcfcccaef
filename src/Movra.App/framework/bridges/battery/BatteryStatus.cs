/*
 * Battery states cast straight from the plug-in's integer, so the numbers must match its own.
 */
namespace Movra.App;

public enum BatteryStatus
{
    Unknown = -1,
    Unplugged = 0,
    Charging = 1,
    FullCharge = 2,
}
