namespace Movra.App;

/// <summary>The device's volumes, from 0 to 1.</summary>
public interface ISoundUtility
{
    float GetVolume(SoundSystem.Type type);

    void SetVolume(SoundSystem.Type type, float volume);
}
