/*
 * Takes a kind of vibration, leaving its length to the implementation.
 */
namespace Movra.App;

public interface IVibrater
{
    void Vibrate(VibrateSystem.Type type);
}
