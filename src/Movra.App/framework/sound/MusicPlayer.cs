namespace Movra.App;

/// <summary>Plays one piece at a time. A fade takes longer the louder the music is; one runs at a time.</summary>
sealed class MusicPlayer(AudioSource source)
{
    Tween? fade;

    public void Play(AudioClip clip, float volume)
    {
        if (!source.IsPlaying)
        {
            Start(clip, volume);
        }
        else if (source.Clip != clip)
        {
            FadeTo(0, source.Volume * SoundSystem.BgmFadeSecMax).OnComplete(() => Start(clip, volume));
        }
        else
        {
            FadeTo(volume, Math.Clamp(volume - source.Volume * SoundSystem.BgmFadeSecMax, 0, 1));
        }
    }

    public void Stop(float fadeTime) => FadeTo(0, source.Volume * fadeTime).OnComplete(source.Stop);

    /// <summary>Jumps to the end of a running fade, so a piece that was waiting for it starts now.</summary>
    public void CompleteFade() => fade?.Complete();

    void Start(AudioClip clip, float volume)
    {
        fade?.Kill();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    Tween FadeTo(float volume, float seconds)
    {
        fade?.Kill();
        return fade = source.Node.Tween(source.Volume, volume, seconds, value => source.Volume = value);
    }
}
