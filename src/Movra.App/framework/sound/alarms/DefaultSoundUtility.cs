namespace Movra.App;

/// <summary>For a host without a device: every stream is the engine's own volume.</summary>
public sealed class DefaultSoundUtility : ISoundUtility
{
    public float GetVolume(SoundSystem.Type type) => Audio.Volume;

    public void SetVolume(SoundSystem.Type type, float volume) => Audio.Volume = volume;
}
