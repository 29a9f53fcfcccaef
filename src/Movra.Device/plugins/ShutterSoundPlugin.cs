namespace Movra.Device;

/// <summary>The camera's shutter, which the phone sounds itself.</summary>
sealed class ShutterSoundPlugin : Plugin
{
    AudioClip? clip;

    public void PlayShutterSound()
    {
        clip ??= Resources.Load<AudioClip>("sound/se/shutter");
        if (clip is not null)
        {
            Audio.PlayOnce(clip);
        }
    }

    public void Release() => clip = null;
}
