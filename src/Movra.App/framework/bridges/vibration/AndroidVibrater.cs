/*
 * Turns a vibration type into a length for the plug-in; a type other than Short does nothing.
 */
namespace Movra.App;

public sealed class AndroidVibrater() : AndroidPlugin("vibrate.Vibrate"), IVibrater
{
    const int ShortMilliseconds = 100;

    public void Vibrate(VibrateSystem.Type type)
    {
        if (type == VibrateSystem.Type.Short)
        {
            CallMethod("Vibrate", ShortMilliseconds);
        }
    }
}
