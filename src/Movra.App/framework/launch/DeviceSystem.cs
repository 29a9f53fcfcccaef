namespace Movra.App;

public sealed class DeviceSystem : Singleton<DeviceSystem>
{
    public DeviceSystem() => SetSleep(true);

    /// <summary>True leaves the screen to the system's own timeout; false keeps it on.</summary>
    public static void SetSleep(bool enable) => Application.Window.KeepAwake = !enable;
}
