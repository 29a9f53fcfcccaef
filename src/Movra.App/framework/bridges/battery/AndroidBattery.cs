namespace Movra.App;

public sealed class AndroidBattery() : AndroidPlugin("battery.Battery"), IBattery
{
    // Straight to the plug-in: the log belongs to the main thread, and this runs on the finaliser's.
    ~AndroidBattery() => Plugin?.Call("Finalize");

    public BatteryStatus GetBatteryStatus()
    {
        var status = (int)BatteryStatus.Unknown;
        CallMethod("BatteryState", ref status);
        return (BatteryStatus)status;
    }

    public int GetBatteryLevel() => CallMethod<int>("BatteryLevel");
}
