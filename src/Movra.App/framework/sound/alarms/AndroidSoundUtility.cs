/*
 * Forwards volume reads and writes to the device's audio plugin, passing the stream type as its
 * integer value.
 */
namespace Movra.App;

public sealed class AndroidSoundUtility() : AndroidPlugin("audiomanager.AudioManager"), ISoundUtility
{
    public float GetVolume(SoundSystem.Type type) => CallMethod<float>("GetVolume", (int)type);

    public void SetVolume(SoundSystem.Type type, float volume) => CallMethod("SetVolume", (int)type, volume);
}
