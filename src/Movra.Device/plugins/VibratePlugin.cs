/*
 * Shows a vibration as a glow: 250 milliseconds become 0.25 seconds for Pulse.
 */
namespace Movra.Device;

sealed class VibratePlugin(Phone phone) : Plugin
{
    public void Vibrate(int milliseconds) => phone.Overlay.Pulse(milliseconds / 1000f);
}
