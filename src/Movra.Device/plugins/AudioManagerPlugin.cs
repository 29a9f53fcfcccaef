namespace Movra.Device;

/// <summary>The alarm stream's volume is a gain of our own: the computer's is never touched.</summary>
sealed class AudioManagerPlugin : Plugin
{
    public float GetVolume(int stream) => Audio.AlarmVolume;

    public void SetVolume(int stream, float volume) => Audio.AlarmVolume = volume;
}
