namespace Movra.Device;

sealed class BatteryPlugin(IComputer computer) : Plugin
{
    public int BatteryState() => (int)computer.Battery.State;

    public int BatteryLevel() => computer.Battery.Percent;

#pragma warning disable CS0465 // The bridge calls it by this name; it is no destructor.
    public void Finalize()
#pragma warning restore CS0465
    {
        // The battery is read on demand, so there is no listener to let go of.
    }
}
