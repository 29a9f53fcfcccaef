namespace Movra.App;

public interface IBattery
{
    BatteryStatus GetBatteryStatus();

    /// <summary>The charge in percent, 0 to 100.</summary>
    int GetBatteryLevel();
}
