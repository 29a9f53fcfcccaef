/*
 * Vibrates only while the player's saved option allows it, reading that option anew on each call.
 */
namespace Movra.App;

public sealed class VibrateSystem : Singleton<VibrateSystem>
{
    public enum Type
    {
        Short = 0,
    }

    readonly IVibrater vibrater = new AndroidVibrater();

    public void Vibrate(Type type)
    {
        if (SaveSystem.Instance.SaveData.OptionData.Vibration)
        {
            vibrater.Vibrate(type);
        }
    }
}
